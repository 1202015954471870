/*
 * Lofts a head from rings that all hang on the head bone, then adds small features to the near
 * mesh. The man's rings serve the woman as well, narrowed towards the chin, so a change to them
 * reshapes both.
 */
using static Wickmore.Art.Figures.Sculptor;

namespace Wickmore.Art.Figures;

/// <summary>The head, shaped to take the picture that <see cref="FacePainter"/> paints.</summary>
internal static class HeadModel
{
    private const float Chin = 1.604f;
    private const float Cheekbones = 1.72f;
    private const float Crown = 1.86f;

    private static readonly Ring[] Rings =
    [
        Level(Chin, 0.004f, 0.004f, 0.05f),
        Level(1.614f, 0.034f, 0.04f, 0.05f),
        Level(1.64f, 0.057f, 0.07f, 0.028f),
        Level(1.675f, 0.07f, 0.089f, 0.013f),
        Level(1.71f, 0.078f, 0.097f, 0.006f),
        Level(1.737f, 0.079f, 0.098f, 0.001f),
        Level(1.76f, 0.081f, 0.104f, 0.002f),
        Level(1.8f, 0.083f, 0.102f, 0f),
        Level(1.83f, 0.072f, 0.092f, 0.002f),
        Level(1.852f, 0.044f, 0.06f, 0f),
        Level(Crown, 0f, 0f, 0f),
    ];

    /// <summary>
    /// The centres lie about on the surface of the face, so the back half is buried and the front
    /// half stands out.
    /// </summary>
    private static readonly Ring[] Nose =
    [
        Level(1.688f, 0.004f, 0.004f, 0.1f),
        Level(1.695f, 0.019f, 0.021f, 0.1f),
        Level(1.706f, 0.015f, 0.024f, 0.099f),
        Level(1.75f, 0.007f, 0.009f, 0.095f),
    ];

    public static void Man(Sculptor sculptor)
    {
        // No paint is chosen here, so the head takes the one the sculptor starts with. It must
        // therefore come before Skin.
        sculptor.Loft(16, Rings, squareness: 0.18f, seam: 0.5f);
        if (sculptor.Near)
        {
            sculptor.Skin().Loft(6, Nose, seam: 0f);
            sculptor.BothSides(0.081f, _ =>
                sculptor.Blob(Bone.Head, new Vector3(0f, 1.722f, -0.004f), new Vector3(0.009f, 0.028f, 0.017f), 6));
        }
    }

    /// <summary>Rounder, with a tapering jaw and a small nose. Her hair hides her ears.</summary>
    public static void Woman(Sculptor sculptor)
    {
        sculptor.Loft(16, [.. Rings.Select(Tapered)], seam: 0.5f);
        if (sculptor.Near)
        {
            // The lowest ring is just 0.004 in half width and depth, so this shrinking brings it
            // to a point.
            sculptor.Skin().Loft(6, [.. Nose.Select(ring => ring.Grown(-0.004f) with { Z = ring.Z - 0.004f })], seam: 0f);
        }

        // Width alone is scaled. At 1.64 the ring is 0.31 of the way from chin to cheekbones, so
        // its factor is 0.807 and 0.057 becomes 0.046.
        static Ring Tapered(Ring ring) =>
            ring with { HalfWidth = ring.HalfWidth * Maths.Lerp(0.72f, 1f, Maths.InverseLerp(Chin, Cheekbones, ring.Y)) };
    }

    private static Ring Level(float y, float halfWidth, float halfDepth, float z) =>
        new(y, halfWidth, halfDepth, On(Bone.Head), z);
}
