namespace Wickmore.Game.Modes;

/// <summary>How a challenge or a category of them is opened.</summary>
public enum eUnlockType
{
    FREE,
    AD,
    COINS,
}
