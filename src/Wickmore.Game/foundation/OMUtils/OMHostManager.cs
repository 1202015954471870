namespace OMUtils;

/// <summary>Knows the component on which the plugin layer's routines run, and the folder in which its files live.</summary>
public static class OMHostManager
{
    private const string FolderName = "/rudevuvuvuv";

    private static string folderPathForOMPlugin = "";

    public static Component? hostComponent { get; set; }

    public static string persistentDataPath { get; set; } = Device.PersistentDataPath;

    public static void Initialize(Component component) => hostComponent = component;

    public static Routine Run(IEnumerable<Wait> steps) =>
        (hostComponent ?? throw new InvalidOperationException("The plugin framework has not been started.")).Run(steps);

    /// <summary>The plugin data folder; empty, and asked for again next time, when the device names no place for it.</summary>
    public static string GetOMPluginsDataFolderPath()
    {
        if (persistentDataPath.Length == 0)
        {
            persistentDataPath = Device.PersistentDataPath;
        }

        if (DeviceInfoManager.isEditor || folderPathForOMPlugin.Length == 0)
        {
            var storage = DeviceInfoManager.isEditor ? persistentDataPath : GetStoragePathForPluginData();
            folderPathForOMPlugin = Beneath(storage, FolderName);
        }

        return folderPathForOMPlugin;
    }

    /// <summary>The data folder followed by a path that starts with "/"; empty when there is no such folder.</summary>
    public static string InDataFolder(string path) => Beneath(GetOMPluginsDataFolderPath(), path);

    /// <summary>Without a folder the result is empty, which every file operation refuses, and never a path at the root.</summary>
    public static string Beneath(string? folder, string path) => string.IsNullOrEmpty(folder) ? "" : folder + path;

    public static string GetStoragePathForPluginData()
    {
        var platform = DeviceInfoManager.GetPlatform();
        var native = platform.UsesAndroidBridge() ? AndroidNativeManager.GetAppDataDir()
            : platform.UsesIosBridge() ? IOSNativeManager._GetPersistentDataPath()
            : "";
        if (native.Length > 0 || persistentDataPath.Length > 0)
        {
            return native.Length > 0 ? native : persistentDataPath;
        }

        Log.Info("No native path was found for the plugin base folder, so the persistent data directory is used.");
        return Device.PersistentDataPath;
    }
}
