using OMUtils.Diagnostics;

namespace OMPlugins.AdMediation;

/// <summary>The contents of the mediation file: which networks may run, for whom, in what order and how often.</summary>
public sealed class AdMediationConfig
{
    public const string FileName = "om_ad_mediation_config.txt";

    private const int DefaultSafeAge = 13;

    public bool shouldDisableAdSdksForAllCountries;
    public int safeAgeForChildren;

    /// <summary>Network names in lower case, matched exactly.</summary>
    public List<string> sdkNotAllowedForChildrenList = [];

    /// <summary>Upper-case country codes. This list only overrides the disabled one; a country in neither is enabled.</summary>
    public List<string> enabledCountryList = [];
    public List<string> disabledCountryList = [];
    public List<string> enabledAdSdk = [];
    public List<string> defaultSdkOrderForVideoRewardAds = [];
    public List<string> defaultSdkOrderForInterstitialAds = [];
    public Dictionary<string, string?> sdkKeys = [];
    public AdMonetizationKeys? adMonetizationKeys;
    public Dictionary<AdSdk, List<string>?> enableAdSdkForCountry = [];
    public Dictionary<AdSdk, List<string>?> disableAdSdkForCountry = [];
    public List<OMAdPlacement> placements = [];
    public TierWiseAdMonetizationConfig tierWiseAdMonetizationConfig = new();

    /// <summary>Null until a file is loaded, and after one that does not parse: there are then no ads.</summary>
    public static AdMediationConfig? Instance { get; private set; }

    public static void Initialize(string? configFileData)
    {
        Debug.Log("AdMediationConfig.Initialize()->> Start");
        var config = CreateInstance(configFileData);
        Instance = config is not null && OutsideNumbers.Refuses(FileName, config.Numbers())
            ? Packaged()
            : config;
    }

    /// <summary>Every number of the file that ads are counted, timed or limited by, each with its range.</summary>
    public IEnumerable<Reading> Numbers()
    {
        yield return OutsideNumbers.ChildAge.Of(safeAgeForChildren);
        foreach (var cap in placements.SelectMany(placement => placement?.frequencyPerDay?.Values ?? Enumerable.Empty<int>()))
        {
            yield return OutsideNumbers.AdsPerDay.Of(cap);
        }

        if (adMonetizationKeys is { } keys)
        {
            yield return OutsideNumbers.LaunchesBeforeAds.Of(keys.interstitialDelayOnConsecutiveLaunch);
            yield return OutsideNumbers.AdDelay.Of(keys.interstitialDelayInSec);
            yield return OutsideNumbers.AdDelay.For("interstitialDelayOnRewardedAdsInSec").Of(keys.interstitialDelayOnRewardedAdsInSec);
            yield return OutsideNumbers.AdDelay.For("interstitialDelayAfterLaunchInSec").Of(keys.interstitialDelayAfterLaunchInSec);
        }

        foreach (var reading in tierWiseAdMonetizationConfig?.Numbers() ?? [])
        {
            yield return reading;
        }
    }

    /// <summary>The file packaged with the game, or null where the install has it damaged, which the log names once.</summary>
    public static AdMediationConfig? Packaged() =>
        ShippedData.Read(FileName, GameBalancingPlugin.GetDefaultFileData(FileName, false), CreateInstance);

    public static AdMediationConfig? CreateInstance(string? configFileData) =>
        OMJsonHelper.Deserialize<AdMediationConfig>(configFileData)?.Normalised();

    /// <summary>A network's setting from the file in force, else from the packaged file, else the default.</summary>
    public static string GetConfigKeyForSDK(string key, string defaultValue)
    {
        if (Instance?.sdkKeys.GetValueOrDefault(key) is { } value)
        {
            return value;
        }

        var packaged = Packaged();
        Debug.Log("AdMediationConfig GetSDKKey()->>" + (packaged is null
            ? "No Ad mediation config file present in build, FileName: " + FileName
            : "Returning Value from default file"));
        return packaged?.sdkKeys.GetValueOrDefault(key) ?? defaultValue;
    }

    public OMAdPlacement? GetPlacementInfo(string placement) =>
        placements.Find(known => known.name.Equals(placement, StringComparison.OrdinalIgnoreCase));

    public List<string> DefaultOrderFor(AdType adType) =>
        adType == AdType.AD_INTERSTITIAL ? defaultSdkOrderForInterstitialAds : defaultSdkOrderForVideoRewardAds;

    /// <summary>An age of -1 means that none was given, and that is not a child's.</summary>
    public bool IsSDKNotEnabledForChildren(AdSdk sdk, float currentAge) =>
        currentAge >= 0 && currentAge < safeAgeForChildren && sdkNotAllowedForChildrenList.Contains($"{sdk}".ToLowerInvariant());

    /// <summary>
    /// False until the country is known. A network's list of allowed countries outranks its list of barred ones.
    /// </summary>
    public bool IsSDKEnabledForCountry(AdSdk sdk)
    {
        var code = OMCountryUtil.GetCountryCode();
        if (code.Length == 0)
        {
            AdMediationManager.Log("IsSDKEnabledForCountry->>User Country is null or empty so returning false");
            return false;
        }

        return enableAdSdkForCountry.GetValueOrDefault(sdk) is { Count: > 0 } allowed
            ? allowed.Contains(code)
            : disableAdSdkForCountry.GetValueOrDefault(sdk)?.Contains(code) != true;
    }

    public override string ToString() => OMJsonHelper.Serialize(this) ?? "";

    private static List<string> InUpperCase(List<string> names) =>
        [.. names.OfType<string>().Select(name => name.ToUpperInvariant())];

    private AdMediationConfig Normalised()
    {
        safeAgeForChildren = safeAgeForChildren < 1 ? DefaultSafeAge : safeAgeForChildren;
        enabledAdSdk = InUpperCase(enabledAdSdk);
        defaultSdkOrderForVideoRewardAds = InUpperCase(defaultSdkOrderForVideoRewardAds);
        defaultSdkOrderForInterstitialAds = InUpperCase(defaultSdkOrderForInterstitialAds);
        placements = [.. placements.OfType<OMAdPlacement>()];
        placements.ForEach(placement => placement.ChangeFrequencyDictKeysToLower());
        return this;
    }
}
