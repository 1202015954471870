/*
 * Carries events, the user id and pause, resume and quit notices to the native library. Initialize
 * creates a single persistent component, whose OnCreate hands over the debug flag, the context,
 * the configuration and then the saved user id. InitializeOMAnalytics is a separate, later step,
 * since it needs the game id that PluginsManager picks. Every library call goes through Library,
 * which is null in the editor, so there the calls do nothing.
 */
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>
/// The bridge to the studio's native library: it starts it, and passes on events and the application's notices.
/// </summary>
public sealed class OMPluginsCPPManager : Component
{
    private const string UserIdKey = "OM_PLUGINS_PB_USER_ID_FOR_OMA";

    private static OMPluginsCPPManager? _instance;

    private static IPluginLibrary? Library => Device.IsEditor ? null : Device.Library;

    public static void Initialize()
    {
        if (_instance == null)
        {
            _instance = new Node(nameof(OMPluginsCPPManager)).Add<OMPluginsCPPManager>();
        }
    }

    public static void InitializeOMAnalytics()
    {
        if (Library is not { } library)
        {
            return;
        }

        // Strips the backslashes from escaped JSON, so {\"a\":1} becomes {"a":1}; a missing
        // variable is sent as an empty text.
        var config = PluginsManager.GetVariableValue("OM_PLUGINS_OMA_CONFIG_DATA")?.Replace("\\", "") ?? "";
        var project = ProjectManager.GetInstance();
        SetCustomHeadersForOMA();
        library._InitializeOMA(PluginsManager.gameId, project.omaCheckUrl, project.GetDefaultUrlToSendOMA(), config);
        // Only starts the check, which waits on its own before it sends anything, so this method
        // returns at once.
        OMAEvent.SendDeviceIdChangedOMAEvent();
    }

    public static void SetCustomHeadersForOMA()
    {
        // Text that is not a JSON object, or one without the header entry, leaves the library's
        // headers untouched.
        if (Json.Deserialize(ProjectManager.ReadConfigText()) is Dictionary<string, object?> config
            && Util.GetValueFromDictonary(config, "customHeadersForAlibaba") is { } headers)
        {
            Library?._SetCustomHeadersForOMA(headers);
        }
    }

    public static void SendOMAEvent(
        string? eventName, string? subEventName, string? currencyName, string? currencyValue, string? accountBalance) =>
        Library?._SendEvent(eventName, subEventName, currencyName, currencyValue, accountBalance);

    public static void SetPBUserId(string? pbUserId)
    {
        // An empty id is ignored, so it cannot clear a stored one. A real id is stored even
        // without a library, and OnCreate passes it on at the next start.
        if (pbUserId.IsNotNullOrEmpty())
        {
            OMPlayerPref.SetString(UserIdKey, pbUserId);
            Library?._SetPBUserId(pbUserId);
        }
    }

    public static void SetDebugFlag(bool value) => Library?._SetDebugFlag(value);

    public static void SetContextForJavaPlugin() => AndroidNativeManager.CallWithContext(BridgeClasses.Util, "setContext");

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        var config = ProjectManager.ReadConfigText();
        var blockedDevices = Util.ReadFileFromResourceFolder(ProjectManager.ConfigFolder + "blocked_ios_devices.json");
        DeviceInfoAndroid.Initialize();
        OMAndroidNativeManager.Initilize();

        // Passes on the setting as it stands now, which ManageOMPluginsDebugger settled earlier in
        // the start-up; a later change needs another call to SetDebugFlag.
        SetDebugFlag(Debug.DebugLogEnabled);
        SetContextForJavaPlugin();
        Library?._InitializePluginsManagerWithBlockedDevices(config, blockedDevices);
        SetSavedPBUserIdToNative();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Library?._OnPause();
        }
        else
        {
            Library?._OnResume();
        }
    }

    protected override void OnAppQuit() => Library?._OnApplicationQuit();

    /// <summary>
    /// Restores the id that SetPBUserId stored in an earlier session, so the game need not supply
    /// it again at each start.
    /// </summary>
    private static void SetSavedPBUserIdToNative()
    {
        var saved = OMPlayerPref.GetString(UserIdKey);
        Debug.Log($"OMPluginsCPPManager.SetSavedPBUserIdToNative()->>Setting to native{saved ?? "null"}");
        if (saved.IsNotNullOrEmpty())
        {
            Library?._SetPBUserId(saved);
        }
    }
}
