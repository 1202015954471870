using OMPlugins;
using OMUtils.Diagnostics;

namespace OMUtils;

/// <summary>The optional file on shared storage that switches on plugin logging and points the game at test servers.</summary>
public sealed class OMDebugConfigData
{
    public const string BackupFlag = "ompluginsdatabackup";

    private static OMDebugConfigData? _instance;

    public List<string?> debugFlags = [];
    public string? stagingOmaCheckUrl;
    public string? stagingOmaSendUrlDefaultAndroid;
    public string? stagingOmaSendUrlDefaultiOS;
    public string? stagingPricingToolUrl;
    public string? stagingPricingToolUrl_v2;
    public string? stagingGameVariableApiUrl;
    public string? stagingInboxSystemUrl;
    public string? stagingQrCodeUrlDomain;
    public string? stagingCountryUrl;
    public string? stagingNewsFeedPluginUrl;
    public string? stagingCurrencyUrl;
    public string? stagingTickerSystemUrl;
    public string? stagingPushNotificationUrl;
    public string? stagingLiveEventsUrl;

    public bool IsLogEnabled => IsDebugFlagExist("ompluginslogs");

    /// <summary>Only the first text of a run that parses counts.</summary>
    public static OMDebugConfigData? ParseJsonData(string? jsonData)
    {
        if (_instance is null && jsonData.IsNotNullOrEmpty())
        {
            Debug.Log("OMDebugConfigData.ParseJsonData()->>DataToParse" + jsonData);
            _instance = OMJsonHelper.Deserialize<OMDebugConfigData>(jsonData);
        }

        return _instance;
    }

    public bool ShouldBackupOMPluginsPrefData() => Device.Host == HostKind.Android && IsDebugFlagExist(BackupFlag);

    public void SetStagingUrls()
    {
        var project = ProjectManager.GetInstance();
        Replace(ref project.omaCheckUrl, stagingOmaCheckUrl);
        Replace(ref project.omaSendUrlDefaultAndroid, stagingOmaSendUrlDefaultAndroid);
        Replace(ref project.omaSendUrlDefaultiOS, stagingOmaSendUrlDefaultiOS);
        Replace(ref project.pricingToolUrl, stagingPricingToolUrl);
        Replace(ref project.pricingToolUrl_v2, stagingPricingToolUrl_v2);
        Replace(ref project.gameVariableApiUrl, stagingGameVariableApiUrl);
        Replace(ref project.inboxSystemUrl, stagingInboxSystemUrl);
        Replace(ref project.qrCodeUrlDomain, stagingQrCodeUrlDomain);
        Replace(ref project.countryUrl, stagingCountryUrl);
        Replace(ref project.newsFeedPluginUrl, stagingNewsFeedPluginUrl);
        Replace(ref project.currencyUrl, stagingCurrencyUrl);
        Replace(ref project.tickerSystemUrl, stagingTickerSystemUrl);
        Replace(ref project.pushNotificationUrl, stagingPushNotificationUrl);
        Replace(ref project.liveEventsUrl, stagingLiveEventsUrl);
    }

    private static void Replace(ref string? address, string? staging) => address = staging.IsNullOrEmpty() ? address : staging;

    private bool IsDebugFlagExist(string flag) => debugFlags.Contains(flag, StringComparer.OrdinalIgnoreCase);
}
