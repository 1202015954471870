namespace Wickmore.Game.Sim;

/// <summary>The kinds of bowler.</summary>
public enum eBowlingStyle
{
    FAST,
    MEDIUM_FAST,
    SPIN,
}
