using static Wickmore.Art.Figures.Anatomy;
using static Wickmore.Art.Figures.Sculptor;

namespace Wickmore.Art.Figures;

/// <summary>A bat hanging from a hand at rest: rubber grip, sloping shoulders, a flat face and a spine down the back.</summary>
internal static class BatModel
{
    private const float FaceZ = 0.02f;

    private static readonly Color Willow = Color.Hex(0xF0D9A6);
    private static readonly Color Sticker = Color.Hex(0xD42A35);

    /// <summary>From the toe up: distance below the bottom hand, half width, thickness of the edge and of the spine.</summary>
    private static readonly Vector4[] Blade =
    [
        new(GripToToe, 0.04f, 0.016f, 0.02f), new(GripToToe - 0.02f, 0.058f, 0.024f, 0.032f), new(0.52f, 0.059f, 0.038f, 0.068f),
        new(0.33f, 0.058f, 0.028f, 0.052f), new(0.19f, 0.057f, 0.02f, 0.04f), new(0.135f, 0.055f, 0.018f, 0.038f),
        new(0.095f, 0.016f, 0.018f, 0.036f),
    ];

    public static void Model(Sculptor sculptor, int side) => sculptor.OneSide(side, ShoulderHalfWidth, _ =>
    {
        var bat = On(Bone.Bat + side);
        sculptor.Plain(Color.Hex(0x262A36)).Loft(8,
        [
            new(PalmHeight - 0.11f, 0.021f, 0.021f, bat), new(PalmHeight - 0.06f, 0.018f, 0.018f, bat),
            new(PalmHeight + 0.185f, 0.02f, 0.02f, bat), new(PalmHeight + 0.195f, 0f, 0f, bat),
        ]);
        sculptor.Mesh.Face(Corner(0, 0), Corner(0, 1), Corner(0, 2), Corner(0, 4));
        for (var level = 0; level < Blade.Length - 1; level++)
        {
            for (var edge = 0; edge < 5; edge++)
            {
                var isEdge = edge is 1 or 4;
                sculptor.Plain(level == 3 && !isEdge ? Sticker : Willow.Shaded(isEdge ? 0.9f : 1f));
                sculptor.Mesh.Face(
                    Corner(level, edge), Corner(level + 1, edge), Corner(level + 1, edge + 1), Corner(level, edge + 1));
            }
        }
    });

    /// <summary>The five corners of a section: across the face, back along one edge, over the spine and round again.</summary>
    private static Vector3 Corner(int level, int corner)
    {
        var (y, halfWidth, edge, spine) = (PalmHeight - Blade[level].X, Blade[level].Y, Blade[level].Z, Blade[level].W);
        return (corner % 5) switch
        {
            0 => new(halfWidth, y, FaceZ),
            1 => new(-halfWidth, y, FaceZ),
            2 => new(-halfWidth, y, FaceZ - edge),
            3 => new(0f, y, FaceZ - spine),
            _ => new(halfWidth, y, FaceZ - edge),
        };
    }
}
