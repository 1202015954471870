/*
 * Passes the game's notification calls to the native Android classes and brings their results back
 * as events. The static methods can be called from anywhere, while the component on the plugin
 * manager's node takes the app's life-cycle calls and the registration message. Pending payloads
 * are not pushed in: they are pulled when the component is created and at each return to the
 * foreground, then raised through onNotificationOpened. The on/off state lives in the preference
 * store on iOS and on the native side on Android.
 */
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;
using SkiaSharp;

namespace OMPlugins;

/// <summary>The framework's side of notifications: it registers for pushed ones and schedules the game's own.</summary>
public sealed class OMPushNotification : Component
{
    /// <summary>
    /// Saved settings on players' devices are found by this exact text, so changing its spelling
    /// would lose them.
    /// </summary>
    private const string PREF_KEY_NOIFICATION_STATE = "om_notification_stat";
    private const string DefaultChannel = "OmbrelGames";
    private const string PermissionText = "Test";

    /// <summary>
    /// Raised for a failed registration too, with a null or empty id, so handlers must check it.
    /// </summary>
    public static event Action<string?>? onPushNotificationRegistration;

    /// <summary>
    /// Raised at each pull, even when no payload was read, so handlers must accept null.
    /// </summary>
    public static event Action<PushNotificationData[]?>? onNotificationOpened;

    public static bool IsPermissionGranted =>
        AndroidPermissionUtil.IsPermissionGranted(AndroidPermissionUtil.PERMISSION_PUSH_NOTIFICATION);

    private static Plateform RunningOn => DeviceInfoManager.GetPlatform();

    public static void AddScriptWithPluginManager()
    {
        var node = OMPluginsManager.GetOMPluginManager().Node;
        // Calling this again must not add a second component, which would pull the pending
        // payloads and report the background state twice.
        if (node.Get<OMPushNotification>() == null)
        {
            Debug.Log("Adding OMPushNotification Script with OMPluginManager Game Object");
            node.Add<OMPushNotification>();
        }
    }

    public static void RegisterForPushNotification() =>
        RegisterForPushNotification(ProjectManager.Instance.GameId, ProjectManager.Instance.pushNotificationUrl);

    public static void RegisterForPushNotification(string? gameId, string? url)
    {
        Debug.Log("Initialization of Push Notification");
        // Nothing is registered in the editor, and the notification state is left alone as well.
        if (Device.IsEditor)
        {
            return;
        }

        // Registering switches the state on, even if it had been switched off before.
        SetPushNotificationState(true);
        switch (RunningOn)
        {
            case Plateform.None:
                Debug.Log("No Plateform Selected in OM Plugins Manager");
                break;
            case Plateform.Android or Plateform.TIZEN:
                // The user may answer after this method has moved on, so registration waits in the
                // callback while the configuration update below goes ahead.
                RequestPermission(granted => RegisterIfGranted(granted, gameId, url));
                break;
            case Plateform.Amazon:
                CallPushClass("registerForADM", PluginsManager.gameId, ProjectManager.Instance.pushNotificationUrl);
                break;
            case Plateform.TVOS_IOS:
                Debug.Log("Not supported in this platform");
                break;
        }

        UpdateNotificationConfigData();
    }

    public static void RequestPermission(Action<bool> callback)
    {
        if (IsPermissionGranted)
        {
            callback(true);
            return;
        }

        // Whatever the request reports is ignored; the permission is read again, so the callback
        // gets the state that holds after the user's answer.
        AndroidPermissionUtil.RequestSelectiveAndroidPermission(
            PermissionText,
            PermissionText,
            AndroidPermissionUtil.PERMISSION_PUSH_NOTIFICATION,
            _ => callback(IsPermissionGranted));
    }

    public static void UpdateNotificationConfigData()
    {
        var config = PluginsManager.GetVariableValue("om_night_push_config_data");
        Debug.Log($"UpdateNotificationConfigData()->>night config_data: {config ?? "null"}");
        if (config.IsNotNullOrEmpty() && RunningOn.UsesAndroidBridge())
        {
            // The value can arrive with escaped quotes: [\"a\"] becomes ["a"]. Each backslash is
            // removed, so the configuration cannot carry one of its own.
            CallPushClass("updateNotificationConfigData", config.Replace("\\", ""));
        }
    }

    /// <summary>
    /// IsPushNotificationEnabled reads from the same two places, so both must change together. On
    /// other hosts the call does nothing, and the reading is false.
    /// </summary>
    public static void SetPushNotificationState(bool val)
    {
        if (Device.Host == HostKind.Ios)
        {
            OMPlayerPref.SetBool(PREF_KEY_NOIFICATION_STATE, val);
        }
        else if (Device.Host == HostKind.Android)
        {
            CallPushClass("setPushNotificationState", val);
        }
    }

    public static bool IsPushNotificationEnabled() => Device.Host switch
    {
        HostKind.Ios => OMPlayerPref.GetBool(PREF_KEY_NOIFICATION_STATE),
        HostKind.Android => AndroidNativeManager.CallWithContext<bool>(BridgeClasses.Push, "isNotificationEnabled"),
        _ => false,
    };

