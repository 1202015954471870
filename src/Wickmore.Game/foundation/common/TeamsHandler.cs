namespace Wickmore.Game.Foundation;

/// <summary>Serves the table of teams to the menus and the match.</summary>
public sealed class TeamsHandler : Component
{
    private bool _hasRead;

    public TeamsData TeamsData { get; } = new();

    public static TeamsHandler SharedInstance => Stage.Shared<TeamsHandler>()!;

    // A deep link can open a team picker before this component's first frame.
    private TeamsSaveData Teams
    {
        get
        {
            ReadOnce();
            return TeamsData.Teams;
        }
    }

    public List<TeamInfo> GetTeams(eTournament Tournament) => Tournament == eTournament.IPL ? Teams.IPLTeams : Teams.ICCTeams;

    public TeamInfo? GetTeamInfo(eTeam Team) => Teams.GetTeamInfo(Team);

    public string GetTeamShortName(eTeam Team) => GetTeamInfo(Team)?.ShortName ?? Team.ToString().Truncate(3);

    protected override void OnStart() => ReadOnce();

    private void ReadOnce()
    {
        if (!_hasRead)
        {
            _hasRead = true;
            TeamsData.ReadDataFromPlugin();
        }
    }
}
