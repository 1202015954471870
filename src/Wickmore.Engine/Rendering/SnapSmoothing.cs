namespace Wickmore.Engine.Rendering;

/// <summary>
/// Draws a figure that is spun round or set down a little way off in one frame as if it had turned or skipped there.
/// As with <see cref="StepSmoothing"/>, the game never sees the difference.
/// </summary>
public sealed class SnapSmoothing : Component
{
    private const float WidestTurn = 20f;
    private const float TurnSeconds = 0.3f;
    private const float SkipSeconds = 0.22f;
    private const float SkipHeight = 0.06f;

    /// <summary>Further than this is a cut to somewhere else.</summary>
    private const float LongestSkip = 3f;

    private static readonly List<SnapSmoothing> Live = [];

    private bool _isOn;
    private (Vector3 Position, float Yaw) _last;
    private (Vector3 Position, Quaternion Rotation) _actual;
    private (float Degrees, float Left) _turn;
    private (Vector3 Back, float Left) _skip;

    /// <summary>While this is false, and for one frame more, the figure is drawn just where it is.</summary>
    public required Func<bool> When { get; init; }

    /// <summary>The furthest that it goes in one frame on its own feet, in metres.</summary>
    public required float LongestStride { get; init; }

    /// <summary>Draws it this far from its place, until <see cref="When"/> ends.</summary>
    public Vector3 Aside { get; set; }

    private float YawLag => _turn.Degrees * Maths.Smooth(_turn.Left);

    private Vector3 SkipLag => _skip.Back * Maths.Smooth(_skip.Left);

    private Vector3 Lag => SkipLag + Aside + Vector3.UnitY * SkipHeight * MathF.Sin(_skip.Left * MathF.PI);

    private (Vector3 Position, float Yaw) Current =>
        (Node.Position, MathF.Atan2(Node.Forward.X, Node.Forward.Z) * Maths.Rad2Deg);

    /// <summary>Moves every smoothed figure to where it is drawn, until the result is disposed.</summary>
    public static Drawing BeginDrawing()
    {
        Live.ForEach(static figure => figure.Displace());
        return default;
    }

    /// <summary>Where a point on the figure is drawn.</summary>
    public Vector3 AsDrawn(Vector3 point) => Node.Position + Lag + Rotations.Yaw(YawLag) * (point - Node.Position);

    protected override void OnEnable()
    {
        (_last, _turn, _skip) = (Current, default, default);
        Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);

    protected override void OnAfterFrame()
    {
        var (before, wasOn) = (_last, _isOn);
        (_last, _isOn) = (Current, When());
        if (!wasOn || !_isOn)
        {
            (_turn, _skip, Aside) = (default, default, default);
            return;
        }

        var turnBack = MathF.IEEERemainder(before.Yaw - _last.Yaw, 360f);
        if (MathF.Abs(turnBack) > WidestTurn)
        {
            _turn = (MathF.IEEERemainder(YawLag + turnBack, 360f), 1f);
        }

        var back = before.Position - _last.Position;
        if (back.Length() > LongestStride)
        {
            _skip = back.Length() < LongestSkip ? (SkipLag + back, 1f) : default;
        }

        _turn.Left = MathF.Max(_turn.Left - Time.Delta / TurnSeconds, 0f);
        _skip.Left = MathF.Max(_skip.Left - Time.Delta / SkipSeconds, 0f);
    }

    private void Displace()
    {
        _actual = (Node.LocalPosition, Node.LocalRotation);
        (Node.Position, Node.Rotation) = (Node.Position + Lag, Rotations.Yaw(YawLag) * Node.Rotation);
    }

    private void Restore() => (Node.LocalPosition, Node.LocalRotation) = _actual;

    public readonly struct Drawing : IDisposable
    {
        public void Dispose() => Live.ForEach(static figure => figure.Restore());
    }
}
