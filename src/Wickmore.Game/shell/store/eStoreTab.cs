namespace Wickmore.Game.Shell;

/// <summary>The tabs of the booster store.</summary>
public enum eStoreTab
{
    BATTING,
    BOWLING,
    COINS,
}
