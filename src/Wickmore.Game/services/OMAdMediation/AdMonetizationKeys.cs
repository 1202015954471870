namespace OMPlugins.AdMediation;

/// <summary>What must have gone by before an interstitial may show. Each must be exceeded, not merely reached.</summary>
public sealed class AdMonetizationKeys
{
    /// <summary>Runs of the game.</summary>
    public int interstitialDelayOnConsecutiveLaunch;

    /// <summary>Seconds since the last interstitial was attempted.</summary>
    public int interstitialDelayInSec;
    public int interstitialDelayOnRewardedAdsInSec;
    public int interstitialDelayAfterLaunchInSec;

    public override string ToString() => OMJsonHelper.Serialize(this) ?? "";
}
