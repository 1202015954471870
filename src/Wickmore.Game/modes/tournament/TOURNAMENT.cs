namespace Wickmore.Game.Modes;

/// <summary>The stages of a tournament: four group matches, the semi-final and the final.</summary>
public enum TOURNAMENT
{
    KNOCK_OUT_ROUND1,
    KNOCK_OUT_ROUND2,
    KNOCK_OUT_ROUND3,
    KNOCK_OUT_ROUND4,
    SEMI_FINAL,
    FINAL,
}
