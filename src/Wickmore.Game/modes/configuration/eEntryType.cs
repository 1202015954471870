namespace Wickmore.Game.Modes;

/// <summary>How a match is paid for.</summary>
public enum eEntryType
{
    FREE,
    AD_ONLY,
    COIN_ONLY,
    AD_COIN,
}
