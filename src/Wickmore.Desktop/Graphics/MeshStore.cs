namespace Wickmore.Desktop.Graphics;

/// <summary>
/// The meshes on the graphics device. Figures are skinned here, on the processor: it is done once a drawing for all cameras
/// and shadows, and far faster than a software renderer's vertex shader would.
/// </summary>
internal sealed class MeshStore
{
    private const float ThinnestTrailPixels = 2.5f;

    private static readonly Mesh RibbonShape =
        new("Ribbon", mesh => mesh.Grid(1, TrailRenderer.MaxPoints - 1, (_, _) => mesh.Add(default)));

    private readonly GpuCache<(Mesh Mesh, Renderer? Owner), GpuMesh> _meshes = new(key => new(key.Mesh.Data));
    private Vertex[] _scratch = new Vertex[2 * TrailRenderer.MaxPoints];
    private int _drawing;

    public void BeginDrawing() => _drawing++;

    public void Empty() => _meshes.Empty();

    public GpuMesh Get(Mesh mesh) => _meshes[(mesh, null)];

    public GpuMesh Get(MeshRenderer renderer, Mesh mesh)
    {
        if (renderer is not SkinnedMeshRenderer figure)
        {
            return Get(mesh);
        }

        GpuMesh posed = _meshes[(mesh, figure)];
        if (posed.FilledFor != _drawing)
        {
            int count = mesh.Data.Vertices.Length;
            _scratch = _scratch.Length < count ? new Vertex[count] : _scratch;
            mesh.Data.Skin(figure.Pose.SkinMatrices(), _scratch);
            posed.Upload(_scratch.AsSpan(0, count));
            posed.FilledFor = _drawing;
        }

        return posed;
    }

    /// <summary>The trail as a strip turned flat to the camera, two triangles to each step of its path.</summary>
    public GpuMesh Ribbon(TrailRenderer trail, Camera camera)
    {
        var points = trail.Points;
        for (int i = 0; i < points.Count; i++)
        {
            (Vector3 position, float time) = points[i];
            float youth = i == 0 ? 0f : 1f - Maths.Clamp01((Time.Now - time) / trail.Lifetime);
            Vector3 along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            float width =
                MathF.Max(trail.Width, ThinnestTrailPixels / camera.PixelsPerMetreAt(position)) * Maths.Lerp(0.3f, 1f, youth);
            Vector3 across = Vector3.Cross(along, position - camera.Node.Position).Normalized() * width / 2f;
            Color color = Color.Lerp(trail.TailColor, trail.HeadColor, youth);
            _scratch[2 * i] = new Vertex(position - across, Vector3.UnitY, new Vector2(1f - youth, 0f), color);
            _scratch[2 * i + 1] = new Vertex(position + across, Vector3.UnitY, new Vector2(1f - youth, 1f), color);
        }

        GpuMesh ribbon = Get(RibbonShape);
        ribbon.Upload(_scratch.AsSpan(0, 2 * points.Count));
        return ribbon;
    }
}
