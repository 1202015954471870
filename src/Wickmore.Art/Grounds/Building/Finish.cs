namespace Wickmore.Art.Grounds;

/// <summary>The material slots of every scenery mesh.</summary>
internal enum Finish
{
    Paint,
    Boards,
    Boxes,
    Cladding,
    Brickwork,
    Lamps,
    BigScreen,
    Town,
}

/// <summary>Ways of building scenery that the grounds' builders share.</summary>
internal static class SceneryMeshes
{
    private static readonly Rect WholePicture = new(0f, 0f, 1f, 1f);

    /// <summary>One material for each <see cref="Finish"/>, in order.</summary>
    public static Material?[] Materials(GroundPlan plan) =>
    [
        Scenery(null, 0f),
        new("Boards") { Shading = Shading.Unlit, Texture = SignPictures.Boards, Tint = Color.White.Shaded(0.94f) },
        Scenery(BuildingPictures.Boxes, 0.55f),
        Scenery(BuildingPictures.Cladding, 0.2f),
        Scenery(BuildingPictures.Brickwork, 0.2f),
        Scenery(BuildingPictures.Lamps, 2.2f),
        new("Big screen") { Shading = Shading.Unlit, Texture = SignPictures.BigScreen(plan) },
        Scenery(BuildingPictures.Town, 0f),
    ];

    public static Material Scenery(Texture? texture, float glow = 0f) =>
        new(texture?.Name ?? "Paint") { Shading = Shading.Scenery, Texture = texture, Glow = glow };

    public static MeshRenderer AddMesh(this Node parent, string name, Action<MeshBuilder> build, params Material?[] materials) =>
        new Node(name, parent).Add(new MeshRenderer { Mesh = new Mesh(name, build), Materials = materials });

    /// <summary>Dips the builder's pen in plain paint.</summary>
    public static MeshBuilder In(this MeshBuilder mesh, Color color) => mesh.In(Finish.Paint, color, WholePicture);

    public static MeshBuilder In(this MeshBuilder mesh, Finish finish) => mesh.In(finish, Color.White, WholePicture);

    public static MeshBuilder In(this MeshBuilder mesh, Finish finish, Color color, Rect tiles)
    {
        (mesh.Slot, mesh.Color, mesh.UvArea) = ((int)finish, color, tiles);
        return mesh;
    }

    /// <summary>Dips the pen in a run of sponsors' boards.</summary>
    public static MeshBuilder InBoards(this MeshBuilder mesh, int first, float count)
    {
        float board = 1f / SignPictures.BoardCount;
        return mesh.In(Finish.Boards, Color.White, new Rect(first * board, 0.02f, count * board, 0.96f));
    }

    /// <summary>
    /// A face across a bay between two points of its profile. Going up, it faces the field; going outward, the sky. The second
    /// edge may be shaded, which stands in for the gloom under a roof.
    /// </summary>
    public static void Span(
        this MeshBuilder mesh, Vector2 from, Vector2 to, float shade = 1f, float left = -1f, float right = 1f)
    {
        mesh.Face(Bowl.InBay(left, from), Bowl.InBay(left, to), Bowl.InBay(right, to), Bowl.InBay(right, from));
        foreach (ref Vertex vertex in mesh.Vertices[^3..^1])
        {
            vertex.Color = vertex.Color.Shaded(shade);
        }
    }

    /// <summary>A square-sectioned girder.</summary>
    public static void Girder(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness) =>
        mesh.Tube(from, to, thickness / 2f, thickness / 2f, sides: 4);
}
