/*
 * Loads the configuration, keeps the registered adapters and holds the one show whose outcome is
 * awaited. InitializeAdMediation comes first: it loads the file and then has the manager's
 * InitializeAdSdks create adapters, which RegisterAdSDK accepts only if the file enables them. A
 * show that passes the checks is kept in currentAdRequest and goes down its networks in
 * OMAdRequest. Adapters answer through OnAdRequestSuccess or OnAdRequestFailed, and the two
 * methods ending in Final close the request and call the game back.
 */
using OMPlugins.Utilities;
using OMUtils.Diagnostics;

namespace OMPlugins.AdMediation;

/// <summary>Carries one ad request at a time from the game to an ad network and back, under the configuration's rules.</summary>
public abstract partial class AdMediationManager
{
    private const string AgeKey = "OM_AD_MEDIATION_CURRENT_AGE";
    private const string LogPrefix = "OMAdMediationManager.";

    /// <summary>
    /// Holds one adapter for each network; a later registration replaces the earlier one. A reload
    /// removes nothing here, so OMAdRequest asks IsSDkEnabled again before each use.
    /// </summary>
    private static readonly Dictionary<AdSdk, OMAdSDK> adSdkDict = [];
    private static AdMediationManager? instance;
    /// <summary>
    /// Adapter reports do not say which request they belong to, so they are applied to this one. It
    /// is null when no show is awaited.
    /// </summary>
    private static OMAdRequest? currentAdRequest;

    /// <summary>
    /// A static constructor runs once, so the download event is subscribed once however many
    /// managers are passed in.
    /// </summary>
    static AdMediationManager() => GameBalancingPlugin.OnFileDownloadComplete += OnGameBalancingFileDownloadComplete;

    public delegate void OnAdRequestResult(AdRequestInfo info);

    public static event Action<AdType, bool>? OnAdAvailabilityChange;

    /// <summary>Starts mediation. A second start in a run replaces the manager but counts no new session.</summary>
    public static void InitializeAdMediation(AdMediationManager manager, float currentAge)
    {
        // The instance is still null only on the first start, which keeps a restart from moving
        // the session's start time or raising the count that the interstitial delays read.
        if (instance is null)
        {
            AdMonetizationManager.SetSessionStartTime();
            AdMonetizationManager.SaveUserSessionCount();
            TierWiseAdMonetizationConfig.SetFirstLaunchDate();
        }

        // The age and the instance must both be set before the plugin starts: creating adapters
        // may depend on the age, and InitializeAdSdks is reached through the instance. Requests
        // later read the age back from the preferences.
        SaveCurrentAgeIntoPref(currentAge);
        instance = manager;
        InitializeOMAdMediationPlugin();
    }

    public static void InitializeOMAdMediationPlugin()
    {
        Debug.Log(LogPrefix + "InitializeOMAdMediationPlugin()->> Start");
        // An empty or missing file leaves the configuration in force and the registered adapters
        // as they were.
        if (PluginsManager.GetFileData(AdMediationConfig.FileName) is { Length: > 0 } text)
        {
            // The configuration has to be in place before the adapters, since RegisterAdSDK
            // consults it. The instance can be null here if a download completes before the game
            // starts mediation; then only the configuration is loaded.
            AdMediationConfig.Initialize(text);
            instance?.InitializeAdSdks();
        }
        else
        {
            Debug.Log(LogPrefix + "InitializeOMAdMediationPlugin()->> fileData is null or empty");
        }

        Debug.Log(LogPrefix + "InitializeOMAdMediationPlugin()->> Finish");
    }

    public static void SaveCurrentAgeIntoPref(float age) => OMPlayerPref.SetFloat(AgeKey, age);

    public static float GetCurrentAgeFromPref() => OMPlayerPref.GetFloat(AgeKey);

    public static string GetSDKKey(string key, string defaultValue) => AdMediationConfig.GetConfigKeyForSDK(key, defaultValue);

