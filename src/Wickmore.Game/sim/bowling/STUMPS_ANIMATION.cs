namespace Wickmore.Game.Sim;

/// <summary>The ways the wicket can be broken, and the wicket standing whole.</summary>
public enum STUMPS_ANIMATION
{
    FAST_BALL_1,
    FAST_BALL_2,
    SPIN_BALL_1,
    SPIN_BALL_2,
    STUMPING_LEFT_1,
    STUMPING_LEFT_2,
    STUMPING_LEFT_3,
    STUMPING_RIGHT_1,
    STUMPING_RIGHT_2,
    STUMPING_RIGHT_3,
    NORMAL,
}
