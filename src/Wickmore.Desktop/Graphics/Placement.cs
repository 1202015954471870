namespace Wickmore.Desktop.Graphics;

/// <summary>Where a renderer's mesh stands for one camera, how large it looks, and which of its meshes that calls for.</summary>
internal readonly struct Placement
{
    public Placement(MeshRenderer renderer, Camera camera)
    {
        Renderer = renderer;
        World = renderer.Node.WorldMatrix;
        if (renderer.FacesCamera && Matrix4x4.Decompose(World, out Vector3 scale, out _, out Vector3 position))
        {
            // The sun's flare lies beyond the far plane: brought nearer and shrunk to match, it looks the same.
            Vector3 eye = camera.Node.Position;
            float nearer = MathF.Min(1f, 0.95f * camera.Far / Vector3.Distance(eye, position));
            World = Matrix4x4.CreateScale(scale * nearer) * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation);
            World = World with { Translation = Vector3.Lerp(eye, position, nearer) };
        }

        Bounds local = renderer.LocalBounds;
        float size = renderer is SkinnedMeshRenderer figure ? figure.Height : 2f * Largest(local.Extents);
        Pixels = size * World.Y.AsVector3().Length() * camera.PixelsPerMetreAt(Vector3.Transform(local.Centre, World));
        if (Pixels > 0f && Pixels < renderer.MinPixels)
        {
            World = Matrix4x4.CreateScale(renderer.MinPixels / Pixels) * World;
        }

        Bounds = local.Transformed(World);
        Mesh = Pixels * (1 + Quality.Level) < renderer.FarBelowPixels ? renderer.FarMesh ?? renderer.Mesh : renderer.Mesh;
    }

    public MeshRenderer Renderer { get; }

    public Mesh Mesh { get; }

    public Matrix4x4 World { get; }

    public Bounds Bounds { get; }

    /// <summary>Its size in the picture, in logical pixels.</summary>
    public float Pixels { get; }

    private static float Largest(Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
}
