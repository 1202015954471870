namespace Wickmore.Game.Foundation;

/// <summary>The contents of "TeamsData.txt": the national sides and the city sides.</summary>
public sealed class TeamsSaveData
{
    public List<TeamInfo> ICCTeams = [];
    public List<TeamInfo> IPLTeams = [];

    public TeamInfo? GetTeamInfo(eTeam team) => ICCTeams.Concat(IPLTeams).FirstOrDefault(side => side.Team == team);
}
