namespace Wickmore.Game.Match;

/// <summary>The outcome of a match for the player's side.</summary>
public enum eMatchResult
{
    NONE = -1,
    WIP,
    LOSE,
    TIE,
    WIN,
}
