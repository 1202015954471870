namespace Wickmore.Platform;

/// <summary>The names under which the device's native classes are called.</summary>
public static class BridgeClasses
{
    public const string Util = Plugins + "utilities.Util";
    public const string DeviceUtility = Plugins + "utilities.DeviceUtility";
    public const string PermissionUtil = Plugins + "utilities.PermissionUtil";
    public const string PermissionManager = Plugins + "permission.PermissionManager";
    public const string Splash = Plugins + "bgimagenative.NativeSplashImageManager";
    public const string Push = Plugins + "pushnotification.OMPushNotification";
    public const string LocalNotification = Plugins + "pushnotification.OMLocalNotification";
    public const string Location = Plugins + "location.OMFuseLocationService";
    public const string Analytics = "com.ombrelgames.firebase.analytics.OMFirebaseAnalyticsManager";

    /// <summary>The class that hosts the game; its <see cref="ActivityField"/> is the context the others take.</summary>
    public const string Player = "com.ombrelgames.wickmore.Player";

    public const string ActivityField = "currentActivity";

    private const string Plugins = "com.ombrelgames.plugins.";
}