    public static void RegisterAdSDK(AdSdk sdk, OMAdSDK adapter)
    {
        // The enum member's name is already upper case, as are the names in enabledAdSdk after
        // loading, so this exact comparison works whatever case the file uses.
        if (AdMediationConfig.Instance?.enabledAdSdk.Contains($"{sdk}") == true)
        {
            adSdkDict[sdk] = adapter;
            Debug.Log($"{LogPrefix}RegisterAdSDK()->>Register Ad SDK, {sdk}, Object: {adapter.GetType().Name}");
        }
        else
        {
            Debug.Log($"{LogPrefix}RegisterAdSDK()->>{sdk} is disabled from Config file");
        }
    }

    public static OMAdSDK? GetSdkInstance(AdSdk sdk) => adSdkDict.GetValueOrDefault(sdk);

    public static OMAdSDK? GetSdkInstance(string sdkName) => GetSdkInstance(Util.ParseEnum<AdSdk>(sdkName.ToUpperInvariant()));

    public static bool IsVideoAdAvailable(string placement, int spendAmount = 0, int userXP = 0) =>
        IsAdAvailable(placement, AdType.AD_REWARD_VIDEO, spendAmount, userXP);

    public static bool IsInterstitialAdAvailable(string placement, int spendAmount = 0, int userXP = 0) =>
        IsAdAvailable(placement, AdType.AD_INTERSTITIAL, spendAmount, userXP);

    public static bool IsAdAvailable(string placement, AdType adType, int spendAmount, int userXP)
    {
        if (placement.IsNullOrEmpty())
        {
            Debug.Log(LogPrefix + "IsAdAvailable()->>Ad Not Available, Placement is: Null");
            return false;
        }

        // The probe is never stored in currentAdRequest and has no callback, so asking about
        // availability does not disturb a show under way. Its request type plays no part in the
        // answer; only the ad type does.
        var probe = CreateRequest(new AdRequestInfo(adType, placement, RequestType.AD_PRELOAD), callback: null);
        return IsConfigured(placement)
            && CheckAllMonetizationCondition(probe, spendAmount, userXP)
            && probe.IsAdAvailable(placement);
    }

    public static void ShowVideoAd(string placement, OnAdRequestResult? callback, int spendAmount = 0, int userXP = 0) =>
        ProcessAdRequest(new(AdType.AD_REWARD_VIDEO, placement, RequestType.AD_SHOW), callback, spendAmount, userXP);

    public static void ShowInterstitialAd(string placement, OnAdRequestResult? callback, int spendAmount = 0, int userXP = 0) =>
        ProcessAdRequest(new(AdType.AD_INTERSTITIAL, placement, RequestType.AD_SHOW), callback, spendAmount, userXP);

    public static void PreloadVideoAd(string placement, OnAdRequestResult? callback, int spendAmount = 0, int userXP = 0) =>
        ProcessAdRequest(new(AdType.AD_REWARD_VIDEO, placement, RequestType.AD_PRELOAD), callback, spendAmount, userXP);

    public static void PreloadInterstitialAd(
        string placement, OnAdRequestResult? callback, int spendAmount = 0, int userXP = 0) =>
        ProcessAdRequest(new(AdType.AD_INTERSTITIAL, placement, RequestType.AD_PRELOAD), callback, spendAmount, userXP);

    /// <summary>A refused request is reported before this returns. A show replaces any show still under way.</summary>
    public static void ProcessAdRequest(AdRequestInfo info, OnAdRequestResult? callback, int spendAmount, int userXP)
    {
        Debug.Log($"{LogPrefix}ProcessAdRequest()->> Ad Request : {info}");
        var request = CreateRequest(info, callback);
        if (!IsConfigured(info.placementKey) || !CheckAllMonetizationCondition(request, spendAmount, userXP))
        {
            Debug.Log($"{LogPrefix}ProcessAdrequest()->>CheckAllMonetizationCondition: False, AdReqInfo: {info}");
            // OnAdRequestFailedFinal takes the request from this field, so it must be stored first
            // for the caller's callback to be reached.
            currentAdRequest = request;
            OnAdRequestFailedFinal();
            return;
        }

        // The request is stored before it is processed because an adapter may report while it is
        // still being called. An accepted preload is not stored, so its callback is not invoked; a
        // preload's callback hears only of a refusal.
        if (info.adRequestType == RequestType.AD_SHOW)
        {
            currentAdRequest = request;
        }

        if (info.placementKey.IsNotNullOrEmpty())
        {
            request.ProcessAdRequest();
        }
    }

