namespace Wickmore.Engine.Rendering;

/// <summary>Indexed triangles in one or more material slots, built only when something first asks to see them.</summary>
public sealed class Mesh(string name, Action<MeshBuilder> build)
{
    private MeshData? _data;

    /// <summary>A one-metre square in the xy plane, seen from -z, as a camera looking along +z would.</summary>
    public static Mesh Quad { get; } = new("Quad", mesh => mesh.Panel(Vector3.Zero, Vector3.UnitX, Vector3.UnitY));

    /// <summary>A one-metre square lying on the ground, the top of its picture toward +z.</summary>
    public static Mesh FloorQuad { get; } = new("Floor quad", mesh => mesh.Panel(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ));

    public static Mesh Cube { get; } = new("Cube", mesh => mesh.Box(Vector3.Zero, Vector3.One));

    /// <summary>A sphere one metre across.</summary>
    public static Mesh Sphere { get; } = new("Sphere", mesh => mesh.Ellipsoid(Vector3.Zero, new Vector3(0.5f), 16, 10));

    public string Name => name;

    public MeshData Data => _data ??= Build();

    /// <summary>Builds it now, so that its first drawing need not.</summary>
    public void Prepare() => _data ??= Build();

    private MeshData Build()
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Finish();
    }
}
