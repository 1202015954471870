/*
 * Fills the bridge's Util, DeviceUtility and Location classes with answers computed from one
 * profile folder. AddTo registers closures over that folder, so files are looked up at each call
 * and not at registration. A missing file reads as null, which DeviceId relies on to tell a first
 * run from a later one.
 */
namespace Wickmore.Platform;

/// <summary>Answers for the device's folders and for the identity of the device and of this build.</summary>
public static class LocalDeviceInfo
{
    public const string SharedStorageFolder = "shared storage";

    private const string BundleIdentifier = "com.ombrelgames.wickmore";

    internal static void AddTo(DeviceBridge bridge, string profile)
    {
        var shared = Path.Combine(profile, SharedStorageFolder);
        bridge.Class(BridgeClasses.Util)
            .Accept("setContext")
            .Answer("getAppDataDir", _ => profile)
            .Answer("getExternalStoragePath", _ => shared)
            .Answer("readFileFromExternalStorage", call => ReadIfPresent(Path.Combine(shared, (string)call[1]!)));
        bridge.Class(BridgeClasses.DeviceUtility)
            .Answer("getAndroidId", _ => DeviceId(Path.Combine(profile, "device_id.txt")))
            .Answer("getBundleIdentifier", _ => BundleIdentifier)
            .Answer("getBuildVersion", _ => typeof(Device).Assembly.GetName().Version?.ToString(3));
        bridge.Class(BridgeClasses.Location).Accept("startLocationUpdates");
    }

    private static string? ReadIfPresent(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    // Random, so that it says nothing about the machine.
    private static string DeviceId(string path)
    {
        // Null and damaged text both fail to parse, so either leads to a new id being stored. Any
        // GUID spelling is accepted, but callers get the 32-digit form without hyphens.
        if (!Guid.TryParse(ReadIfPresent(path), out var id))
        {
            id = Guid.NewGuid();
            AtomicFile.Write(path, id.ToString("N"));
        }

        return id.ToString("N");
    }
}
