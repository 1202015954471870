namespace Wickmore.Game.Match;

/// <summary>The family of sides: national or city.</summary>
public enum eTournament
{
    ICC,
    IPL,
}
