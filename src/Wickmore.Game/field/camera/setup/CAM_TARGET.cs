namespace Wickmore.Game.Field;

/// <summary>What the broadcast camera can be pointed at.</summary>
public enum CAM_TARGET
{
    PITCH,
    RUNNER,
    BOWLER,
    BALL,
    UMPIRE,
    BATSMAN,
    TOSS_UMPIRE,
}
