namespace Wickmore.Platform;

/// <summary>The kinds of machine the plugin layer tells apart.</summary>
public enum HostKind
{
    Android,
    Ios,
    Tizen,
    Tv,
    WindowsEditor,
    MacEditor,
    Other,
}

/// <summary>The device the game believes it runs on: a few facts about it, and the services installed on it.</summary>
public static class Device
{
    public static HostKind Host { get; set; } = HostKind.Android;

    public static bool IsEditor => Host is HostKind.WindowsEditor or HostKind.MacEditor;

#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    /// <summary>Whether the game should behave as if it were online. Nothing is sent to find out.</summary>
    public static bool IsReachable => App.Settings.GetBool("reachable");

    /// <summary>The system's language by its English name.</summary>
    public static string Language { get; set; } = Localisation.FallbackLanguage;

    public static string PersistentDataPath => App.ProfileFolder;

    /// <summary>The folder of packaged files that are read as they are, by their full names.</summary>
    public static string StreamingAssetsPath => Path.Combine(Resources.Folder, "StreamingAssets");

    public static DeviceBridge Bridge { get; set; } = new();

    /// <summary>Null until a platform is installed; calls made before that are dropped.</summary>
    public static IPluginLibrary? Library { get; set; }

    public static IPlatformScreens? Screens { get; set; }

    public static IAdNetwork AdNetwork { get; set; } = new LocalAdNetwork();

    public static IConsent Consent { get; set; } = new LocalConsent();

    public static IGameServices GameServices { get; set; } = new LocalGameServices(filePath: null);

    /// <summary>Shows a short message over everything; a duration code of 0 is brief, any other lingers.</summary>
    public static void ShowToast(string text, int durationCode) => Screens?.ShowToast(text, durationCode == 0 ? 2f : 3.5f);
}
