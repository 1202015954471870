namespace Wickmore.Game.Foundation;

/// <summary>A side with its scoreboard name and its players in batting order.</summary>
public sealed class TeamInfo
{
    public eTeam Team;
    public string ShortName = "";
    public List<CharacterInfo> Characters = [];
}
