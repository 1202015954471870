namespace Wickmore.Engine;

/// <summary>What a routine waits for before its next step. No wait but the end of the frame ends in the frame it began.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double due = 0, Routine? other = null) => (Kind, Due, Other) = (kind, due, other);

    internal enum WaitKind
    {
        Frame,
        GameTime,
        RealTime,
        EndOfFrame,
        Routine,
    }

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Due { get; }

    internal Routine? Other { get; }

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.GameSeconds + seconds);

    /// <summary>For a wait that is worked out, and may come to nothing or less.</summary>
    public static Wait SecondsOrEndOfFrame(float seconds) => seconds > 0f ? Seconds(seconds) : EndOfFrame;

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.RealSeconds + seconds);

    /// <summary>Until another routine has ended; no wait at all if it already has.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, other: routine);
}
