/*
 * Sets the framework up when its component is created and keeps that component reachable through
 * static members. OMPluginsManager runs the utility set-up first and then adds the component,
 * whose OnCreate publishes the instance, listens for device messages, prepares host and country,
 * picks the game id and checks the build version. Calls for variables, files and news pass
 * straight on to other classes and keep nothing here. The events are static and outlive the
 * component, so subscribers must remove themselves.
 */
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>
/// The plugin framework's persistent component, and the facade through which the game reads variables and files.
/// </summary>
public abstract partial class PluginsManager : Component
{
    public const string NAME_OM_PLUGINS_MANAGER = "OMPluginManager";
    public const string FILE_NAME_OM_PLUGINS_CONFIG = "OMPluginsConfig.txt";

    /// <summary>Raised at every pause and resume, and once more, with true, at quit.</summary>
    public static event Action<bool>? OnApplicationPaused;

    /// <summary>
    /// A launch link is raised from within OnCreate and is not repeated, so a listener must
    /// subscribe before the component is created to receive it.
    /// </summary>
    public static event Action<string>? onDeepLinkActivated;

    public static event Action<string>? onGPGSUserInfoFetched;

    /// <summary>
    /// Whoever adds a request hands over its disposal to DestroyWWWObjects.
    /// </summary>
    public static List<WWWInfo> wwwToDestroyList { get; } = [];

    public static bool hasInitilized { get; private set; }

    /// <summary>
    /// Null until GetGameId has run, which OnCreate sees to; push registration and analytics read
    /// this stored value.
    /// </summary>
    public static string? gameId { get; private set; }

    public static bool IsApplicationQuit { get; private set; }

    public static bool IsBuildVersionChanged { get; private set; }

    protected static PluginsManager? _instance { get; private set; }

    /// <summary>
    /// Throws when no component has been created, unlike OMPluginsManager.GetOMPluginManager, which
    /// creates one.
    /// </summary>
    public static PluginsManager GetManagerScript() =>
        _instance ?? throw new InvalidOperationException("Please add Ombrel Games Plugin Manager from OmbrelGames Menu option");

    public static string? GetVariableValue(string variableName) => GameVariableAPI.GetVariableValue(variableName);

    /// <inheritdoc cref="GameVariableAPI.TryGetServedValue"/>
    public static bool TryGetServedValue(string variableName, out object? value) =>
        GameVariableAPI.TryGetServedValue(variableName, out value);

    /// <summary>
    /// The fallback is the type's default, so 0 for an int and null for a string.
    /// </summary>
    public static T? GetVariableValue<T>(string variableName) => GameBalancingPlugin.GetVariableValue<T?>(variableName, default);

    public static string? GetFileData(string fileName, bool isLocalFileEncrypted = false) =>
        GameVariableAPI.GetFileData(fileName, isLocalFileEncrypted);

    public static byte[]? GetFileData_Bytes(string fileName) => GameVariableAPI.GetFileData_Bytes(fileName);

    public static void GetNewsFeedList(GameBalancingPlugin.OnNewsFeedDownload callBack, bool shouldLoadImagesInMemory) =>
        GameVariableAPI.GetNewsFeedList(callBack, shouldLoadImagesInMemory);

    public static void DestroyNewsFeedListImages() => GameVariableAPI.DestroyNewsFeedListImages();

    public static void DestroyRewardListImages() => Inbox.Instance.DestroyRewardListImages();

    public static string GetOMPluginsDataFolderPath() => OMHostManager.GetOMPluginsDataFolderPath();

    public static string GetFolderPathForDatabase() => OMHostManager.InDataFolder("/OM_Database/");

    /// <summary>
    /// More than a getter: each call chooses the id again from the project settings and stores it
    /// in gameId for later readers.
    /// </summary>
    public static string? GetGameId()
    {
        var project = ProjectManager.GetInstance();
        gameId = project.platform == Plateform.TIZEN ? project.gameIdTizen : project.GameId;
        Debug.Log(": Selected Game ID=" + gameId);
        return gameId;
    }

    /// <summary>
    /// The list is emptied after disposal, so a second call disposes nothing twice. Disposing a
    /// request must not change the list, because ForEach throws if it is modified on the way.
    /// </summary>
    public static void DestroyWWWObjects()
    {
        Debug.Log($"DestroyWWWObjects()->>Total WWW to Destroy: {wwwToDestroyList.Count}");
        wwwToDestroyList.ForEach(request => request.Dispose());
        wwwToDestroyList.Clear();
    }

    protected static void InitializeUtilClasses()
    {
        OMHostManager.persistentDataPath = Device.PersistentDataPath;
        if (!Device.IsEditor)
        {
            OMTimer.Instance.Initialize();
        }
    }

    protected override void OnCreate()
    {
        IsApplicationQuit = false;
        Node.KeepAcrossScenes();
        // Published before the launch link is raised, so that a listener can already call
        // GetManagerScript.
        _instance = this;
        ListenToDevice();
        // Listeners run ahead of the remaining steps: at a first creation gameId is still null and
        // hasInitilized is false.
        if (App.LaunchLink.Length > 0)
        {
            OnDeepLink(App.LaunchLink);
        }

        OMHostManager.persistentDataPath = Device.PersistentDataPath;
        OMHostManager.Initialize(this);
        OMCountryUtil.Instance.Initialize();
        GetGameId();
        IsBuildVersionChanged = CheckIfBuildVersionChanged();
        Debug.Log($"Library Selected Plateform={DeviceInfoManager.GetPlatform()}");
        hasInitilized = true;
    }

    protected override void OnAppPause(bool paused) => OnApplicationPaused?.Invoke(paused);

    protected override void OnAppQuit()
    {
        // Listeners get the final pause while IsApplicationQuit is still false; the flag follows
        // once they have all returned.
        OnApplicationPaused?.Invoke(true);
        IsApplicationQuit = true;
    }

    protected override void OnDestroy()
    {
        // OnCreate lets the newest component take over _instance, so a mismatch here means that a
        // second one was created while this one existed.
        if (!ReferenceEquals(_instance, this))
        {
            Log.Info("Find Multiple OMPlugins Manager Object");
        }
    }

    private static void OnDeepLink(string url)
    {
        Debug.Log("onDeepLinkActivated_Internal->>" + url);
        onDeepLinkActivated?.Invoke(url);
    }

    private static void OnAndroidNativeDialogClicked(string data)
    {
        Debug.Log("OnAndroidNativeDialogClicked->>data: " + data);
        AndroidUtil.InvokeNativeDialogCallback(AndroidUtil.ParseStringToDialogButton(data));
    }

    private static void OnGPGSUserInfoFetched(string data) => onGPGSUserInfoFetched?.Invoke(data);

    private void ListenToDevice()
    {
        // Messages are registered under the handlers' own names, so renaming a handler also
        // changes the name that a sender has to use.
        Messages.Listen(this, nameof(OnDeepLink), OnDeepLink);
        Messages.Listen(this, nameof(OnAndroidNativeDialogClicked), OnAndroidNativeDialogClicked);
        Messages.Listen(this, nameof(OnGPGSUserInfoFetched), OnGPGSUserInfoFetched);
    }
}
