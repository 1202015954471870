/*
 * Gives the game server time and a connectivity state, both obtained by OMInternetThread on worker
 * threads. A single fetch uses a walker of its own, while monitoring keeps one walker and starts
 * and stops it. IsInitialized records whether monitoring is wanted; OnFrame starts it whenever it
 * is wanted, not running and the game is not paused. The configuration begins with defaults and is
 * replaced when game balancing is ready or the configuration file has been downloaded.
 */
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>
/// Holds the time-server configuration, starts each fetch of the time, and keeps the connectivity monitor going.
/// </summary>
public sealed class OMInternet : Component
{
    private static OMInternet? instance;

    /// <summary>
    /// Made at the first start and reused for each later run, with the configuration that was
    /// current when it was made.
    /// </summary>
    private OMInternetThread? currentInternetCheckThread;

    public static OMInternet Instance
    {
        get
        {
            if (instance == null)
            {
                instance = new Node("OMInternetPlugin").Add<OMInternet>();
            }

            return instance;
        }
    }

    public OMInternetConfigData configData { get; private set; } = OMInternetConfigData.GetDefaultData();

    /// <summary>Whether monitoring is switched on.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Turns false as soon as a stop is requested, even if the thread is still finishing its last
    /// walk.
    /// </summary>
    public bool IsInternetMonitoringInProgress => currentInternetCheckThread?.IsThreadRunning == true;

    /// <summary>
    /// 0 before monitoring has first started, and -1 after a stop until a new walk has ended.
    /// </summary>
    public long CurrentRealTimeMillis => currentInternetCheckThread?.CurrentMillis ?? 0;

    public long CurrentTimeMillis => OMTimer.Instance.CurrentMilliSeconds;

    public bool IsInternetConnected
    {
        get
        {
            if (currentInternetCheckThread is null)
            {
                Debug.Log("OMInternet->>Internet monitoring is not initialized, please call initialize first");
            }

            // Without a monitor the connection is assumed to be there, the same answer a new
            // monitor gives before its first walk ends.
            return currentInternetCheckThread?.IsInternetConnected ?? true;
        }
    }

    /// <summary>Walks the servers on a worker thread and calls back there; with no server to ask, it answers 0 at once.</summary>
    public void GetCurrentTimeMillisFromServer(Action<long> callback)
    {
        if (configData.Servers.Count == 0)
        {
            callback(0);
            return;
        }

        Debug.Log("OMInternet->>Fetching time from Internet Start");
        // A separate walker leaves the monitor's time and state alone, and keeps this
        // configuration even if configData is replaced during the fetch.
        var walk = new OMInternetThread(configData);
        BackgroundWork.StartAwaited("Time fetch", () =>
            Debug.Log($"OMInternet->>Fetching time from Internet End, currMillis: {walk.GetCurrentMillis(callback, out _)}"));
    }

    public void UpdateConfigData()
    {
        // A missing or empty file keeps the current configuration; text that yields no object
        // brings back the defaults.
        if (GameBalancingPlugin.GetFileData(OMInternetConfigData.fileName, false) is { Length: > 0 } text)
        {
            configData = OMJsonHelper.Deserialize<OMInternetConfigData>(text) ?? OMInternetConfigData.GetDefaultData();
        }
    }

    public void InitializeInternetMonitoring()
    {
        // Must be set before the start below, which does nothing without it. If a run is already
        // going, that call is ignored.
        IsInitialized = true;
        if (IsInternetMonitoringInProgress)
        {
            Debug.Log("OMInternet->>CheckInternetConnection->>Thread is already running");
        }

        StartInternetMonitoringThread();
    }

    public void TerminateInternetMonitoring()
    {
        // Cleared as well as stopping the thread, since otherwise the next OnFrame would start it
        // again.
        IsInitialized = false;
        StopInternetMonitoringThread();
    }

    public void StartInternetMonitoringThread()
    {
        if (IsInitialized && !IsInternetMonitoringInProgress && !App.IsPaused)
        {
            currentInternetCheckThread ??= new OMInternetThread(configData);
            currentInternetCheckThread.StartInternetMonitorThread();
        }
    }

    public void StopInternetMonitoringThread() => currentInternetCheckThread?.StopInternetMonitorThread();

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        GameBalancingPlugin.OnGameBalancingInitializeComplete += UpdateConfigData;
        GameBalancingPlugin.OnFileDownloadComplete += OnFileDownloadComplete;
    }

    /// <summary>
    /// Brings monitoring back after a resume, for which OnAppPause has no branch, and after a
    /// monitor thread has ended by itself. On other frames the conditions make it do nothing.
    /// </summary>
    protected override void OnFrame() => StartInternetMonitoringThread();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            StopInternetMonitoringThread();
        }
    }

    protected override void OnDestroy()
    {
        StopInternetMonitoringThread();
        // The events are static and would otherwise keep this destroyed component alive and go on
        // calling it.
        GameBalancingPlugin.OnGameBalancingInitializeComplete -= UpdateConfigData;
        GameBalancingPlugin.OnFileDownloadComplete -= OnFileDownloadComplete;
    }

    private void OnFileDownloadComplete(string fileName)
    {
        // Matches part of the name, so a file name with a folder in front of it is recognised too.
        if (fileName.Contains(OMInternetConfigData.fileName))
        {
            UpdateConfigData();
        }
    }
}
