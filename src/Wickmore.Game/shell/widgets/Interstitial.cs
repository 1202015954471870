namespace Wickmore.Game.Shell;

/// <summary>Shows a menu's interstitial when the ad rules have one ready.</summary>
internal static class Interstitial
{
    public static void Offer(string placement)
    {
        if (OMAdSupportManager.IsInterstitialAvailable(placement))
        {
            Log.Info($"#### Requesting interstitial {placement}");
            OMAdSupportManager.ShowInterstitialAd(placement, null);
        }
        else
        {
            Log.Info($"#### NoAdAvavaliable: {placement}");
        }
    }
}
