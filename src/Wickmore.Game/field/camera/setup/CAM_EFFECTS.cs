namespace Wickmore.Game.Field;

/// <summary>An effect that a shot post may be marked with.</summary>
public enum CAM_EFFECTS
{
    NONE,
    SLOW_MOTION,
}
