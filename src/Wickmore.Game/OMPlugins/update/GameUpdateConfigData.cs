/*
 * Holds an update rule read from JSON and works out whether this build should be offered another.
 * ParseGameUpdateConfigData deserialises the rule, or takes a default one, and then overwrites
 * IsVersionChanged with the result of CheckForVersionChanged. That check first needs a store
 * address for the current platform, and it rewrites both version fields in lower case before
 * comparing them.
 */
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>The remote rule that says whether this build must, or may, give way to another.</summary>
public sealed class GameUpdateConfigData
{
    private const string LogPrefix = "GameUpdateConfigData.GameUpdateConfigData()>>";

    public string? CurrentBuildVersion = DeviceInfoManager.GetBuildVersion();
    public string? NewVersion;
    public string? AppStoreUrlAndroid;
    public string? AppStoreUrlIOS;
    public string? AppStoreUrlAmazon;

    /// <summary>The decision. It is always worked out here, whatever the JSON says.</summary>
    public bool IsVersionChanged;
    public bool IsForceUpdate;
    public bool IsSDKEnable;

    /// <summary>The countries in which the update is offered; none means all.</summary>
    public List<string?> EligibleCountry = [];
    public List<string?> ExcludedVersions = [];

    private readonly string DeviceCountry = OMCountryUtil.GetCountry();

    /// <summary>
    /// A platform not listed here has no address, which IsAppStoreUrlAssigned reports as false, so
    /// no update is offered there.
    /// </summary>
    internal string? StoreUrl => DeviceInfoManager.GetPlatform() switch
    {
        Plateform.Android => AppStoreUrlAndroid,
        Plateform.IOS => AppStoreUrlIOS,
        Plateform.Amazon => AppStoreUrlAmazon,
        _ => null,
    };

    public static GameUpdateConfigData ParseGameUpdateConfigData(string? fileData)
    {
        var config = OMJsonHelper.Deserialize<GameUpdateConfigData>(fileData);
        if (config is null)
        {
            Debug.Log(LogPrefix + "Problem in parsing json string of config file");
            // A default rule has no store address, so the check below returns false and the caller
            // still receives an object instead of null.
            config = new GameUpdateConfigData();
        }

        config.IsVersionChanged = config.CheckForVersionChanged();
        return config;
    }

    /// <summary>Versions are not ordered: any difference from the newest one counts.</summary>
    public bool CheckForVersionChanged()
    {
        if (!IsAppStoreUrlAssigned())
        {
            Debug.LogImportant(LogPrefix + "Force Update will not work as AppStore Urls are not assigned or have problem");
            return false;
        }

        // Lower case on both sides keeps "1.0B" and "1.0b" from counting as different, and null
        // becomes empty text.
        CurrentBuildVersion = CurrentBuildVersion?.ToLowerInvariant() ?? "";
        NewVersion = NewVersion?.ToLowerInvariant() ?? "";
        Debug.Log("OMGameUpdateManager.CheckForVersionChanged()->>CurrentVersion: " + CurrentBuildVersion);
        Debug.Log("OMGameUpdateManager.CheckForVersionChanged()->>NewBuildVersion: " + NewVersion);
        return IsSDKEnable
            && CurrentBuildVersion != NewVersion
            && !IsVersionSkipped(NewVersion)
            && !ExcludedVersions.Contains(CurrentBuildVersion, StringComparer.OrdinalIgnoreCase)
            && (EligibleCountry.Count == 0 || EligibleCountry.Contains(DeviceCountry, StringComparer.OrdinalIgnoreCase));
    }

    public bool IsAppStoreUrlAssigned()
    {
        Debug.Log($"OMGameUpdateManager.IsAppStoreUrlAssigned()->>AppStoreUrl{DeviceInfoManager.GetPlatform()}: {StoreUrl}");
        return StoreUrl.IsNotNullOrEmpty();
    }

    /// <summary>
    /// Nothing stored means nothing was skipped. Otherwise only that one version is held back:
    /// after skipping 2.0, version 2.1 is offered again.
    /// </summary>
    public bool IsVersionSkipped(string newVerison) =>
        OMPlayerPref.GetString("forceUpdateSkipVersion") is { Length: > 0 } skipped && skipped == newVerison;

    public override string ToString() => OMJsonHelper.Serialize(this) ?? "";
}
