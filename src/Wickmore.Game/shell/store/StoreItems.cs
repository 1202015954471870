namespace Wickmore.Game.Shell;

/// <summary>The boosters, in the order of the application controller's names and prices.</summary>
public enum STORE
{
    SPRING_BAT,
    VAMPIRE_BATSMAN,
    BAT_MAD_UMPIRE,
    JUMP_TO_SEMIFINAL,
    SPEED_BALL,
    FIRE_BALL,
    BALL_MAD_UMPIRE,
}
