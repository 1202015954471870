/*
 * Builds the local services and publishes them through Device's static properties. The profile
 * folder must be settled before Install runs, since the notification and game records are read
 * from it as their objects are built. The bridge is filled before Device gets it.
 */
namespace Wickmore.Platform;

/// <summary>Stands in for a phone and its kits, keeping all it knows in the profile folder.</summary>
public static class LocalPlatform
{
    public const string AnalyticsFileName = "analytics.jsonl";
    public const string NotificationsFileName = "notifications.json";

    public static void Install(IPlatformScreens? screens)
    {
        // One instance serves both the bridge and the plugin library, so events from either go
        // through the same object.
        var analytics = new AnalyticsFile(InProfile(AnalyticsFileName));
        var bridge = new DeviceBridge();
        LocalDeviceInfo.AddTo(bridge, App.ProfileFolder);
        LocalPermissions.AddTo(bridge);
        new LocalOverlays().AddTo(bridge);
        new LocalNotifications(InProfile(NotificationsFileName)).AddTo(bridge);
        analytics.AddTo(bridge);

        Device.Bridge = bridge;
        Device.Screens = screens;
        Device.Language = SystemLocale.Language;
        Device.Library = new LocalPluginLibrary(new RollingFile(InProfile("logs/plugins.log")), analytics);
        Device.AdNetwork = new LocalAdNetwork();
        Device.Consent = new LocalConsent();
        Device.GameServices = new LocalGameServices(InProfile("game_services.json"));
    }

    private static string InProfile(string name) => Path.Combine(App.ProfileFolder, name);
}
