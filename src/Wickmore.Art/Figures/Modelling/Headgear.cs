/*
 * Sculpts headgear as shells round the skull, all of it rigid on the head bone. Helmet and cap
 * share one path: Dome sets the bones and lays the shell, Peak adds the brim under the paint its
 * caller selects, and Badge goes on the near mesh. Peak sets no bones itself, so it has to follow
 * Dome.
 */
using static Wickmore.Art.Figures.Sculptor;

namespace Wickmore.Art.Figures;

/// <summary>Helmets, caps and the umpire's hat.</summary>
internal static class Headgear
{
    private static readonly Color Steel = Color.Hex(0xC9CED6);

    /// <summary>A shade darker than the pads.</summary>
    private static readonly Color Shell = Color.White.Shaded(0.82f);

    public static void Helmet(Sculptor sculptor)
    {
        Dome(sculptor, new Vector3(0.11f, 0.118f, 0.13f), brow: 1.772f, nape: 1.675f);
        Peak(sculptor.Use(Figure.KitSlot, KitPainter.MainColour, Shell), 1.776f, 0.1f, 0.124f, length: 0.058f);
        if (!sculptor.Near)
        {
            return;
        }

        Badge(sculptor, 1.8f, 0.128f);
        sculptor.Plain(Steel);
        // Each bar is a wire through seven points, with across at -1, -2/3, -1/3, 0, 1/3, 2/3 and
        // 1.
        foreach (var (y, reach) in new[] { (1.708f, 0.158f), (1.665f, 0.156f), (1.618f, 0.138f) })
        {
            sculptor.Wire(Bone.Head, 0.0042f, [.. Enumerable.Range(-3, 7).Select(step => GrilleBar(step / 3f, y, reach))]);
        }

        sculptor.BothSides(0f, _ =>
        {
            // The uprights end on points of the top and bottom bars because they repeat those
            // bars' heights and reaches. Change the numbers in both places or the wires part.
            sculptor.Wire(Bone.Head, 0.004f, GrilleBar(1f / 3f, 1.708f, 0.158f), GrilleBar(1f / 3f, 1.618f, 0.138f));
            sculptor.Wire(Bone.Head, 0.004f, new(0.098f, 1.775f, 0.05f), GrilleBar(2f / 3f, 1.618f, 0.138f));
        });
    }

    public static void Cap(Sculptor sculptor)
    {
        Dome(sculptor, new Vector3(0.092f, 0.1f, 0.113f), brow: 1.778f, nape: 1.748f);
        Peak(sculptor.Use(Figure.KitSlot, KitPainter.SecondColour), 1.783f, 0.088f, 0.109f, length: 0.08f);
        if (sculptor.Near)
        {
            Badge(sculptor, 1.797f, 0.114f);
        }
    }

    public static void SunHat(Sculptor sculptor)
    {
        var head = On(Bone.Head);
        // The rings do not simply climb: they start inside, go down and out to the brim's edge at
        // 1.772, then return inward and rise to a closed crown.
        sculptor.Plain(Color.Hex(0xF7F4EA)).Loft(16,
        [
            new(1.785f, 0.07f, 0.09f, head), new(1.776f, 0.16f, 0.18f, head), new(1.772f, 0.185f, 0.205f, head),
            new(1.784f, 0.17f, 0.19f, head), new(1.798f, 0.094f, 0.114f, head), new(1.84f, 0.091f, 0.11f, head),
            new(1.876f, 0.084f, 0.102f, head), new(1.886f, 0.06f, 0.075f, head), new(1.888f, 0f, 0f, head),
        ]);
        // The band is about 0.004 wider than the crown beneath it, so it is not swallowed by the
        // hat.
        sculptor.Plain(Color.Hex(0x20242E)).Loft(16, [new(1.797f, 0.098f, 0.118f, head), new(1.822f, 0.096f, 0.115f, head)]);
    }

    /// <summary>A shell over the skull whose rim drops from the brow to the nape.</summary>
    private static void Dome(Sculptor sculptor, Vector3 radii, float brow, float nape)
    {
        sculptor.Use(Figure.KitSlot, KitPainter.MainColour, Shell).Mesh.Bones = On(Bone.Head);
        sculptor.Sheet(16, 5, (around, up) =>
        {
            var (sin, cos) = MathF.SinCos(around % 1f * MathF.Tau);
            // The first two rows, up = 0 and 0.2, both have full girth, which makes an upright
            // band below the curve. At the top the rise is 1 and the girth about 0.
            var (rise, girth) = MathF.SinCos(MathF.Max(up - 0.2f, 0f) / 0.8f * MathF.PI / 2f);
            // At the sides cos is 0 and the blend is 0.992, so the rim is already almost down to
            // the nape.
            var y = up > 0f ? brow + 0.012f + rise * (radii.Y - 0.012f) : Maths.Lerp(brow, nape, (0.62f - cos) * 1.6f);
            // Rounding can leave the cosine at the top slightly negative, and a negative raised to
            // 0.8 is NaN, hence the Max.
            girth = MathF.Pow(MathF.Max(girth, 0f), 0.8f) * (sculptor.Near ? 1f : 1.14f);
            // The dropped rim draws in by its depth: 0.097 below the brow makes it 9.7% narrower.
            girth *= 1f - MathF.Max(brow - y, 0f);
            return new Vector3(-sin * radii.X * girth, y, cos * radii.Z * girth);
        });
    }

    private static void Peak(Sculptor sculptor, float y, float halfWidth, float halfDepth, float length) =>
        sculptor.Sheet(8, 2, (across, over) =>
        {
            var (sin, cos) = MathF.SinCos((across - 0.5f) * 2.5f);
            // The middle row juts by the full length at the centre and less towards the sides,
            // while the others stay at the brow, making a thin wedge. The far mesh pushes the
            // bottom row out too. The test for 0.5 relies on the sheet having two rows.
            var jut = over == 0.5f || !sculptor.Near && over == 0f ? length * MathF.Sqrt(MathF.Max(cos - 0.3f, 0f) / 0.7f) : 0f;
            return new Vector3(
                -sin * halfWidth, y + (over - 0.5f) * 0.014f - jut * (0.12f + 0.3f * sin * sin), cos * halfDepth + jut);
        });

    private static void Badge(Sculptor sculptor, float y, float z)
    {
        sculptor.Use(Figure.KitSlot, KitPainter.Badge, Shell).Mesh.Bones = On(Bone.Head);
        sculptor.Mesh.Panel(
            new Vector3(0f, y + 0.02f, z - 0.003f), new Vector3(-0.044f, 0f, 0f), new Vector3(0f, 0.044f, -0.014f));
    }

    /// <summary>A point of a bar that runs from ear to ear as <paramref name="across"/> goes from -1 to 1.</summary>
    private static Vector3 GrilleBar(float across, float y, float reach)
    {
        var (sin, cos) = MathF.SinCos(across * MathF.PI / 2f);
        // The ends climb 0.6 of the way to 1.7, so the bar at 1.618 finishes near 1.667 beside the
        // ears.
        return new Vector3(sin * 0.106f, Maths.Lerp(y, 1.7f, 0.6f * across * across), cos * reach);
    }
}
