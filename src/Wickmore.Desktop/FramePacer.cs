namespace Wickmore.Desktop;

/// <summary>Keeps the game's fixed frames in step with the wall clock.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    // A slow renderer skips drawings, never frames; but after a long stop the game must not race to make it all up.
    private const int MostFramesAtOnce = 4;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private readonly long _started = clock.GetTimestamp();
    private TimeSpan _nextFrame;

    public TimeSpan UntilNextFrame => _nextFrame - clock.GetElapsedTime(_started);

    /// <summary>How many frames to run now; they count as run.</summary>
    public int TakeDueFrames()
    {
        var late = -UntilNextFrame;
        var due = late < TimeSpan.Zero ? 0 : 1 + (int)(late / FrameLength);
        _nextFrame += due * FrameLength;
        return Math.Min(due, MostFramesAtOnce);
    }
}
