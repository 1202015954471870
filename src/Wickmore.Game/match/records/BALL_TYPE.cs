namespace Wickmore.Game.Match;

/// <summary>How one delivery counts towards its over.</summary>
public enum BALL_TYPE
{
    GOOD_BALL,
    NO_BALL,
    WIDE_BALL,
}
