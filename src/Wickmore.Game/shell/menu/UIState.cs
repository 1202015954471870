namespace Wickmore.Game.Shell;

/// <summary>The vocabulary of the menu state machine.</summary>
public static class UIState
{
    public const string STATE_CLOSED = "STATE_CLOSED";
    public const string STATE_OPENED = "STATE_OPENED";

    /// <summary>The screens of the menus and, from <see cref="INGAME"/> on, of the match.</summary>
    public enum MState
    {
        NONE = -1,
        SPLASH_SCREEN = 0,
        LEGAL_AGREEMENT = 1,
        LOADING = 2,
        DAILY_BONUS = 3,
        ENTER = 4,
        MAIN_MENU = 5,
        QUICK_MATCH = 6,
        TOURNAMENT = 7,
        QUICK_CHALLENGE = 8,
        SPIN_TO_WIN = 9,
        FREE_COINS = 10,
        STORE = 11,
        GPGS = 12,
        GAMECENTRE = 13,
        OPTIONS = 14,
        ABOUT_US = 15,
        HELP = 16,
        CREDITS = 17,
        STADIUM_SELECTION = 18,
        PLAY_MODE = 19,
        CHALLENGE_RESULT = 20,
        GROUP_STANDING = 30,
        GROUP_MATCH = 31,
        CHALLENGE_INFO = 50,
        LIVE_EVENT = 60,
        INGAME = 190,
        SELECT_BOWLER = 191,
        SELECT_BATSMAN = 192,
        SCOREBOARD = 193,
        TOSSWIN = 194,
        TOSSLOSE = 195,
        TARGET_SCREEN = 196,
        INGAME_SCORE = 197,
        BATSMAN_OUT = 198,
        INNING_SUMMARY = 199,
        RESULT_SCREEN = 200,
        MATCH_SUMMARY = 201,
        SUPEROVER_INFO = 210,
        SUPEROVER_TEAMSELECT = 211,
        MAX = 500,
    }

    /// <summary>A screen's node and the state that shows it.</summary>
    public sealed record ObjectRef(Node m_object, MState m_state = MState.NONE);
}
