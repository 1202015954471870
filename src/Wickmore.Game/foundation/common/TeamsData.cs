namespace Wickmore.Game.Foundation;

/// <summary>Holds the table of teams.</summary>
public sealed class TeamsData
{
    public TeamsSaveData Teams = new();

    public void ReadDataFromPlugin() => Teams = SyncManager.ReadDataFromPlugin<TeamsSaveData>("TeamsData.txt") ?? Teams;
}
