namespace Wickmore.Engine.Rendering;

/// <summary>
/// Draws a node that physics steps move as if it moved evenly. Frames hold two steps or one by turns, so drawn where the last
/// step left it, it would judder; instead it is drawn part of the way through that step. The game never sees the difference.
/// </summary>
public sealed class StepSmoothing : Component
{
    // More than this in one step is a cut to somewhere else, which must not be drawn half made.
    private const float LongestMove = 1.5f;
    private const float WidestTurn = 10f;
    private const float WidestZoom = 2f;

    private static readonly List<StepSmoothing> Live = [];

    private Camera? _camera;
    private Placing _beforeStep;
    private Placing _afterStep;
    private Placing _actual;

    static StepSmoothing()
    {
        GameLoop.On(FramePhase.BeforePhysicsStep, () => Live.ForEach(static node => node._beforeStep = node.Current));
        GameLoop.On(FramePhase.AfterPhysicsStep, () => Live.ForEach(static node => node._afterStep = node.Current));
    }

    /// <summary>A node elsewhere in the scene that is drawn displaced with this one, such as its shadow.</summary>
    public Node? Companion { get; init; }

    /// <summary>From where the node is to where it is drawn.</summary>
    public Vector3 Lag => WasCut ? Vector3.Zero : (_beforeStep.Position - _afterStep.Position) * Time.StepShareAhead;

    private bool WasCut =>
        Vector3.Distance(_beforeStep.Position, _afterStep.Position) > LongestMove
        || Rotations.Angle(_beforeStep.Rotation, _afterStep.Rotation) > WidestTurn
        || MathF.Abs(_beforeStep.Lens - _afterStep.Lens) > WidestZoom;

    private Placing Current
    {
        get => new(Node.LocalPosition, Node.LocalRotation, _camera?.FieldOfView ?? 0f, Companion?.LocalPosition ?? default);
        set
        {
            (Node.LocalPosition, Node.LocalRotation) = (value.Position, value.Rotation);
            _camera?.FieldOfView = value.Lens;
            Companion?.LocalPosition = value.CompanionPosition;
        }
    }

    /// <summary>Moves every smoothed node to where it is drawn, until the result is disposed.</summary>
    public static Drawing BeginDrawing()
    {
        Live.ForEach(static node => node.Current = node.AsDrawn(node._actual = node.Current));
        return default;
    }

    protected override void OnEnable()
    {
        _camera = Node.Get<Camera>();
        _beforeStep = _afterStep = Current;
        Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);

    // The step is taken back from the present placing, so that what per-frame code has done since is kept.
    private Placing AsDrawn(Placing actual)
    {
        var share = WasCut ? 0f : Time.StepShareAhead;
        var turnBack = Quaternion.Slerp(Quaternion.Identity, _beforeStep.Rotation / _afterStep.Rotation, share);
        var lens = actual.Lens + (_beforeStep.Lens - _afterStep.Lens) * share;
        return new Placing(actual.Position + Lag, turnBack * actual.Rotation, lens, actual.CompanionPosition + Lag);
    }

    public readonly struct Drawing : IDisposable
    {
        public void Dispose() => Live.ForEach(static node => node.Current = node._actual);
    }

    private readonly record struct Placing(Vector3 Position, Quaternion Rotation, float Lens, Vector3 CompanionPosition);
}
