namespace OMPlugins.AdMediation;

public enum AdType
{
    NONE,
    AD_REWARD_VIDEO,
    AD_INTERSTITIAL,
    AD_OFFERWALL,
}

public enum RequestType
{
    NONE,
    AD_PRELOAD,
    AD_SHOW,
}

/// <summary>One request for an ad and, once it has ended, how it went.</summary>
public sealed class AdRequestInfo(AdType adType, string placement, RequestType requestType)
{
    public string placementKey => placement;

    public AdType adTypeEnum => adType;

    public RequestType adRequestType => requestType;

    /// <summary>The network that was tried last.</summary>
    public AdSdk requestedSdk { get; set; }

    public bool isRequestSuccessfull { get; set; }

    public bool isRequestFailed { get; set; }

    /// <summary>Set only for a rewarded video that was watched to its end.</summary>
    public bool shouldReleaseReward { get; set; }

    public string currency { get; set; } = "";

    public int quantity { get; set; }

    public bool isVGPRequested { get; set; }

    public bool IsRewardDue => isRequestSuccessfull && shouldReleaseReward;

    public override string ToString() =>
        $"Placementkey: {placementKey}, requestedSDK: {requestedSdk}, adType: {adTypeEnum}, AdRequestType: {adRequestType}, "
        + $"IsRequestSuccessfull: {isRequestSuccessfull}, Currency: {currency}, Quantity: {quantity}, IsVGP: {isVGPRequested}";
}
