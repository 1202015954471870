/*
 * Connects mediation to `Device.AdNetwork`. `Initialize` creates the single instance on a node and
 * registers it; `OnStart` then sets up the network with the key, the player's id and the age
 * segment, and loads the first interstitial. Mediation uses the overrides to check, preload and
 * show ads. A show that cannot start reports its failure at once, while the outcome of one that
 * did comes later through `OnNetworkEvent`, which is subscribed only while the component is
 * enabled. The static banner and offerwall methods go straight to the network.
 */
using OMPlugins.AdMediation;
using OMPlugins.Utilities;
using OMUtils.Diagnostics;

namespace Wickmore.Game.Services;

/// <summary>The adapter between mediation and the device's ad network. Screens call its banner operations directly.</summary>
public sealed partial class OMIronSourceManager : OMAdSDK
{
    private const string UserIdKey = "OM_IRONSOURCE_GUID";
    private const string LogPrefix = "OMIronSourceManager.";

    /// <summary>
    /// Set once and not cleared, so a repeated `Initialize` does nothing. A second component would
    /// subscribe as well, and each report would be handled twice.
    /// </summary>
    private static OMIronSourceManager? instance;

    /// <summary>Raised with the credits just earned and the total.</summary>
    public static event Action<double, double>? onOfferwallCreditEvent;

    private static IAdNetwork Network => Device.AdNetwork;

    public static void Initialize()
    {
        if (instance == null)
        {
            instance = new Node("AdNetwork").Add<OMIronSourceManager>();
            AdMediationManager.RegisterAdSDK(AdSdk.IRONSOURCE, instance);
        }
    }

    /// <summary>The random id by which the network knows this player, kept for good.</summary>
    public static string GetGUID()
    {
        // Null and empty both count as having no id. The new id is stored before it is returned,
        // so later calls find the same one.
        if (OMPlayerPref.GetString(UserIdKey) is not { Length: > 0 } id)
        {
            Debug.Log("OMIsonsource->GetGUID->>Did not found guid in Pref, Generating New");
            OMPlayerPref.SetString(UserIdKey, id = Guid.NewGuid().ToString());
        }

        return id;
    }

    public static void LoadBannerAd(string placement, BannerPosition position) => Network.LoadBanner(placement, position);

    public static void DisplayBannerAd() => Network.SetBannerVisible(true);

    public static void HideBannerAd() => Network.SetBannerVisible(false);

    public static void DestroyBannerAd() => Network.DestroyBanner();

    public static bool IsOfferwallEnabled() => Network.IsOfferwallAvailable;

    public static void ShowOfferWall()
    {
        if (IsOfferwallEnabled())
        {
            Network.ShowOfferwall();
        }
        else
        {
            Debug.Log("Offerwall is not enabled");
        }
    }

    public override bool IsRewardVideoAvailable(string placement) =>
        IsUsable("VideoAd()->>Rewarded", placement, Network.IsRewardedAvailable);

    public override bool IsInterstitialAvailable(string placement) =>
        IsUsable("InterstitialAds()->>InterstitialAds", placement, Network.IsInterstitialReady);

    public override void ShowVideoAd(string placement, AdRequestInfo info)
    {
        Debug.Log($"{LogPrefix}ShowVideoAd()->>Called, Placement: {placement}");
        if (IsRewardVideoAvailable(placement))
        {
            Network.ShowRewarded(placement);
            // The outcome will come as a report. Without this return, the request would also be
            // counted as failed while the video plays.
            return;
        }

        Debug.Log(LogPrefix + "ShowVideoAd()->>No Rewarded Ad Available to display");
        // No show was started, so the failure is told here instead of being awaited from a report.
        AdMediationManager.OnAdRequestFailed();
    }

    public override void ShowInterstitialAds(string placement, AdRequestInfo info)
    {
        Debug.Log($"{LogPrefix}ShowInterstitialAds()->>Called, Placement: {placement}");
        if (IsInterstitialAvailable(placement))
        {
            Network.ShowInterstitial(placement);
            return;
        }

        Debug.Log(LogPrefix + "ShowInterstitialAds()->>No Interstitial Ad Available to display");
        AdMediationManager.OnAdRequestFailed();
        // A loaded ad at a capped placement also ends up here; the preload then finds an
        // interstitial ready and loads nothing.
        PreloadInterstitialAds(placement);
    }

    // The network loads rewarded videos by itself.
    public override void PreloadVideoAd(string placement) => Debug.Log(LogPrefix + "PreloadVideoAd()->>"
        + (Network.IsRewardedAvailable ? "Rewarded Ad is Ready" : "No Rewarded Ad Available to Preload"));

    public override void PreloadInterstitialAds(string placement)
    {
        if (Network.IsInterstitialReady)
        {
            Debug.Log(LogPrefix + "PreloadInterstitialAds()->>Interstitial Ad is Ready");
            return;
        }

        Debug.Log(LogPrefix + "PreloadInterstitialAds()->>No Interstitial Ad Available to Preload");
        Network.LoadInterstitial();
    }

    /// <summary>
    /// Must stay paired with `OnDisable`: without the removal, enabling the component again would
    /// add the handler a second time.
    /// </summary>
    protected override void OnEnable() => Network.Happened += OnNetworkEvent;

    protected override void OnDisable() => Network.Happened -= OnNetworkEvent;

    protected override void OnStart()
    {
        var appKey = AdMediationConfig.GetConfigKeyForSDK("ironsourceAndroidKey", "");
        var (segment, age) = SetSegments();
        Network.Initialise(new AdNetworkSetup(appKey, GetGUID(), segment, age));
        // First load of the run, made once the network has been given its setup. Later loads
        // follow a close, a failed show or a preload that finds none ready.
        Network.LoadInterstitial();
        OMIronsourceAdQuality.Initialize(appKey, GetGUID(), testMode: false);
    }

    protected override void OnAppPause(bool paused)
    {
        Network.SetPaused(paused);
        // Offerwall credits are requested on each return to the game, and reach listeners through
        // the `OfferwallCredited` report.
        if (!paused)
        {
            Network.RequestOfferwallCredits();
        }
    }

    /// <summary>The two names stay the same whatever age the configuration counts as a child's.</summary>
    private static (string Name, int Age) SetSegments()
    {
        // The cast cuts off the fraction, so 12.9 counts as 12.
        var age = (int)AdMediationManager.GetCurrentAgeFromPref();
        // An age equal to the limit belongs to the second group: with a limit of 13, 12 gets the
        // first name and 13 the second. Without a configuration the comparison is false, which
        // also gives the second.
        var name = age < AdMediationConfig.Instance?.safeAgeForChildren ? "Age below 13" : "Age above 13";
        Debug.Log($"{LogPrefix}SetSegments()-> segmentName{name}");
        Debug.Log($"{LogPrefix}SetSegments()-> sage{age}");
        return (name, age);
    }

    /// <summary>
    /// An ad must be loaded and its placement not capped. The show methods ask this again through
    /// the availability checks, since either may have changed since the caller last asked.
    /// </summary>
    private static bool IsUsable(string kind, string placement, bool isLoaded)
    {
        var isCapped = Network.IsCapped(placement);
        Debug.Log($"{LogPrefix}{kind} Ad Availablity for placement :- {placement}  :- is +{isLoaded} and isCapped :- {isCapped}");
        return isLoaded && !isCapped;
    }
}
