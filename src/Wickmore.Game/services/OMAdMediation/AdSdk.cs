namespace OMPlugins.AdMediation;

/// <summary>The ad networks that the configuration can name. This game has an adapter for one of them.</summary>
public enum AdSdk
{
    NONE,
    FYBER,
    IRONSOURCE,
    UPSIGHT,
    GREEDYGAME,
    ZAPR,
    POKKT,
}
