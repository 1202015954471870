namespace Wickmore.Platform;

public enum BannerPosition
{
    Top,
    Bottom,
}

/// <summary>What the network is told about the player and the build when it starts.</summary>
public sealed record AdNetworkSetup(string AppKey, string UserId, string SegmentName, int SegmentAge);

/// <summary>An ad network. Questions are answered at once; events come on the main thread, in a later frame.</summary>
public interface IAdNetwork
{
    event Action<AdEvent>? Happened;

    /// <summary>The player's consent, or null while nobody has said. It may be set before the network starts.</summary>
    bool? Consent { get; set; }

    bool IsRewardedAvailable { get; }

    bool IsInterstitialReady { get; }

    bool IsOfferwallAvailable { get; }

    void Initialise(AdNetworkSetup setup);

    /// <summary>Starts the companion that watches the quality of ads; <paramref name="done"/> gets an error, or null.</summary>
    void StartQualityWatch(string appKey, string userId, bool testMode, Action<string?> done);

    void SetPaused(bool paused);

    bool IsCapped(string placement);

    void ShowRewarded(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    /// <summary>Replaces the banner on show, if there is one.</summary>
    void LoadBanner(string placement, BannerPosition position);

    void SetBannerVisible(bool visible);

    void DestroyBanner();

    void ShowOfferwall();

    void RequestOfferwallCredits();
}
