namespace Wickmore.Engine.Animation;

/// <summary>A named stretch of animation with the events that fire while it plays.</summary>
public abstract class Clip(string name, float length, bool loops)
{
    public const float FrameRate = 30f;

    /// <summary>Frame times add up with rounding errors; a moment this close counts as reached.</summary>
    private const float Slack = 1e-3f;

    private ClipEvent[] _events = [];

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool Loops { get; } = loops;

    public IReadOnlyList<ClipEvent> Events => _events;

    public void AddEvent(ClipEvent clipEvent) => _events = [.. _events.Append(clipEvent).OrderBy(e => e.Time)];

    public void AddEvent(float time, Action handler) => AddEvent(new ClipEvent(time, _ => handler()));

    public void ClearEvents() => _events = [];

    internal bool IsOver(float elapsed) => !Loops && elapsed + Slack >= Length;

    /// <summary>The moment of the clip that shows after playing for so long.</summary>
    internal float Wrap(float elapsed) => Loops ? elapsed % Length : MathF.Min(elapsed, Length);

    /// <summary>Fires each event once for every time that it is passed between two playing times.</summary>
    internal void FireEvents(float from, float to)
    {
        // Handlers may change the list, so this pass keeps the one it began with.
        var events = _events;
        var after = from == 0f ? -1f : from + Slack;
        var until = to + Slack;
        var firstPass = Loops ? (int)(from / Length) : 0;
        var lastPass = Loops ? (int)(until / Length) : 0;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var clipEvent in events)
            {
                var due = pass * Length + MathF.Min(clipEvent.Time, Length);
                if (due > after && due <= until)
                {
                    Fire(clipEvent);
                }
            }
        }
    }

    private static void Fire(ClipEvent clipEvent)
    {
        try
        {
            clipEvent.Handler(clipEvent);
        }
        catch (Exception exception) when (exception is not DamagedInstallException)
        {
            Log.Exception(exception);
        }
    }
}
