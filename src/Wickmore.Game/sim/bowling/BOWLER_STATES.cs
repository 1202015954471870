namespace Wickmore.Game.Sim;

/// <summary>The steps of a delivery, from the mark to fielding.</summary>
public enum BOWLER_STATES
{
    IDLE = 0,
    IDLE_TO_RUN_POSE = 1,
    RUNCYCLE = 2,
    THROWBALL = 3,
    BODY_SETTLEMENT_1 = 4,
    WALKCYCLE = 5,
    FIELDER = 6,
    BOWLER_FAST_RUN = 11,
    BOWLER_SPIN_RUN = 12,
    BOWLER_RETURN_BACK = 15,
}
