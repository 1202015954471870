using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>The facade of remote configuration: game variables, and data files that can change without a new build.</summary>
public static class GameBalancingPlugin
{
    private const string BuildVersionKey = "om_plugin_game_balancing_build_version";

    public delegate void OnNewsFeedDownload(List<NewsFeed>? feeds, bool hasFeeds);

    public static event Action? OnGameBalancingInitializeComplete;

    public static event Action? OnAllRequiredFilesDownloadComplete;

    /// <summary>Raised with a file's name once its new copy is stored.</summary>
    public static event Action<string>? OnFileDownloadComplete;

    public static bool isInitialized { get; private set; }

    public static bool isAllRequiredFilesDownload { get; internal set; }

    public static bool IsBuildVersionChanged =>
        OMPlayerPref.GetString(BuildVersionKey, "-1") != DeviceInfoManager.GetBuildVersion();

    public static bool IsAllRequiredFilesDownloadComplete =>
        AreAllInPlace(GameVariableAPI.GetAllRequiredFilesInfo(), "IsAllRequiredFilesDownloaded");

    public static bool IsAllFilesDownloaded => AreAllInPlace(GameVariableAPI.GetAllFilesInfo(), nameof(IsAllFilesDownloaded));

    /// <summary>Calls back once, as soon as the variables can be read. Data files go on downloading afterwards.</summary>
    public static void Initialize(string? language, bool shouldDownloadNewsFeedImages, Action? callback, bool isNewsFeedsEnabled)
    {
        DeviceInfoManager.language = language;
        var project = ProjectManager.GetInstance();
        GameVariableAPI.Initialize(
            project.GameId, project.gameVariableApiUrl, shouldDownloadNewsFeedImages, Complete, isNewsFeedsEnabled);

        // Only now: the packaged stamps are adopted above, while the build still reads as changed.
        OMPlayerPref.SetString(BuildVersionKey, DeviceInfoManager.GetBuildVersion());

        void Complete()
        {
            isInitialized = true;
            Wickmore.Engine.Log.Guard(() => OnGameBalancingInitializeComplete?.Invoke());
            callback?.Invoke();
        }
    }

    public static string? GetVariableValue(string name) => GameVariableAPI.GetVariableValue(name);

    public static T GetVariableValue<T>(string name, T defaultValue) =>
        Util.ConvertStringTo(GetVariableValue(name), defaultValue);

    public static string? GetFileData(string name, bool isLocalFileEncrypted) =>
        GameVariableAPI.GetFileData(name, isLocalFileEncrypted);

    public static string? GetDefaultFileData(string name, bool isLocalFileEncrypted) =>
        JsonSchema.GetLocalFileData(name, isLocalFileEncrypted);

    public static void DownloadNonRequiredFiles() => GameVariableAPI.DownloadNonRequiredFiles();

    public static void Log(string message) => Debug.Log("GameBalancing->" + message);

    internal static void AnnounceFile(string name) => Wickmore.Engine.Log.Guard(() => OnFileDownloadComplete?.Invoke(name));

    /// <summary>Once the last required file is in, starts on the others.</summary>
    internal static void NoteRequiredFileSettled()
    {
        if (IsAllRequiredFilesDownloadComplete)
        {
            isAllRequiredFilesDownload = true;
            DownloadNonRequiredFiles();
            OnAllRequiredFilesDownloadComplete?.Invoke();
        }
    }

    private static bool AreAllInPlace(List<CDNFileInfo>? files, string question)
    {
        var inPlace = files?.TrueForAll(file => file.isFileDownloaded) ?? true;
        Log($"{question}->>Returning: {inPlace}");
        return inPlace;
    }
}
