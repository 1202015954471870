namespace OMPlugins.AdMediation;

/// <summary>The base of an ad network's adapter, which ends every show it accepts with one report to mediation.</summary>
/// <remarks>Each placement is given by the network's own name for it.</remarks>
public abstract class OMAdSDK : Component
{
    public abstract void PreloadVideoAd(string placement);

    public abstract void ShowVideoAd(string placement, AdRequestInfo info);

    public abstract void PreloadInterstitialAds(string placement);

    public abstract void ShowInterstitialAds(string placement, AdRequestInfo info);

    public abstract bool IsRewardVideoAvailable(string placement);

    public abstract bool IsInterstitialAvailable(string placement);

    protected override void OnCreate() => Node.KeepAcrossScenes();
}
