/*
 * Keeps time as one anchor, a network time paired with the monotonic reading at which it was set,
 * and adds the monotonic time elapsed since then at each read. Changing the device's clock
 * therefore does not move an anchored time. RefreshTimeFromServer is stepped by OMInternet: it
 * starts fetches, polls them and calls back once at the end, while each fetch sets the anchor
 * itself as soon as it answers.
 */
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>A UTC clock that the player cannot set: a time from the network plus what has elapsed since it came.</summary>
/// <remarks>Times are milliseconds since 1970; 0 or less means "no time". Without an anchor it reads the device.</remarks>
public class Timer
{
    private const long ToleranceMillis = 10_000;
    private const float PollSeconds = 0.5f;
    private const string RefreshPrefix = "OMTimer->>RefreshTimeFromServer->>";

    // The calendar ends in 9999, and the clock's readers add days to what it tells them.
    private static readonly long LatestMillis = Util.GetMilliSeconds(new DateTime(9000, 1, 1));

    private readonly Lock _gate = new();
    /// <summary>
    /// The two halves belong together, so they are swapped as one value under the lock; a reader
    /// never pairs a new time with an old start.
    /// </summary>
    private (long initialServerTime, TimeSpan stopwatch)? _anchor;

    public bool IsInitialized => Anchor is not null;

    /// <summary>
    /// Anchor is read once, so a StopStopwatch in between cannot split the pair. Anchored at
    /// 1,000,000 when the monotonic clock stood at 20 s, a read at 23.5 s gives 1,003,500.
    /// </summary>
    public long CurrentMilliSeconds => Anchor is var (serverTime, startedAt)
        ? serverTime + (long)(Clock.Monotonic - startedAt).TotalMilliseconds
        : Util.GetMilliSeconds(Clock.UtcNow);

    public DateTime CurrentDateTime =>
        CurrentMilliSeconds is var now and > 0 ? DateTime.UnixEpoch.AddMilliseconds(now) : Clock.UtcNow;

    private (long, TimeSpan)? Anchor
    {
        get
        {
            lock (_gate)
            {
                return _anchor;
            }
        }

        set
        {
            lock (_gate)
            {
                _anchor = value;
            }
        }
    }

    public void StartStopwatch(long ms)
    {
        // Both bounds are exclusive. A value outside them is ignored and leaves the earlier anchor
        // in place.
        if (ms > 0 && ms < LatestMillis)
        {
            Anchor = (ms, Clock.Monotonic);
            Trace($"OMTimer->>StartStopwatch()->>Setting serverTime: {ms}");
        }
    }

    public void StopStopwatch()
    {
        Anchor = null;
        Trace("OMTimer->>StopStopwatch->> Called");
    }

    /// <summary>
    /// With the clock at 100,000, a time of 110,000 is within tolerance and 110,001 is not. Without
    /// an anchor a positive time is enough.
    /// </summary>
    public bool ShouldUpdate(long ms) => ms > 0 && (!IsInitialized || Math.Abs(ms - CurrentMilliSeconds) > ToleranceMillis);

    public void SetServerTimeInMillis(long ms, bool shouldForceUpdate)
    {
        // Forcing skips the tolerance but not the range check in StartStopwatch.
        if (shouldForceUpdate || ShouldUpdate(ms))
        {
            StartStopwatch(ms);
        }
    }

    public void SetServerTimeFromServerResponse(ResponseHeader? responseHeader)
    {
        if (responseHeader?.Date is { Length: > 0 } date)
        {
            var ms = Util.GetMillisFromServerTime(date);
            Debug.Log($"OMTimer->>ServerTime: {date}, Millis: {ms}");
            StartStopwatch(ms);
        }
    }

    public void RefreshCurrentTimeFromServer(Action<long> callback, int retryCount, float timeoutInSec) =>
        OMInternet.Instance.Run(RefreshTimeFromServer(callback, retryCount, timeoutInSec));

    protected static void Trace(string message)
    {
        if (Debug.DebugLogEnabled)
        {
            Debug.Log(message);
        }
    }

    private IEnumerable<Wait> RefreshTimeFromServer(Action<long> callback, int retryCount, float timeoutInSec)
    {
        // A fetch that outlives its try keeps going, and its late answer still counts.
        List<Task<long>> fetches = [];
        // IsCompleted is tested first so that reading Result never blocks. The earliest started
        // fetch with a positive time wins; 0 means none has one yet.
        long Result() => fetches.Where(fetch => fetch.IsCompleted).Select(fetch => fetch.Result).FirstOrDefault(ms => ms > 0);

        // A fetch that completes with 0 ends its try early, and the next starts without a wait. A
        // retryCount of 0 goes straight to the callback with 0.
        for (; retryCount > 0 && Result() <= 0; retryCount--)
        {
            fetches.Add(Fetch());
            var elapsed = 0f;
            // Result() looks at the earlier fetches too, so a late answer ends the current try.
            // With a timeout of 5 this makes at most 10 waits.
            for (; !fetches[^1].IsCompleted && Result() <= 0 && elapsed < timeoutInSec; elapsed += PollSeconds)
            {
                yield return Wait.RealSeconds(PollSeconds);
            }

            if (elapsed >= timeoutInSec && Result() <= 0)
            {
                Debug.Log($"{RefreshPrefix}Timeout Occured, TotalTimeTaken: {elapsed}, TimeoutInSec: {timeoutInSec}");
            }
        }

        Debug.Log($"{RefreshPrefix}Returning time to callback->>{Result()}");
        callback(Result());
    }

    private Task<long> Fetch()
    {
        var fetch = new TaskCompletionSource<long>();
        OMInternet.Instance.GetCurrentTimeMillisFromServer(ms =>
        {
            Debug.Log($"{RefreshPrefix}currentMillis->>{ms}");
            // Done before SetResult, so the clock is already set when the poll sees the task
            // complete. Unforced, so a late answer within tolerance does not shift a running
            // clock.
            SetServerTimeInMillis(ms, shouldForceUpdate: false);
            fetch.SetResult(ms);
        });
        return fetch.Task;
    }
}
