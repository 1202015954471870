namespace Wickmore.Engine;

/// <summary>
/// Work that takes real time beside the frames and that the game waits for: a web request, a fetch of the time. A host
/// that runs frames faster than real time keeps to real time while any is outstanding, so that such work takes as many
/// frames as it would on a player's device, and its own time-outs, counted in real time, agree with the game's.
/// </summary>
public static class RealTimeWork
{
    private static int _outstanding;

    public static bool IsOutstanding => Volatile.Read(ref _outstanding) > 0;

    /// <summary>Counts one piece of work until the handle is disposed. Either may happen on any thread.</summary>
    public static IDisposable Begin()
    {
        Interlocked.Increment(ref _outstanding);
        return new Handle();
    }

    private sealed class Handle : IDisposable
    {
        private int _ended;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _ended, 1) == 0)
            {
                Interlocked.Decrement(ref _outstanding);
            }
        }
    }
}
