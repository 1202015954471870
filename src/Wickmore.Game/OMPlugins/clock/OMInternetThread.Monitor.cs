using OMUtils.Diagnostics;

namespace OMPlugins;

// The connectivity monitor: the same walk, repeated on a thread of its own, less and less often while all is well.
public sealed partial class OMInternetThread
{
    private const int IntervalGrowthMillis = 1000;

    // Each run has its own switch, so a loop that was told to stop cannot be revived by the start of the next.
    private CancellationTokenSource? _run;
    private long currentMillis;
    private volatile bool isInternetConnected = true;
    private int updateTimeInterval = configData.updateIntervalInMillisIfNotReachable;
    private int updateTimeIncrement;

    public bool IsThreadRunning => _run is { IsCancellationRequested: false };

    /// <summary>The time that the last walk got; -1 after a stop.</summary>
    public long CurrentMillis => Interlocked.Read(ref currentMillis);

    public bool IsInternetConnected => isInternetConnected;

    public void StartInternetMonitorThread()
    {
        if (IsThreadRunning)
        {
            Debug.Log("OMInternetThread->>StartInternetMonitorThread->>Thread is already running");
            return;
        }

        // Counted from here, so that a host keeping to real time does so before the thread has even begun.
        var (run, clock, firstWalk) = (_run = new CancellationTokenSource(), OMTimer.Instance, RealTimeWork.Begin());
        BackgroundWork.Start("Connectivity monitor", () => Monitor(run, clock, firstWalk));
    }

    public void StopInternetMonitorThread()
    {
        _run?.Cancel();
        Interlocked.Exchange(ref currentMillis, -1);
        Debug.Log("OMInternetThread->>StopInternetMonitorThread->>Stoping for Thread: monitor");
    }

    /// <summary>How long to sleep after a walk: it grows to one step past the maximum, and a failure starts it over.</summary>
    public int NextInterval(bool gotTime)
    {
        updateTimeInterval = gotTime ? updateTimeInterval + updateTimeIncrement : configData.updateIntervalInMillisIfNotReachable;
        updateTimeIncrement = gotTime && updateTimeInterval <= configData.maxUpdateIntervalInMillis ? IntervalGrowthMillis : 0;
        return updateTimeInterval;
    }

    // Each walk is work that the game waits on in real time; the sleeps between walks are not.
    private void Monitor(CancellationTokenSource run, Timer clock, IDisposable firstWalk)
    {
        var thread = Environment.CurrentManagedThreadId;
        Debug.Log($"OMInternetThread->>StartInternetMonitorThread->>Starting for Thread: {thread}");
        NextInterval(gotTime: false);
        var walk = firstWalk;
        try
        {
            while (!run.IsCancellationRequested)
            {
                long millis;
                int status;
                using (walk)
                {
                    millis = GetCurrentMillis(null, out status);
                }

                if (!run.IsCancellationRequested)
                {
                    Interlocked.Exchange(ref currentMillis, millis);
                    isInternetConnected = configData.IsHttpCodeValid(status);
                    clock.SetServerTimeInMillis(millis, shouldForceUpdate: false);
                }

                run.Token.WaitHandle.WaitOne(Math.Max(0, NextInterval(millis > 0)));
                walk = RealTimeWork.Begin();
            }
        }
        finally
        {
            walk.Dispose();
            run.Cancel();
            Debug.Log($"OMInternetThread->>Thread->>Stopping Thread, {thread}, IsThreadRunning: {IsThreadRunning}");
        }
    }
}
