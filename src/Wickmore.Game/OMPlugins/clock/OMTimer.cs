/*
 * Merges overlapping refresh requests into one fetch and anchors the inherited clock to its
 * result. Callbacks wait in a list while _isRefreshing is set; CompleteRefresh sets the anchor,
 * lowers the flag and queues each callback for the main thread. Pauses are followed only once
 * Instance has been read, because the constructor subscribes to them.
 */
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>The game's server-anchored clock. It lets go of its anchor at every pause and fetches a new one on resume.</summary>
public sealed class OMTimer : Timer
{
    private const int Tries = 3;
    private const float SecondsPerTry = 5;
    private const string LogPrefix = "OMTimer->>RefreshCurrentTimeFromServer->>";

    private readonly List<Action<long>> callbackForRefreshCurrentTimeRequest = [];
    private bool _isRefreshing;

    private OMTimer() => PluginsManager.OnApplicationPaused += OnApplicationPaused;

    public static event Action<bool, long>? OnTimerPause;

    public static OMTimer Instance => field ??= new OMTimer();

    public void Initialize()
    {
        if (!IsInitialized)
        {
            RefreshCurrentTimeFromServer(null);
        }
    }

    /// <summary>A request made during a refresh joins it. The callback gets the fetched time, or 0, on the main thread.</summary>
    public void RefreshCurrentTimeFromServer(Action<long>? callback)
    {
        if (callback is not null)
        {
            // Queued before the flag is checked, so that a request that joins a running refresh is
            // answered too.
            callbackForRefreshCurrentTimeRequest.Add(callback);
        }

        if (_isRefreshing)
        {
            Debug.Log(LogPrefix + "Already in progress, will merge this request wth existing request");
            return;
        }

        _isRefreshing = true;
        // This is the inherited overload: up to 3 tries of about 5 seconds each, then one call to
        // CompleteRefresh.
        RefreshCurrentTimeFromServer(CompleteRefresh, Tries, SecondsPerTry);
    }

    private void CompleteRefresh(long serverTime)
    {
        Debug.LogImportant($"{LogPrefix}Server Time: {serverTime}");
        // A failed refresh brings 0, which StartStopwatch ignores, so an anchor already set stays.
        StartStopwatch(serverTime);
        _isRefreshing = false;
        foreach (var callback in callbackForRefreshCurrentTimeRequest)
        {
            OMMainThreadHelper.ExecuteActionOnMainThread(() => callback(serverTime));
        }

        callbackForRefreshCurrentTimeRequest.Clear();
    }

    private void OnApplicationPaused(bool isPaused)
    {
        Trace($"OMTimer->>OnApplicationPaused->>{isPaused}");
        // Raised before the anchor is dropped, so listeners to a pause still get the anchored
        // time.
        OnTimerPause?.Invoke(isPaused, CurrentMilliSeconds);
        if (isPaused)
        {
            StopStopwatch();
        }
        else
        {
            RefreshCurrentTimeFromServer(null);
        }
    }
}
