/*
 * Stands in for an ad network by showing timed cards on the local screen. A show request starts a
 * routine that runs through Cover, which suspends the game, puts up an AdShowing and waits until
 * it is over; the events around it are raised from the same routine. Requests that cannot be met
 * are answered by a failure event in the next frame. Initialise has to come first, because until
 * then no kind of ad is filled.
 */
namespace Wickmore.Platform;

/// <summary>
/// Fills the kinds of ad named by the "adFill" setting with a local card, but nothing while the game is offline, as a
/// real network could not. It fetches and reports nothing.
/// </summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    private const float RewardedSeconds = 5f;
    private const float InterstitialSeconds = 3f;

    private bool _isInitialised;
    /// <summary>
    /// Shared by both full-screen kinds, so while one card is up neither is available.
    /// </summary>
    private bool _isShowing;
    private bool _hasInterstitial;
    private BannerPosition? _banner;

    public event Action<AdEvent>? Happened;

    public bool? Consent { get; set; }

    public bool IsRewardedAvailable => Fills("rewarded") && !_isShowing;

    /// <summary>
    /// A loaded interstitial is kept while offline, but counts as ready only when the device is
    /// reachable again.
    /// </summary>
    public bool IsInterstitialReady => _hasInterstitial && Device.IsReachable && !_isShowing;

    public bool IsOfferwallAvailable => false;

    public void Initialise(AdNetworkSetup setup)
    {
        // Set before the events are built, because IsRewardedAvailable depends on it and is read
        // now, not in the next frame.
        _isInitialised = true;
        RaiseLater(new AdEvent(AdEventKind.SegmentReceived, setup.SegmentName));
        RaiseLater(new AdEvent(AdEventKind.RewardedAvailabilityChanged, IsAvailable: IsRewardedAvailable));
    }

    /// <summary>
    /// Nothing is started; null reports success, a frame later as the interface promises.
    /// </summary>
    public void StartQualityWatch(string appKey, string userId, bool testMode, Action<string?> done) =>
        PlatformHost.NextFrame(() => done(null));

    // A card counts frames, and a minimised game runs none, so there is nothing to hold.
    public void SetPaused(bool paused)
    {
    }

    public bool IsCapped(string placement) => false;

    public void ShowRewarded(string placement)
    {
        if (IsRewardedAvailable)
        {
            PlatformHost.Begin(PlayRewarded(placement));
        }
        else
        {
            RaiseLater(new AdEvent(AdEventKind.RewardedShowFailed, Device.IsReachable ? "No video is ready" : "Offline"));
        }
    }

    public void LoadInterstitial()
    {
        // A load is ignored, without any event, when the kind is not filled or one is already
        // held.
        if (Fills("interstitial") && !_hasInterstitial)
        {
            _hasInterstitial = true;
            RaiseLater(new AdEvent(AdEventKind.InterstitialReady));
        }
    }

    public void ShowInterstitial(string placement)
    {
        if (IsInterstitialReady)
        {
            // Used up as soon as the show begins, so another needs a new LoadInterstitial, even if
            // this card is closed early.
            _hasInterstitial = false;
            PlatformHost.Begin(PlayInterstitial());
        }
        else
        {
            RaiseLater(new AdEvent(AdEventKind.InterstitialShowFailed, "No interstitial is loaded"));
        }
    }

    public void LoadBanner(string placement, BannerPosition position)
    {
        // When banners are not filled this becomes null, and the call below then hides any older
        // banner.
        _banner = Fills("banner") ? position : null;
        SetBannerVisible(true);
    }

    public void SetBannerVisible(bool visible)
    {
        // Asking for visibility without a loaded banner also ends in hiding.
        if (visible && _banner is { } position)
        {
            Device.Screens?.ShowBanner(position);
        }
        else
        {
            Device.Screens?.HideBanner();
        }
    }

    public void DestroyBanner()
    {
        // Forgotten as well as hidden, so a later SetBannerVisible(true) cannot bring it back.
        _banner = null;
        SetBannerVisible(false);
    }

    public void ShowOfferwall() => RaiseLater(new AdEvent(AdEventKind.OfferwallShowFailed, "There is no offerwall"));

    public void RequestOfferwallCredits() => RaiseLater(new AdEvent(AdEventKind.OfferwallCreditsFailed, "There is no offerwall"));

    // The network is started only once age, country and consent allow it, so until then even banners stay away.
    private bool Fills(string kind) =>
        _isInitialised && Device.IsReachable && App.Settings.GetStrings("adFill").Contains(kind);

    private IEnumerable<Wait> PlayRewarded(string placement)
    {
        var showing = new AdShowing(isRewarded: true, RewardedSeconds);
        // Cover's waits are passed on one by one, so the code below runs only when the card is
        // gone.
        foreach (var wait in Cover(showing, AdEventKind.RewardedOpened, AdEventKind.RewardedStarted))
        {
            yield return wait;
        }

        // A card left for its 5 seconds raises ended, earned, then closed; one closed after 3
        // raises only closed, with no reward.
        if (!showing.WasClosedEarly)
        {
            Raise(new AdEvent(AdEventKind.RewardedEnded));
            // The placement is given as the reward's name, with an amount of 1.
            Raise(new AdEvent(AdEventKind.RewardedEarned, placement, Amount: 1));
        }

        Raise(new AdEvent(AdEventKind.RewardedClosed));
    }

    private IEnumerable<Wait> PlayInterstitial()
    {
        var showing = new AdShowing(isRewarded: false, InterstitialSeconds);
        foreach (var wait in Cover(showing, AdEventKind.InterstitialOpened, AdEventKind.InterstitialShown))
        {
            yield return wait;
        }

        Raise(new AdEvent(AdEventKind.InterstitialClosed));
    }

    /// <summary>Holds the game from the moment of the call until the card is gone.</summary>
    private IEnumerable<Wait> Cover(AdShowing showing, AdEventKind opened, AdEventKind started)
    {
        App.Suspended = _isShowing = true;
        Device.Screens?.ShowAd(showing);
        // Puts the opening events in a later frame than the request, as the interface promises.
        yield return Wait.Frame;

        Raise(new AdEvent(opened));
        Raise(new AdEvent(started));
        while (!showing.IsOver)
        {
            yield return Wait.Frame;
        }

        // Cleared before the callers raise their closing events, so a handler of those finds the
        // game running and can ask for another ad.
        App.Suspended = _isShowing = false;
    }

    /// <summary>
    /// With no subscriber the report is dropped.
    /// </summary>
    private void Raise(AdEvent report) => Log.Guard(() => Happened?.Invoke(report));

    /// <summary>
    /// The report is fixed now but subscribers are looked up in the next frame, so one added in
    /// between still gets it.
    /// </summary>
    private void RaiseLater(AdEvent report) => PlatformHost.NextFrame(() => Raise(report));
}
