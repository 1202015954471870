namespace Wickmore.Game.Sim;

/// <summary>How far up the pitch a delivery lands, fullest first.</summary>
public enum BALL_LENGTH_TYPES
{
    YORKER,
    FULL_PITCHED,
    GOOD_LENGTH,
    SHORT_PITCHED,
    BOUNCER,
}
