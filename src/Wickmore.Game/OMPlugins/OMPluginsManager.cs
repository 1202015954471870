using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>Starts the plugin framework: first the utilities, in the order they need each other, then its own node.</summary>
public sealed class OMPluginsManager : PluginsManager
{
    private const float PlayerDataDelaySeconds = 5f;

    public static OMPluginsManager? Instance => _instance == null ? null : (OMPluginsManager)_instance;

    public static OMPluginsManager Initialize()
    {
        if (Instance is { } running)
        {
            Debug.Log("OMPluginsManagerInitialize()->>Already Initialized");
            return running;
        }

        InitializeUtilClasses();
        return new Node(NAME_OM_PLUGINS_MANAGER).Add<OMPluginsManager>();
    }

    /// <summary>May be called any number of times; the debug configuration is looked for afresh at each.</summary>
    public static new void InitializeUtilClasses()
    {
        OMMainThreadHelper.CreateInstance();
        PluginsManager.InitializeUtilClasses();
        DeviceInfoAndroid.Initialize();
        OMAndroidNativeManager.Initilize();
        OMIOSNativeManager.Initialize();
        OMPlayerPref.CreateInstance();
        ManageOMPluginsDebugger(ReadFromExternalStorage(FILE_NAME_OM_PLUGINS_CONFIG));
    }

    public static OMPluginsManager GetOMPluginManager() => Instance ?? Initialize();

    /// <summary>The framework's node, made with its component if the scene has none.</summary>
    public static Node AddOmbrelGamesPluginManager() => Stage.Find(NAME_OM_PLUGINS_MANAGER) ?? Initialize().Node;

    public static Plateform GetPlateform() => Plateform.Android;

    /// <summary>A file on shared storage, else one of that name beside the game.</summary>
    public static string? ReadFromExternalStorage(string fileName) =>
        Util.ReadFromExternalStorage_Android(fileName) is { Length: > 0 } shared
            ? shared
            : Util.ReadFile(Path.Combine(AppContext.BaseDirectory, fileName), Util.ReadTextPrefix);

    public static void RegisterOMPushNotification()
    {
        Debug.Log("Register");
        OMPushNotification.RegisterForPushNotification(gameId, ProjectManager.Instance.pushNotificationUrl);
    }

    public static void InitializeOMAnalytics() => OMPluginsCPPManager.InitializeOMAnalytics();

    public static void SendAnalyticsEvent(
        string eventName, string subEventName, string currencyName = "", string currencyValue = "", string accountBalance = "") =>
        OMPluginsCPPManager.SendOMAEvent(eventName, subEventName, currencyName, currencyValue, accountBalance);

    public static void SetPBUserId(string? pbUserId) => OMPluginsCPPManager.SetPBUserId(pbUserId);

    protected override void OnCreate()
    {
        OMAndroidNativeManager.Initilize();
        OMPushNotification.SetIsGameInBackground(false);
        base.OnCreate();
        OMPushNotification.AddScriptWithPluginManager();
        OMPluginsCPPManager.Initialize();
        Run(SendPlayerData());
    }

    private static IEnumerable<Wait> SendPlayerData()
    {
        yield return Wait.RealSeconds(PlayerDataDelaySeconds);
        new OMAEvent("Player_Data", OMCountryUtil.GetCountry(), OMCountryUtil.GetCountryCode()).Send();
    }
}
