namespace OMUtils;

/// <summary>The one thing the plugin layer asks of the other family of devices: where it may keep files.</summary>
public abstract class IOSNativeManager
{
    private static IOSNativeManager? _instance;

    public static string _GetPersistentDataPath() => _instance?.GetPersistentDataPath() ?? "";

    protected static void SetInstance(IOSNativeManager implementation) => _instance = implementation;

    protected abstract string GetPersistentDataPath();
}

/// <summary>Answers with the platform's persistent data directory.</summary>
public sealed class OMIOSNativeManager : IOSNativeManager
{
    public static void Initialize() => SetInstance(new OMIOSNativeManager());

    protected override string GetPersistentDataPath() => Device.PersistentDataPath;
}
