namespace Wickmore.Game.Foundation;

/// <summary>Holds the table of teams.</summary>
public sealed class TeamsData
{
    private const string FileName = "TeamsData.txt";

    public TeamsSaveData Teams = new();

    /// <summary>
    /// A downloaded table that cannot field every side gives way to the packaged one, which no match can be played
    /// without.
    /// </summary>
    public void ReadDataFromPlugin() =>
        Teams = SyncManager.ReadDataFromPlugin<TeamsSaveData>(FileName) is { IsComplete: true } table
            ? table
            : SyncManager.RequirePackaged<TeamsSaveData>(FileName, packaged => packaged.IsComplete);
}
