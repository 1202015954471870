/*
 * Holds one placement's settings and keeps its count of successful shows in the player's
 * preferences, next to the date it belongs to. Nothing resets the count at midnight: a count from
 * another day is read as 0 and overwritten at the next success.
 */
using OMPlugins.Utilities;
using OMUtils.Diagnostics;

namespace OMPlugins.AdMediation;

/// <summary>The settings of one place where ads appear: its networks in order, their names for it, and its daily cap.</summary>
public sealed class OMAdPlacement
{
    private const string OtherCountries = "others";

    public string name = "";

    /// <summary>Shows allowed each local day, by country name; 0 or less is no cap.</summary>
    public Dictionary<string, int>? frequencyPerDay;
    public List<string> sdkOrder = [];
    public Dictionary<string, string?> sdkPlacementKeys = [];

    public OMAdPlacement()
    {
    }

    /// <summary>For a placement that the file does not list.</summary>
    public OMAdPlacement(string placement, AdType adType) =>
        (name, sdkOrder) = (placement, AdMediationConfig.Instance?.DefaultOrderFor(adType) ?? []);

    /// <summary>
    /// The name is used as spelled, so renaming a placement in the file, even only in case, starts
    /// a fresh count.
    /// </summary>
    private string CountKey => "OM_AD_FREQUENCY_COUNT_FOR_DAYS_" + name;

    private string DateKey => "OM_AD_FREQUENCY_COUNT_DATE_" + name;

    /// <summary>
    /// This compares calendar dates, not 24 hours: a show at 23:59 no longer counts at 00:01.
    /// </summary>
    private bool WasShownToday => Util.GetDateFromMillis(OMPlayerPref.GetString(DateKey)).Date == Clock.LocalNow.Date;

    /// <summary>
    /// Grouping first keeps ToDictionary from throwing on spellings that differ only in case; of
    /// "India" 3 followed by "india" 5, the 5 is kept.
    /// </summary>
    public void ChangeFrequencyDictKeysToLower() => frequencyPerDay = frequencyPerDay
        ?.GroupBy(cap => cap.Key.ToLowerInvariant())
        .ToDictionary(spellings => spellings.Key, spellings => spellings.Last().Value);

    public string GetPlacementKeyForSDK(string sdkName, string placementName) =>
        sdkPlacementKeys.GetValueOrDefault(sdkName)
            ?? sdkPlacementKeys.GetValueOrDefault(sdkName.ToUpperInvariant())
            ?? placementName;

    public int GetFrequencyValueForDays() => OMPlayerPref.GetInt(CountKey);

    /// <summary>Counts one successful show.</summary>
    public void SetFrequencyValueForDays()
    {
        // The count must be read before the stamp is renewed. After 4 shows yesterday this gives 0
        // and 1 is stored; read after stamping, it would carry on to 5.
        var count = WasShownToday ? GetFrequencyValueForDays() : 0;
        if (!WasShownToday)
        {
            Debug.Log("OMAdPlacement.SetFrequencyValue()->>reseting date");
            AdMonetizationManager.StampNow(DateKey);
        }

        OMPlayerPref.SetInt(CountKey, count + 1);
    }

    public bool IsAdFrequencyReached(string userCountry)
    {
        if (frequencyPerDay is null)
        {
            return false;
        }

        var count = WasShownToday ? GetFrequencyValueForDays() : 0;
        // A country's own entry wins even at 0, so with "india" 0 and "others" 5, India has no cap
        // and unlisted countries have 5.
        var cap =
            frequencyPerDay.GetValueOrDefault(userCountry.ToLowerInvariant(), frequencyPerDay.GetValueOrDefault(OtherCountries));
        var isReached = cap > 0 && count >= cap;
        Debug.Log($"OMAdPlacement.IsAdFrequencyReached()->>isFrequencyReached: {isReached}, userCountry: {userCountry}, "
            + $"configFileFrequencyValue: {cap}, SavedFrequency:{count}");
        return isReached;
    }

    public override string ToString() => OMJsonHelper.Serialize(this) ?? "";
}
