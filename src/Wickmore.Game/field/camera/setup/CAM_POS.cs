namespace Wickmore.Game.Field;

/// <summary>The kinds of camera post around the ground.</summary>
public enum CAM_POS
{
    SHOW_GROUND_VIEW,
    FAST_BOWLER_POS,
    SLOW_BOWLER_POS,
    FOR_SHOTS,
    BATS_MAN_ENTRY,
    UMPIRE_DECISION,
    BATSMAN_OUT,
    TOSS,
}
