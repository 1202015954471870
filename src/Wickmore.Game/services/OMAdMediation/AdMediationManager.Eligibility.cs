/*
 * Decides whether a network may run for this player and whether an ad may show now. IsSDkEnabled
 * asks ObjectionTo for the first configuration rule that speaks against a network, while
 * CheckAllMonetizationCondition joins the tier rules, the interstitial delays and the placement's
 * daily cap. The configuration is read from AdMediationConfig.Instance at each call, so a reloaded
 * file governs the next check. Without a configuration the network check refuses but the tier and
 * delay checks pass, which is why the manager tests IsConfigured first.
 */
using OMPlugins.Utilities;
using OMUtils.Diagnostics;

namespace OMPlugins.AdMediation;

// Whether a network may run for this player at all, and whether an ad may show now. All times are the device's local ones.
public abstract partial class AdMediationManager
{
    /// <summary>The country's name for tiers and caps. A remote variable can stand in for it, but not for its code.</summary>
    public static string UserCountry =>
        GameBalancingPlugin.GetVariableValue("OM_AD_COUNTRY_TEMP") is { Length: > 0 } pretended
            ? pretended
            : OMCountryUtil.GetCountry();

    /// <summary>
    /// The rules are tried in the order written in ObjectionTo and the first that applies decides,
    /// so the log names only one reason even when several hold. A country in both the disabled and
    /// the enabled list is not refused, because Except takes it out of the disabled ones.
    /// </summary>
    public static bool IsSDkEnabled(AdSdk sdk, float currentAge)
    {
        var objection = ObjectionTo(sdk, currentAge);
        Log("IsSDkEnabled->>" + (objection ?? "True"));
        return objection is null;
    }

    /// <summary>
    /// Evaluation stops at the first test that fails, so the daily cap is looked up only once the
    /// tier and the delays have passed.
    /// </summary>
    public static bool CheckAllMonetizationCondition(OMAdRequest request, int spendAmount, int userXP) =>
        CheckTierWiseAdMonetization(request.AdReqInfo.adTypeEnum, spendAmount, userXP)
        && CheckAdMonetizationConditions(request.AdReqInfo.adTypeEnum)
        && !request.PlacementInfo.IsAdFrequencyReached(UserCountry);

    public static bool CheckTierWiseAdMonetization(AdType adType, int spendAmount, int userXP) =>
        AdMediationConfig.Instance?.tierWiseAdMonetizationConfig.IsTierConditionsSatisfied(spendAmount, adType, userXP) ?? true;

    /// <summary>The delays, which bind interstitials only.</summary>
    public static bool CheckAdMonetizationConditions(AdType adType)
    {
        // Other ad types pass here, and so does an interstitial when the file has no
        // adMonetizationKeys.
        if (adType != AdType.AD_INTERSTITIAL || AdMediationConfig.Instance?.adMonetizationKeys is not { } delays)
        {
            return true;
        }

        (bool IsMet, string Otherwise)[] conditions =
        [
            (AdMonetizationManager.GetUserSessionCount() > delays.interstitialDelayOnConsecutiveLaunch, "SessionCount are Less"),
            (SecondsSince(AdMonetizationManager.GetSessionStartTime()) > delays.interstitialDelayAfterLaunchInSec,
                "Launch Delay Not Expired"),
            (SecondsSince(AdMonetizationManager.GetLastRewardedAdShownTime()) > delays.interstitialDelayOnRewardedAdsInSec,
                "Interstitial Delay After Reward Ad Not Expired"),
            (SecondsSince(AdMonetizationManager.GetLastInterstitialAdShownTime()) > delays.interstitialDelayInSec,
                "Interstitial Delay After Interstitial Ad Not Expired"),
        ];
        // All four conditions have been worked out by now; this only picks the first unmet one for
        // the log. With interstitialDelayOnConsecutiveLaunch at 2, a session count of 2 is refused
        // and 3 passes.
        var objection = conditions.Where(condition => !condition.IsMet).Select(condition => condition.Otherwise).FirstOrDefault();
        Debug.Log("AdMediationManager.CheckMonetization()->>" + (objection ?? "Every delay has expired"));
        return objection is null;
    }

    /// <summary>
    /// Fractions count: against a delay of 30, 30.0 seconds is still too early and 30.5 is enough.
    /// A stamp later than the present clock gives a negative number.
    /// </summary>
    private static double SecondsSince(string? stamp) => (Clock.LocalNow - Util.GetDateFromMillis(stamp)).TotalSeconds;

    /// <summary>The first reason why the network may not run, or null.</summary>
    private static string? ObjectionTo(AdSdk sdk, float currentAge) => AdMediationConfig.Instance switch
    {
        null => $"AdMediationConfig is not initialize, SDK: {sdk}",
        { enabledAdSdk.Count: 0 } => "AdMediationConfig.enabledAdSdk list is null or empty",
        var config when !config.enabledAdSdk.Contains($"{sdk}") =>
            "AdMediationConfig.enabledAdSdk not contains sdk, Returning False",
        var config when config.IsSDKNotEnabledForChildren(sdk, currentAge) =>
            "IsSDKNotEnabledForChildren->>True, returning False",
        var config when !config.IsSDKEnabledForCountry(sdk) => "IsSDKEnabledForCountry->>False",
        { shouldDisableAdSdksForAllCountries: true } => "shouldDisableAdSdksForAllCountries->>True, Returning False",
        var config when config.disabledCountryList.Except(config.enabledCountryList).Contains(OMCountryUtil.GetCountryCode()) =>
            "DisabledInCountry->>True, Returning False",
        _ => null,
    };
}
