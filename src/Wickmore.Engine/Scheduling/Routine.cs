/*
 * Runs an iterator piece by piece: Advance pulls the next wait, and the scheduler calls it again
 * when that wait is over. Stop only clears a flag; the scheduler drops the routine after a later
 * pass.
 */
namespace Wickmore.Engine;

/// <summary>A sequence of steps with waits between them, owned by a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private int _waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (Owner, _steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool AwaitsFrameEnd => _wait.Kind == Wait.WaitKind.EndOfFrame;

    /// <summary>
    /// An end-of-frame wait is never due here; AwaitsFrameEnd answers for it.
    /// </summary>
    internal bool IsDue => _wait.Kind switch
    {
        Wait.WaitKind.Frame => WaitedAFrame,
        Wait.WaitKind.GameTime => WaitedAFrame && Time.HasReached(Time.GameSeconds, _wait.Due),
        Wait.WaitKind.RealTime => WaitedAFrame && Time.HasReached(Time.RealSeconds, _wait.Due),
        Wait.WaitKind.Routine => !_wait.Other!.IsRunning,
        _ => false,
    };

    /// <summary>
    /// A wait taken in frame 10 ends in frame 11 at the earliest, even one of zero seconds.
    /// </summary>
    private bool WaitedAFrame => Time.FrameCount > _waitingSince;

    public void Stop() => IsRunning = false;

    /// <summary>Runs up to the next wait. A failure ends this routine alone.</summary>
    internal void Advance()
    {
        try
        {
            // Repeats within the frame only when the new wait is for a routine that has already
            // ended.
            do
            {
                if (!_steps.MoveNext())
                {
                    Stop();
                    return;
                }

                (_wait, _waitingSince) = (_steps.Current, Time.FrameCount);
            }
            while (IsRunning && IsDue);
        }
        catch (Exception exception) when (exception is not DamagedInstallException)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
