namespace Wickmore.Game.Shell;

/// <summary>The base of the pop-up screens.</summary>
public abstract class PopUpBase : Component
{
    public enum ePOPUPTYPE
    {
        NONE,
        ONE_BUTTON,
        TWO_BUTTON,
        PAUSE_MENU,
        REVIVE,
        CHALLENGE_UNLOCKED,
        DAILY_REWARD,
        LAST,
    }

    /// <summary>Which offer the revive screen is making.</summary>
    public enum eReviveType
    {
        NONE,
        REVIVE,
        RETOSS,
    }
}
