namespace Wickmore.Game.Field;

/// <summary>The umpire's signals; each number selects that signal in his animation graph.</summary>
public enum UMPIRE_DECISION
{
    IDLE = 0,
    SIX = 1,
    OUT = 2,
    NO_BALL = 3,
    WIDE = 4,
    BYE = 5,
    FOUR = 6,
    NODDING = 7,
    LEG_BYE = 8,
    THIRD_UMPIRE = 9,
    POWER_PLAY = 10,
    FREE_HIT = 11,
}
