namespace OMUtils;

/// <summary>The facade over the installed device information; before there is one, it gives harmless answers.</summary>
public static class DeviceInfoManager
{
    private const int LongestId = 60;

    private static DeviceInformation? _instance;

    public static string? language { get; set; }

    public static bool isEditor { get; private set; }

    public static void Initialize(DeviceInformation information) => (_instance, isEditor) = (information, Device.IsEditor);

    public static string? GetDeviceUniqueIdentifier()
    {
        var id = _instance?.GetDeviceUniqueIdentifier();
        return id?.Length > LongestId ? id[..(LongestId - 1)] : id;
    }

    public static string? GetBuildVersion() => _instance is null ? DeviceInformation.Unknown : _instance.GetBuildVersion();

    public static string? GetBundleIdentifier() =>
        _instance is null ? DeviceInformation.Unknown : _instance.GetBundleIdentifier();

    public static Plateform GetPlatform() => _instance?.GetPlatform() ?? Plateform.None;

    public static string GetLanguage() => string.IsNullOrEmpty(language) ? "English" : language;
}
