/*
 * Sculpts the dancer's body from her own top, skirt, hair and pompoms, with slimmed copies of the
 * shared leg and arm rings and the shared shoes. Her neck and face are joined on by the
 * Cheerleader model. No hands are made, as the pompoms sit where they would be.
 */
using static Wickmore.Art.Figures.Anatomy;
using static Wickmore.Art.Figures.Sculptor;

namespace Wickmore.Art.Figures;

/// <summary>A dancer on the shared skeleton: sleeveless top, pleated skirt, ponytail and pompoms.</summary>
internal static class CheerleaderModel
{
    private static readonly Ring[] Top =
    [
        new(1.02f, 0.145f, 0.102f, On(Bone.Hips)),
        new(1.13f, 0.118f, 0.088f, On(Bone.Hips, Bone.Spine, 0.7f)),
        new(1.25f, 0.135f, 0.098f, On(Bone.Spine, Bone.Chest, 0.5f), 0.005f),
        new(1.36f, 0.156f, 0.122f, On(Bone.Chest), 0.018f),
        new(1.46f, 0.168f, 0.09f, On(Bone.Chest)),
        new(1.525f, 0.15f, 0.066f, On(Bone.Chest), -0.01f),
        new(1.57f, 0.05f, 0.05f, On(Bone.Chest), -0.012f),
    ];

    public static void Model(Sculptor sculptor)
    {
        sculptor.Use(Figure.JerseySlot, KitPainter.ShirtArea).Loft(16, Top, seam: 0.75f);
        Skirt(sculptor);
        sculptor.BothSides(HipHalfWidth, side =>
            sculptor.Skin().Loft(10, [.. BodyModel.Leg(side).Select(ring => ring.Grown(-0.016f))]));
        sculptor.BothSides(ShoulderHalfWidth, side =>
        {
            // The arm rings shrink before the cap is added, so the cap stays a point on the chest.
            sculptor.Skin().Loft(8, [.. BodyModel.Arm(side).Select(ring => ring.Grown(-0.008f)), BodyModel.ShoulderCap]);
            Pompom(sculptor, side);
        });
        BodyModel.Shoes(sculptor);
        Hair(sculptor);
    }

    private static void Hair(Sculptor sculptor)
    {
        // Hair lies in the skin slot, so the material set by Figure.Wear for a complexion covers
        // it too.
        sculptor.Use(Figure.SkinSlot, FacePainter.Hair);
        sculptor.Blob(Bone.Head, new Vector3(0f, 1.785f, -0.014f), new Vector3(0.098f, 0.095f, 0.112f), 12);
        sculptor.BothSides(0.066f, _ =>
            sculptor.Blob(Bone.Head, new Vector3(0f, 1.7f, -0.022f), new Vector3(0.04f, 0.125f, 0.068f)));
        sculptor.Blob(Bone.Head, new Vector3(0f, 1.68f, -0.15f), new Vector3(0.045f, 0.15f, 0.05f));
    }

    private static void Skirt(Sculptor sculptor)
    {
        sculptor.Plain(Color.White);
        sculptor.Sheet(20, 2, (around, up) =>
        {
            // Wrapping 1 back to 0 gives the closing column the same angle as the first. Otherwise
            // rounding in the sine could choose the other thigh and tear the skirt there.
            var (sin, cos) = MathF.SinCos(around % 1f * MathF.Tau);
            // Twenty columns sample ten waves at their peaks and troughs, so the hem's flare
            // alternates between 0.117 and 0.093. Another column count would blur the pleats.
            var flare = (1f - up) * (0.105f + 0.012f * MathF.Cos(around * 10f * MathF.Tau));
            // The thigh's share is 0.85 at the hem, about 0.6 halfway and nothing at the waist,
            // which stays on the hips.
            sculptor.Mesh.Bones = On(Bone.Hips, Bone.Thigh + (sin > 0f ? Bone.Left : Bone.Right), MathF.Sqrt(1f - up) * 0.85f);
            return new Vector3(-sin * (0.145f + flare), 0.72f + up * 0.33f, cos * (0.104f + flare));
        });
    }

    private static void Pompom(Sculptor sculptor, int side)
    {
        // The count is read before the blob is added, so the loop below recolours the pompom
        // alone.
        var (centre, first) = (Vector3.UnitY * (PalmHeight - 0.02f), sculptor.Mesh.VertexCount);
        sculptor.Plain(KitDesign.Cheerleader.Trim).Blob(Bone.Hand + side, centre, new Vector3(0.13f), 12);

        // Tinsel: every few vertices catch more or less of the light.
        for (var i = first; i < sculptor.Mesh.VertexCount; i++)
        {
            // The remainder runs through 0, 1 and 2, giving shades of 0.62, 0.81 and 1.
            sculptor.Mesh.Vertices[i].Color = KitDesign.Cheerleader.Trim.Shaded(0.62f + 0.19f * (i * 7 % 3));
        }
    }
}
