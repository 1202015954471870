using OMUtils.Diagnostics;

namespace OMUtils;

/// <summary>Asks the native classes for each fact about the device until they have once answered.</summary>
public sealed class DeviceInfoAndroid : DeviceInformation
{
    private static DeviceInfoAndroid? _instance;

    private string? deviceUniqueId;
    private string? buildVersion;
    private string? bundleIdentifier;

    public static DeviceInfoAndroid Initialize()
    {
        if (_instance is null)
        {
            _instance = new DeviceInfoAndroid();
            DeviceInfoManager.Initialize(_instance);
        }

        return _instance;
    }

    public override string? GetDeviceUniqueIdentifier() => Ask(ref deviceUniqueId, "getAndroidId", "Device Unique Id");

    public override string? GetBuildVersion() => Ask(ref buildVersion, "getBuildVersion", "Build Version");

    public override string? GetBundleIdentifier() => Ask(ref bundleIdentifier, "getBundleIdentifier", "Bundle Identifier");

    private static string? Ask(ref string? known, string method, string label)
    {
        if (known is null or "" or Unknown)
        {
            known = AndroidNativeManager.CallWithContext<string>(BridgeClasses.DeviceUtility, method);
            Debug.Log($"{label}: {known}");
        }

        return known;
    }
}
