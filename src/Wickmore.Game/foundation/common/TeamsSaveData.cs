namespace Wickmore.Game.Foundation;

/// <summary>The contents of "TeamsData.txt": the national sides and the city sides.</summary>
public sealed class TeamsSaveData
{
    private const int SquadSize = 11;

    public List<TeamInfo> ICCTeams = [];
    public List<TeamInfo> IPLTeams = [];

    public bool IsComplete =>
        Enum.GetValues<eTeam>().All(team => team == eTeam.NONE || GetTeamInfo(team)?.Characters.Count >= SquadSize);

    public TeamInfo? GetTeamInfo(eTeam team) => ICCTeams.Concat(IPLTeams).FirstOrDefault(side => side?.Team == team);
}