    public static bool IsNotificationEnabled()
    {
        Debug.Log("This Flag is not valid for this platform");
        return false;
    }

    public static string? GetPushNotificationToken() =>
        AndroidNativeManager.CallWithContext<string>(BridgeClasses.Push, "getPushNotificationToken");

    public static void SetIsGameInBackground(bool value) => CallPushClass("setIsGameInBackground", value);

    public static void GetPendingPushData()
    {
        string? payloads = null;
        if (!Device.IsEditor && !RunningOn.UsesIosBridge())
        {
            payloads = AndroidNativeManager.CallWithContext<string>(BridgeClasses.Push, "getSavedPushPayloadData");
            Debug.Log($"NotificationData from Native: {payloads ?? "null"}");
        }

        // In the editor and on platforms with the iOS bridge no native call is made, and the event
        // is raised from a null text.
        onNotificationOpened?.Invoke(PushNotificationData.ParseJson(payloads));
    }

    public static void ClearAllNotifications()
    {
        Debug.Log("ClearAllNotifications()->>");
        if (RunningOn.UsesAndroidBridge())
        {
            CallPushClass("clearNotifications");
        }
    }

    public static void ScheduleLocalNotification(
        PushNotificationData pushData, long timeInMillis, string? imagePathInStreamingAsset)
    {
        // The lowest time accepted is 1; zero and negative values are logged and dropped.
        if (timeInMillis < 1)
        {
            Debug.LogFormat("Not scheduling Local Notification, timeInMillis <= 0, timeInMillis:{0}", [timeInMillis]);
            return;
        }

        // Done before the data is turned into JSON, so the native side is given a channel name in
        // each case.
        pushData.channelName = pushData.channelName.IsNullOrEmpty() ? DefaultChannel : pushData.channelName;
        // Android receives the path as the caller gave it, relative to the packaged assets; other
        // hosts receive it with the assets folder in front.
        var picture = Device.Host == HostKind.Android ? imagePathInStreamingAsset : InStreamingAssets(imagePathInStreamingAsset);
        if (RunningOn.UsesAndroidBridge())
        {
            AndroidNativeManager.CallWithContext(
                BridgeClasses.LocalNotification, "scheduleLocalNotification", pushData.ToJsonString(), timeInMillis, picture);
        }
        else if (RunningOn != Plateform.IOS)
        {
            Debug.Log("Message Notification not supported on this plateform");
        }
    }

    public static void CancelLocalNotification(int id) =>
        AndroidNativeManager.CallWithContext(BridgeClasses.LocalNotification, "cancelLocalNotification", id);

    /// <summary>Hands over a packaged picture as JPEG bytes, or null.</summary>
    public static void ReadImageFromStreamingAssets(string? imagePath, Action<byte[]?> callback)
    {
        var picture = imagePath.IsNullOrEmpty() ? null : Util.LoadTextureFromFile(InStreamingAssets(imagePath), false, false);
        // A null picture cuts the whole chain short, so the callback still runs and receives null.
        // It is called before this method returns.
        callback(picture?.Rasterise().Encode(SKEncodedImageFormat.Jpeg));
    }

    protected override void OnCreate()
    {
        // The message name is the method's own name, so renaming the method also changes what the
        // sender must use. Listening starts before the first pull of pending payloads.
        Messages.Listen(this, nameof(OnPushNotificationRegistration), OnPushNotificationRegistration);
        GetPendingPushData();
    }

    protected override void OnAppPause(bool paused)
    {
        Debug.Log($"Set App In BackGround from onPause: {paused}");
        // Only a return to the foreground clears the shown notifications and pulls payloads; going
        // to the background just reports the new state below.
        if (!paused && !Device.IsEditor)
        {
            ClearAllNotifications();
            GetPendingPushData();
        }

        SetIsGameInBackground(paused);
    }

    /// <summary>
    /// Quitting is reported as going to the background, so the native side does not go on counting
    /// the game as open.
    /// </summary>
    protected override void OnAppQuit() => SetIsGameInBackground(true);

    // The id lets its holder push to this device, so the log is told only how it went.
    private static void OnPushNotificationRegistration(string? regId)
    {
        Debug.Log(regId.IsNullOrEmpty() ? "Registration Failed" : "Registration Succeed");
        if (onPushNotificationRegistration is null)
        {
            Debug.Log("onPushNotificationRegistration is Null");
        }

        // The id is not kept here, so a handler added after this moment misses it and has to ask
        // GetPushNotificationToken.
        onPushNotificationRegistration?.Invoke(regId);
    }

    private static void RegisterIfGranted(bool granted, string? gameId, string? url)
    {
        if (granted)
        {
            CallPushClass("registerForGCM", ProjectManager.Instance.androidProjectId, gameId, url);
        }
        else
        {
            Debug.Log("Push Permission is not granted by user");
        }
    }

    private static string InStreamingAssets(string? path) => $"{Device.StreamingAssetsPath}/{path}";

    /// <summary>
    /// The method name is plain text that the compiler cannot check, so it and the order of the
    /// arguments must match the native class.
    /// </summary>
    private static void CallPushClass(string method, params object?[] arguments) =>
        AndroidNativeManager.CallWithContext(BridgeClasses.Push, method, arguments);
}
