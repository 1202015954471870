namespace Wickmore.Game.Sim;

/// <summary>How well a stroke was timed, by the accuracy marker nearest the ball when it was played.</summary>
public enum SHOT_ACCURACY
{
    TOO_EARLY,
    EARLY,
    PERFECT,
    LATE,
    TOO_LATE,
    NONE,
}
