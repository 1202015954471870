using OMPlugins.Utilities;
using OMUtils.Diagnostics;

namespace OMPlugins.AdMediation;

/// <summary>
/// Sorts countries into tiers, and says for each tier how new, how experienced or how generous a player sees ads.
/// </summary>
public sealed class TierWiseAdMonetizationConfig
{
    private const string FirstLaunchKey = "OM_Ad_First_Launch_Date";

    // Ordered, because a country listed twice gets the tier that comes first in the file.
    public OrderedDictionary<Tier, List<string>?> countriesTierForRewardedAds = [];
    public OrderedDictionary<Tier, List<string>?> countriesTierForInterstitialAds = [];
    public Dictionary<Tier, int> minDaysToShowInterstitialAds = [];
    public Dictionary<Tier, int> minDaysToShowRewardedAds = [];
    public Dictionary<Tier, int> minUserXPToShowInterstitialAds = [];
    public Dictionary<Tier, int> minUserXPToShowRewardedAds = [];
    public Dictionary<Tier, SpendRange?> paidUserRangeToShowAds = [];

    public enum Tier
    {
        TIER_1,
        TIER_2,
        TIER_3,
        TIER_4,
        TIER_5,
        TIER_6,
        TIER_7,
        TIER_8,
        TIER_9,
        TIER_10,

        /// <summary>The tier of every country not listed, and the fallback row of every table.</summary>
        OTHERS,
    }

    public static void SetFirstLaunchDate()
    {
        if (OMPlayerPref.GetString(FirstLaunchKey).IsNullOrEmpty())
        {
            AdMonetizationManager.StampNow(FirstLaunchKey);
        }
    }

    public static DateTime GetFirstLaunchDate() =>
        OMPlayerPref.GetString(FirstLaunchKey) is { Length: > 0 } stamp ? Util.GetDateFromMillis(stamp) : Clock.LocalNow;

    public static T? GetValueFromDictByTier<T>(Dictionary<Tier, T> table, Tier tier) =>
        table.TryGetValue(tier, out var value) ? value : table.GetValueOrDefault(Tier.OTHERS);

    public Tier GetUserTierBasedOnCountry(AdType adType)
    {
        var country = AdMediationManager.UserCountry;
        return (adType == AdType.AD_INTERSTITIAL ? countriesTierForInterstitialAds : countriesTierForRewardedAds)
            .Where(tier => country.Length > 0 && tier.Value?.Contains(country, StringComparer.OrdinalIgnoreCase) == true)
            .Select(tier => tier.Key)
            .FirstOrDefault(Tier.OTHERS);
    }

    public bool IsTierConditionsSatisfied(int spendAmount, AdType adType, int userXP)
    {
        var tier = GetUserTierBasedOnCountry(adType);
        var days = IsMinDaysExpiredToShowAds(tier, adType);
        var spend = CanShowAdToPaidUsers(adType, tier, spendAmount);
        var experience = IsMinXPLevelExpiredToShowAds(tier, adType, userXP);
        Debug.Log($"TierWiseAdMonetizationConfig->>userTier = {tier}, AdType:{adType}, isMinDaysExpires:{days}, "
            + $"CanShowAdToPaidUsers:{spend}, isMinXPExpired:{experience}");
        return days && spend && experience;
    }

    public bool IsMinDaysExpiredToShowAds(Tier tier, AdType adType)
    {
        var minimum = GetValueFromDictByTier(
            adType == AdType.AD_INTERSTITIAL ? minDaysToShowInterstitialAds : minDaysToShowRewardedAds, tier);

        // No minimum always passes, even when the clock has been set back to before the first launch.
        return minimum <= 0 || (Clock.LocalNow - GetFirstLaunchDate()).TotalDays >= minimum;
    }

    /// <summary>Below the range a player sees every ad, within it only rewarded ones, and above it none.</summary>
    public bool CanShowAdToPaidUsers(AdType adType, Tier tier, int spendAmount) =>
        GetValueFromDictByTier(paidUserRangeToShowAds, tier) is not { min: { } min, max: { } max }
        || (spendAmount >= min && spendAmount <= max ? adType == AdType.AD_REWARD_VIDEO : spendAmount < max);

    public bool IsMinXPLevelExpiredToShowAds(Tier tier, AdType adType, int userXP) => userXP >= GetValueFromDictByTier(
        adType == AdType.AD_INTERSTITIAL ? minUserXPToShowInterstitialAds : minUserXPToShowRewardedAds, tier);

    /// <summary>
    /// Every minimum of the tables, each with its range. The spend limits are left as they come: any pair of them, even
    /// one below every spend, says who sees which ads.
    /// </summary>
    public IEnumerable<Reading> Numbers() =>
        Minimums(minDaysToShowInterstitialAds, OutsideNumbers.DaysBeforeAds)
            .Concat(Minimums(minDaysToShowRewardedAds, OutsideNumbers.DaysBeforeAds.For("minDaysToShowRewardedAds")))
            .Concat(Minimums(minUserXPToShowInterstitialAds, OutsideNumbers.ExperienceBeforeAds))
            .Concat(Minimums(minUserXPToShowRewardedAds, OutsideNumbers.ExperienceBeforeAds.For("minUserXPToShowRewardedAds")));

    private static IEnumerable<Reading> Minimums(Dictionary<Tier, int>? table, Bound bound) =>
        (table?.Values ?? Enumerable.Empty<int>()).Select(value => bound.Of(value));

    public override string ToString() => OMJsonHelper.Serialize(this) ?? "";

    public sealed record SpendRange(int? min, int? max);
}
