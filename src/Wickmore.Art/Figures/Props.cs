namespace Wickmore.Art.Figures;

/// <summary>The ball and the stumps.</summary>
public static class Props
{
    private static readonly Material Lacquer = new("Lacquer") { Shading = Shading.Lit, Gloss = 0.5f, Glow = 0.4f };

    /// <summary>White, as limited-overs cricket is played with, and a dark seam.</summary>
    private static readonly Mesh BallMesh = new("Ball", mesh =>
    {
        const float Radius = Measurements.BallRadius;
        mesh.Ellipsoid(Vector3.Zero, new Vector3(Radius), 12, 8);
        mesh.Color = Color.Hex(0x7A8A78);
        mesh.Tube(-Vector3.UnitX * Radius * 0.09f, Vector3.UnitX * Radius * 0.09f, Radius * 1.01f, Radius * 1.01f, 12);

        // A larger ball turned inside out shows only as a rim, which keeps a white ball in sight over a pale pitch.
        mesh.Color = Color.Hex(0x101820);
        mesh.Ellipsoid(Vector3.Zero, new Vector3(-1.18f * Radius), 12, 8);
    });

    public static Node Ball(Node? parent) => AddBall(new Node("Ball model", parent));

    public static Wicket Wicket(Node? parent) => new(new Node("Wicket", parent), Lacquer);

    internal static Node AddBall(Node node) => node.Add(new MeshRenderer { Mesh = BallMesh, Material = Lacquer }).Node;
}