    /// <summary>For an adapter: its ad was shown to the end.</summary>
    public static void OnAdRequestSuccess(string currency, int quantity, bool isVGP)
    {
        // A report that arrives when no show is awaited, such as a second one for the same show,
        // is dropped here.
        if (currentAdRequest?.AdReqInfo is not { } info)
        {
            Debug.Log(LogPrefix + "OnAdRequestSuccess()->> currentAdRequest is null");
            return;
        }

        (info.currency, info.quantity, info.isVGPRequested) = (currency, quantity, isVGP);
        // The reward details are written before this call because the callback receives the same
        // info object.
        OnAdRequestSuccessFinal();
    }

    /// <summary>For an adapter: it cannot show, so the next network is tried.</summary>
    public static void OnAdRequestFailed() => currentAdRequest?.OnAdRequestFailed();

    public static void OnAdRequestSuccessFinal()
    {
        Debug.Log(LogPrefix + "OnAdRequestSuccessFinal()->> Called");
        if (currentAdRequest is not { Callback: { } callback, AdReqInfo: var info } request)
        {
            return;
        }

        (info.isRequestSuccessfull, info.isRequestFailed) = (true, false);
        // An interstitial therefore ends as successful with no reward to release, and IsRewardDue
        // stays false for it.
        info.shouldReleaseReward = info is { adTypeEnum: AdType.AD_REWARD_VIDEO, adRequestType: RequestType.AD_SHOW };
        // The show is counted before the callback runs, so a callback that asks about the
        // placement again already finds this one in the daily count.
        request.PlacementInfo.SetFrequencyValueForDays();
        // The field is cleared before the callback, which may start another show at once; clearing
        // it afterwards would wipe out that new request.
        currentAdRequest = null;
        callback(info);
    }

    /// <summary>
    /// The request is taken and the field cleared in one step before the callback, so the callback
    /// may start a new show and a repeated failure finds nothing to report.
    /// </summary>
    public static void OnAdRequestFailedFinal()
    {
        Debug.Log(LogPrefix + "OnAdRequestFailedFinal()->> Called");
        (var request, currentAdRequest) = (currentAdRequest, null);
        if (request is null)
        {
            Debug.Log(LogPrefix + "OnAdRequestFailedFinal()->>CurrentAdRequest ref is null");
            return;
        }

        request.AdReqInfo.isRequestFailed = true;
        request.Callback?.Invoke(request.AdReqInfo);
    }

    public static void ReportAvailability(AdType adType, bool isAvailable) => OnAdAvailabilityChange?.Invoke(adType, isAvailable);

    public static void Log(string message) => Debug.Log("OMAdMediation->" + message);

    /// <summary>Creates the adapters that the configuration and the player's age allow.</summary>
    protected abstract void InitializeAdSdks();

    /// <summary>
    /// The event is raised with a file name, and other files are ignored. For the mediation file,
    /// the whole start is repeated, including InitializeAdSdks, so implementations must bear being
    /// called more than once in a run.
    /// </summary>
    private static void OnGameBalancingFileDownloadComplete(string fileName)
    {
        if (fileName == AdMediationConfig.FileName)
        {
            Debug.Log(LogPrefix + "OnGameBalancingFileDownloadComplete()->>File Downloaded from server, Now Reinitialize again");
            InitializeOMAdMediationPlugin();
        }
    }

    private static bool IsConfigured(string placement)
    {
        if (AdMediationConfig.Instance is null)
        {
            Debug.Log($"{LogPrefix}IsAdAvailable()->>Ad Mediation Config Not initialize, Placement: {placement}");
        }

        return AdMediationConfig.Instance is not null;
    }

    private static OMAdRequest CreateRequest(AdRequestInfo info, OnAdRequestResult? callback)
    {
        // A listed placement is the configuration's own object, shared by its requests until a
        // reload. An unlisted one gets a new object each time, with the default network order and
        // no daily cap.
        var placement = AdMediationConfig.Instance?.GetPlacementInfo(info.placementKey);
        return new OMAdRequest(info, placement ?? new OMAdPlacement(info.placementKey, info.adTypeEnum), callback);
    }
}
