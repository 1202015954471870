using System.Text.Json.Serialization;
using OMPlugins;
using OMPlugins.Utilities;
using OMUtils.Diagnostics;

namespace OMUtils;

/// <summary>The game's ids and the address of every remote service, read once from a packaged file with these keys.</summary>
public sealed class ProjectManager
{
    public const string ConfigFolder = "OmbrelGamesData/om_plugins_config_info/";
    public const string NoPlatform = "Please assign Plateform in OMPluginManager Script";

    private const string NotPlaced = "Game Id and Urls json file in not properly placed inside resource folder";

    private static ProjectManager? instance;

    public string? gameIdAndroid;
    public string? gameIdIOS;
    public string? gameIdAmazon;
    public string? gameIdTizen;
    public string? gameIdTVOS;
    public string? omaCheckUrl;
    public string? omaSendUrlDefaultAndroid;
    public string? omaSendUrlDefaultiOS;
    public string? pricingToolUrl;
    public string? pricingToolUrl_v2;
    public string? gameVariableApiUrl;
    public string? inboxSystemUrl;
    public string? qrCodeUrlDomain;
    public string? countryUrl;
    public string? newsFeedPluginUrl;
    public string? currencyUrl;
    public string? tickerSystemUrl;
    public string? androidProjectId;
    public string? pushNotificationUrl;
    public string? liveEventsUrl;

    [JsonIgnore]
    public Plateform platform;

    public static string? originalJsonData { get; private set; }

    public static ProjectManager Instance => GetInstance();

    [JsonIgnore]
    public string? GameId => platform switch
    {
        Plateform.Android => gameIdAndroid,
        Plateform.IOS => gameIdIOS,
        Plateform.Amazon => gameIdAmazon,
        Plateform.TVOS_IOS => gameIdTVOS,
        Plateform.TIZEN => "",
        _ => throw new InvalidOperationException(NoPlatform),
    };

    /// <exception cref="StartupException">The packaged file is missing or is not JSON; nothing can start without it.</exception>
    public static ProjectManager ReadPackaged() => ReadJsonData()
        ?? throw new StartupException($"resources/{ConfigFolder}om_game_info.json is missing or unreadable; reinstall the game.");

    public static ProjectManager GetInstance()
    {
        if (instance is null)
        {
            instance = ReadPackaged();
            instance.platform = DeviceInfoManager.GetPlatform();
        }

        return instance;
    }

    public static string GetFileName()
    {
        var name = Resources.List(ConfigFolder).Select(Path.GetFileName).LastOrDefault(file => file!.Contains("om_game_info"))
            ?? "";
        Debug.Log("FileName: " + name);
        return name;
    }

    public static string? ReadConfigText() => Util.ReadFileFromResourceFolder(ConfigFolder + GetFileName());

    public static ProjectManager? ReadJsonData() => ReadJsonData(ReadConfigText());

    public static ProjectManager? ReadJsonData(string? jsonData)
    {
        if (jsonData.IsNullOrEmpty())
        {
            Debug.LogImportant(NotPlaced);
            return null;
        }

        originalJsonData = jsonData;
        return OMJsonHelper.Deserialize<ProjectManager>(jsonData);
    }

    public string GetDefaultUrlToSendOMA()
    {
        var (configured, script) = platform switch
        {
            Plateform.Android => (omaSendUrlDefaultAndroid, "data_android1.0.php"),
            Plateform.IOS => (omaSendUrlDefaultiOS, "data3.0.php"),
            Plateform.Amazon => (null, "data_amazon1.0.php"),
            Plateform.TVOS_IOS => (null, "dataiostv3.0.php"),
            Plateform.TIZEN => (null, ""),
            _ => throw new InvalidOperationException(NoPlatform),
        };
        var url = configured.IsNullOrEmpty() ? App.Settings.GetString("analyticsBaseUrl") + script : configured;
        Debug.Log("Default Url for OMA Event Send=" + url);
        return url;
    }
}
