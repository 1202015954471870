/*
 * Walks a placement's network order for one request. ProcessAdRequest steps to the next network,
 * skips those without a usable adapter and hands the ad to the first that has one. If that adapter
 * fails a show, AdMediationManager.OnAdRequestFailed leads back here and the walk goes on from
 * where it stopped. IsAdAvailable reads the same order but only asks the adapters, without moving
 * the position.
 */
using OMPlugins.Utilities;
using OMUtils.Diagnostics;

namespace OMPlugins.AdMediation;

/// <summary>One request on its way down a placement's networks, until one shows an ad or none is left.</summary>
public sealed class OMAdRequest
{
    /// <summary>
    /// Starts at -1 because ProcessAdRequest advances it before use. It only moves forward, so a
    /// request makes a single pass and cannot be used again.
    /// </summary>
    private int currentAdSdkOrderIndex = -1;

    public OMAdRequest(AdRequestInfo info, OMAdPlacement placement, AdMediationManager.OnAdRequestResult? callback)
    {
        (AdReqInfo, PlacementInfo, Callback) = (info, placement, callback);
        // The placement may be the configuration's own object, in which case the order filled in
        // here also serves later requests for it, whatever their ad type.
        if (placement.sdkOrder.Count == 0 && AdMediationConfig.Instance is { } config)
        {
            placement.sdkOrder = config.DefaultOrderFor(info.adTypeEnum);
        }
    }

    public AdRequestInfo AdReqInfo { get; }

    public OMAdPlacement PlacementInfo { get; }

    public AdMediationManager.OnAdRequestResult? Callback { get; }

    private bool IsInterstitial => AdReqInfo.adTypeEnum == AdType.AD_INTERSTITIAL;

    private bool IsShow => AdReqInfo.adRequestType == RequestType.AD_SHOW;

    public bool IsAdAvailable(string placement)
    {
        foreach (var sdkName in PlacementInfo.sdkOrder)
        {
            if (UsableAdapter(SdkNamed(sdkName)) is not { } adapter)
            {
                continue;
            }

            var key = PlacementInfo.GetPlacementKeyForSDK(sdkName, placement);
            if (IsInterstitial ? adapter.IsInterstitialAvailable(key) : adapter.IsRewardVideoAvailable(key))
            {
                return true;
            }
        }

        Debug.Log("OMAdRequest.IsAdAvailable()->>No Ad Available for placement: " + PlacementInfo.name);
        return false;
    }

    /// <summary>Tries the next network; it is called again each time one fails.</summary>
    public void ProcessAdRequest()
    {
        // With two networks, positions 0 and 1 are tried and the third call reaches 2, which ends
        // the walk.
        if (++currentAdSdkOrderIndex >= PlacementInfo.sdkOrder.Count)
        {
            Debug.Log("OMAdRequest.ShowVideoAd()->>Index Greater Than SDK Order");
            // A preload just stops, because the manager's current request is not this one and
            // reporting a failure could end another show.
            if (IsShow)
            {
                AdMediationManager.OnAdRequestFailedFinal();
            }

            return;
        }

        AdReqInfo.requestedSdk = SdkNamed(PlacementInfo.sdkOrder[currentAdSdkOrderIndex]);
        // A network that cannot be used counts as failed, which calls ProcessAdRequest again; the
        // nesting is bounded by the length of the order.
        if (UsableAdapter(AdReqInfo.requestedSdk) is not { } adapter)
        {
            OnAdRequestFailed();
            return;
        }

        Debug.Log($"OMAdRequest.ProcessAdRequest()->> Ad Request : {AdReqInfo}");
        var key = PlacementInfo.GetPlacementKeyForSDK($"{AdReqInfo.requestedSdk}", PlacementInfo.name);
        if (IsShow)
        {
            Show(adapter, key);
        }
        else
        {
            Preload(adapter, key);
        }
    }

    public void OnAdRequestFailed()
    {
        Debug.Log($"OMAdRequest.OnAdRequestFailed()->>Failed to show Video Reward Ad, {AdReqInfo}");
        ProcessAdRequest();
    }

    private static AdSdk SdkNamed(string? name) => Util.ParseEnum<AdSdk>(name?.ToUpperInvariant());

    /// <summary>
    /// Registration alone is not enough: the rules are checked again at each use with the saved
    /// age, since the configuration, the age or the known country may have changed since the
    /// adapter was registered.
    /// </summary>
    private static OMAdSDK? UsableAdapter(AdSdk sdk)
    {
        var adapter = AdMediationManager.GetSdkInstance(sdk);
        if (adapter != null && AdMediationManager.IsSDkEnabled(sdk, AdMediationManager.GetCurrentAgeFromPref()))
        {
            return adapter;
        }

        var trouble = adapter == null ? "sdkInstance is null" : "sdk is disabled";
        Debug.Log($"OMAdRequest.ProcessAdRequest()->>{trouble}: Requested SDK = {sdk}");
        return null;
    }

    private void Show(OMAdSDK adapter, string key)
    {
        if (IsInterstitial)
        {
            // The stamp is set before the adapter is called, so it is in place even if the adapter
            // reports at once. An attempt that then fails has still restarted the delay.
            AdMonetizationManager.SetLastInterstitialAdShownTime();
            adapter.ShowInterstitialAds(key, AdReqInfo);
        }
        else
        {
            AdMonetizationManager.SetLastRewardedAdShownTime();
            adapter.ShowVideoAd(key, AdReqInfo);
        }
    }

    private void Preload(OMAdSDK adapter, string key)
    {
        if (!IsInterstitial)
        {
            adapter.PreloadVideoAd(key);
            return;
        }

        adapter.PreloadInterstitialAds(key);
        // Preloading otherwise stops at the first usable adapter. For an interstitial with the
        // order UPSIGHT, POKKT, both are asked to preload if both are usable.
        if (AdReqInfo.requestedSdk == AdSdk.UPSIGHT)
        {
            ProcessAdRequest();
        }
    }
}
