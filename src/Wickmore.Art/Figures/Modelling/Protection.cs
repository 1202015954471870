/*
 * Sculpts the protective gear worn over the body, placing it by the same heights and bones as the
 * limbs beneath. Pads are an open grid wrapped round the front of the leg, while gloves and guards
 * are built from blobs and closed rings. Cuff and Strap switch the paint to leather, so a caller
 * that wants another colour selects it again afterwards.
 */
using static Wickmore.Art.Figures.Anatomy;
using static Wickmore.Art.Figures.Sculptor;

namespace Wickmore.Art.Figures;

/// <summary>Pads, gloves and the elbow guard.</summary>
internal static class Protection
{
    private static readonly Color Leather = Color.Hex(0xF6F6F2);

    /// <summary>
    /// From the instep up: height, radius, and how much the thigh carries it. The swellings are the knee rolls.
    /// </summary>
    private static readonly Vector3[] PadProfile =
    [
        new(0.1f, 0.074f, 0f), new(0.13f, 0.082f, 0f), new(0.43f, 0.098f, 0f), new(0.45f, 0.09f, 0f), new(0.48f, 0.106f, 0.1f),
        new(0.51f, 0.097f, 0.3f), new(0.54f, 0.108f, 0.45f), new(0.575f, 0.096f, 0.55f), new(0.6f, 0.105f, 0.62f),
        new(0.72f, 0.112f, 0.7f), new(0.745f, 0.094f, 0.75f),
    ];

    /// <param name="tall">A batsman's come up over the thigh; a keeper's stop at the knee.</param>
    public static void Pads(Sculptor sculptor, bool tall) => sculptor.BothSides(HipHalfWidth, side =>
    {
        // A keeper's eight rows end at 0.575. The far mesh keeps rows 0, 3, 6, 7 and, on tall
        // pads, 9; row 7 is named so that the keeper's top edge is not lost.
        Vector3[] profile =
            [.. PadProfile.Take(tall ? PadProfile.Length : 8).Where((_, i) => sculptor.Near || i % 3 == 0 || i == 7)];
        var columns = sculptor.Near ? 14 : 3;
        sculptor.Use(Figure.KitSlot, KitPainter.MainColour);
        sculptor.Mesh.Grid(columns, profile.Length - 1, (column, row) =>
        {
            var level = profile[row];
            // The angle runs from -2.2 to 2.2 radians, about 126 degrees to each side of the
            // front, and leaves the calf open.
            var (sin, cos) = MathF.SinCos((column / (float)columns - 0.5f) * 4.4f);
            // Even columns are drawn in to form upright grooves, but not between 0.44 and 0.59,
            // where the knee rolls run across.
            var isSeam = sculptor.Near && column % 2 == 0 && level.X is < 0.44f or > 0.59f;
            var isEdge = column == 0 || column == columns;
            // The edge is tested first because the outermost columns are even as well. In a groove
            // at height 0.43 the radius falls from 0.098 to about 0.09.
            var radius = level.Y * (isEdge ? 0.72f : isSeam ? 0.92f : 1f) * (sculptor.Near ? 1f : 1.2f);
            // Rows 3, 5 and 7 are the dips between the rolls. These numbers fit the full profile
            // alone, hence the check for Near.
            var inGroove = isSeam || row is 3 or 5 or 7 && sculptor.Near;
            sculptor.Mesh.Color = Color.White.Shaded(inGroove ? 0.68f : 1f);
            sculptor.Mesh.Bones = On(Bone.Shin + side, Bone.Thigh + side, level.Z);
            sculptor.Mesh.Add(new Vector3(-sin * radius * 0.94f, level.X, cos * radius + 0.008f));
        });
        if (sculptor.Near)
        {
            // Straps pass behind the leg where the pad is open, just clear of the trousers: 0.054
            // in half width against about 0.05 at the lower one.
            Strap(sculptor, side, 0.18f, 0.06f);
            Strap(sculptor, side, 0.37f, 0.08f);
        }
    });

    /// <summary>Closed round the handle, with a padded roll over each pair of fingers.</summary>
    public static void BattingGloves(Sculptor sculptor) => sculptor.BothSides(ShoulderHalfWidth, side =>
    {
        // The whole glove is fixed to the hand bone, so it keeps its grip shape whatever the
        // fingers do.
        var hand = Bone.Hand + side;
        sculptor.Plain(Leather).Blob(hand, new Vector3(0.004f, PalmHeight + 0.012f, 0f), new Vector3(0.046f, 0.07f, 0.054f));
        if (!sculptor.Near)
        {
            return;
        }

        // Cuff leaves leather selected, which the thumb and the rear roll then use. The front roll
        // comes last, in the second colour.
        Cuff(sculptor, side, 0.039f, 0.035f);
        sculptor.Blob(hand, new Vector3(-0.026f, PalmHeight + 0.012f, 0.046f), new Vector3(0.02f, 0.044f, 0.02f), 6);
        sculptor.Blob(hand, new Vector3(0f, PalmHeight - 0.026f, -0.025f), new Vector3(0.054f, 0.046f, 0.027f), 7);
        sculptor.Use(Figure.KitSlot, KitPainter.SecondColour)
            .Blob(hand, new Vector3(0f, PalmHeight - 0.026f, 0.022f), new Vector3(0.055f, 0.047f, 0.026f), 7);
    });

    public static void KeepingGloves(Sculptor sculptor) => sculptor.BothSides(ShoulderHalfWidth, side =>
    {
        // Hand does its own simplifying for the far mesh, so no check is needed here. It goes
        // before Cuff, which changes the paint.
        BodyModel.Hand(sculptor.Use(Figure.KitSlot, KitPainter.SecondColour), side, size: 1.55f);
        Cuff(sculptor, side, 0.058f, 0.085f);
    });

    public static void ElbowGuard(Sculptor sculptor, int side) => sculptor.OneSide(side, ShoulderHalfWidth, _ =>
    {
        // The guard stops at 1.14, below the arm ring at 1.15 where the upper arm begins to share,
        // so the forearm alone can carry it.
        var forearm = On(Bone.Forearm + side);
        sculptor.Plain(Leather).Loft(8,
        [
            new(0.98f, 0.034f, 0.04f, forearm), new(0.995f, 0.046f, 0.051f, forearm), new(1.12f, 0.058f, 0.061f, forearm),
            new(1.14f, 0.045f, 0.048f, forearm),
        ]);
    });

    private static void Cuff(Sculptor sculptor, int side, float radius, float length)
    {
        var forearm = On(Bone.Forearm + side);
        // The cuff flares up to its radius, then turns in sharply over the last 0.004 to close the
        // rim towards the arm.
        sculptor.Plain(Leather).Loft(8,
        [
            new(WristHeight - 0.02f, 0.034f, 0.04f, forearm), new(WristHeight + length, radius, radius + 0.005f, forearm),
            new(WristHeight + length + 0.004f, 0.025f, 0.03f, forearm),
        ]);
    }

    private static void Strap(Sculptor sculptor, int side, float y, float radius)
    {
        var shin = On(Bone.Shin + side);
        sculptor.Plain(Leather)
            .Loft(8, [new(y, radius * 0.9f, radius, shin, -0.007f), new(y + 0.035f, radius * 0.9f, radius, shin, -0.007f)]);
    }
}
