namespace Wickmore.Game.Shell;

/// <summary>Shows an interstitial when the ad rules have one ready.</summary>
internal static class Interstitial
{
    /// <param name="occasion">How the log words the request, if not by the placement.</param>
    public static void Offer(string placement, string? occasion = null)
    {
        if (OMAdSupportManager.IsInterstitialAvailable(placement))
        {
            Log.Info($"#### Requesting interstitial {occasion ?? placement}");
            OMAdSupportManager.ShowInterstitialAd(placement, null);
        }
        else
        {
            Log.Info($"#### NoAdAvavaliable: {placement}");
        }
    }
}
