namespace Wickmore.Engine;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The mouse, whose left button is also the game's one touch. What it reports holds for a whole frame.</summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool Down)> Reports = [];
    private static (Vector2 Position, bool Down) _lastReport;
    private static float _pendingWheel;
    private static bool _swallowed;

    /// <summary>In the logical picture's pixels, from its bottom left corner.</summary>
    public static Vector2 Position { get; private set; }

    public static Vector2 Delta { get; private set; }

    /// <summary>Notches of the wheel this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static TouchPhase Phase { get; private set; }

    public static bool Pressed => Phase == TouchPhase.Began;

    public static bool Held => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    public static bool Released => Phase == TouchPhase.Ended;

    public static int TouchCount => Phase == TouchPhase.None ? 0 : 1;

    /// <summary>For the host: where the mouse is and whether its button is down. Call it as often as is known.</summary>
    public static void Report(Vector2 position, bool down)
    {
        if ((position, down) != _lastReport)
        {
            _lastReport = (position, down);
            Reports.Enqueue(_lastReport);
        }
    }

    public static void ReportWheel(float notches) => _pendingWheel += notches;

    /// <summary>Ends the present touch without a release: nobody else sees it, this frame or later.</summary>
    public static void Swallow()
    {
        _swallowed |= Held;
        Phase = TouchPhase.None;
    }

    // A frame takes at most one press or release, so a click shorter than a frame is spread over two and not lost.
    internal static void BeginFrame()
    {
        var wasDown = Held || _swallowed;
        var (from, down) = (Position, wasDown);
        while (down == wasDown && Reports.TryDequeue(out var report))
        {
            (Position, down) = report;
        }

        Delta = Position - from;
        (Wheel, _pendingWheel) = (_pendingWheel, 0f);
        Phase = (wasDown, down) switch
        {
            _ when _swallowed => TouchPhase.None,
            (false, true) => TouchPhase.Began,
            (true, true) => Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
            (true, false) => TouchPhase.Ended,
            _ => TouchPhase.None,
        };
        _swallowed &= down;
    }

    internal static void Reset()
    {
        Reports.Clear();
        (_lastReport, _pendingWheel, _swallowed) = (default, 0f, false);
        (Position, Delta, Phase) = (default, default, TouchPhase.None);
    }
}
