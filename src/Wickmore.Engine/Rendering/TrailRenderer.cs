namespace Wickmore.Engine.Rendering;

/// <summary>A ribbon along the path its node has just travelled, narrowing and fading toward the tail.</summary>
public sealed class TrailRenderer : Renderer
{
    public const int MaxPoints = 64;
    private const float ShortestStep = 0.02f;

    private readonly List<(Vector3 Position, float Time)> _points = new(MaxPoints);

    public TrailRenderer() =>
        Material = new Material("Trail") { Shading = Shading.Unlit, Blending = Blending.Transparent, DoubleSided = true };

    /// <summary>How long a point of the path stays, in seconds of game time.</summary>
    public float Lifetime { get; set; } = 0.4f;

    public float Width { get; set; } = 0.08f;

    public Color HeadColor { get; set; } = new(1f, 1f, 1f, 0.6f);

    public Color TailColor { get; set; } = new(1f, 1f, 1f, 0f);

    /// <summary>While false, nothing is added and what there is dies away.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>The path from its oldest point to its newest, with the game time of each.</summary>
    public IReadOnlyList<(Vector3 Position, float Time)> Points => _points;

    public void Clear() => _points.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        while (_points.Count == MaxPoints || (_points.Count > 0 && Time.Now - _points[0].Time > Lifetime))
        {
            _points.RemoveAt(0);
        }

        Vector3 head = Node.Position + (Node.GetInParents<StepSmoothing>()?.Lag ?? Vector3.Zero);
        if (Emitting && (_points.Count == 0 || Vector3.Distance(head, _points[^1].Position) > ShortestStep))
        {
            _points.Add((head, Time.Now));
        }
    }
}
