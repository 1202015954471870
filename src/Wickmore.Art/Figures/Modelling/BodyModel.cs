/*
 * Builds the human body from lofts through stacked rings, each giving a height, half width, half
 * depth and the bones that carry it. Limbs are written round x = 0 with negative X leaning inward,
 * and BothSides sets them apart and mirrors them. Paint and bones are state on the sculptor, so a
 * piece selects them before it adds points, except that Hand keeps the paint its caller chose. The
 * leg and arm rings are shared with the cheerleader, who shrinks them, so a change there alters
 * her too.
 */
using static Wickmore.Art.Figures.Anatomy;
using static Wickmore.Art.Figures.Sculptor;

namespace Wickmore.Art.Figures;

/// <summary>The athlete under the gear: shirt, trousers, arms, hands and shoes.</summary>
internal static class BodyModel
{
    /// <summary>
    /// Zero radii close the top of an arm to a point, 0.032 above the last ring of Arm and 0.046
    /// further in. The chest alone carries it, so that end stays put when the arm swings.
    /// </summary>
    public static readonly Ring ShoulderCap = new(1.55f, 0f, 0f, On(Bone.Chest), -0.01f, X: -0.09f);

    private static readonly Ring[] ShirtRings =
    [
        new(0.95f, 0.18f, 0.124f, On(Bone.Hips), -0.002f),
        new(1.03f, 0.169f, 0.118f, On(Bone.Hips, Bone.Spine, 0.2f)),
        new(1.11f, 0.156f, 0.11f, On(Bone.Hips, Bone.Spine, 0.7f), 0.003f),
        new(1.2f, 0.162f, 0.114f, On(Bone.Spine, Bone.Chest, 0.25f), 0.005f),
        new(1.3f, 0.178f, 0.126f, On(Bone.Spine, Bone.Chest, 0.8f), 0.008f),
        new(1.39f, 0.188f, 0.13f, On(Bone.Chest), 0.008f),
        new(1.465f, 0.196f, 0.112f, On(Bone.Chest)),
        new(1.518f, 0.178f, 0.082f, On(Bone.Chest), -0.006f),
        new(1.555f, 0.118f, 0.064f, On(Bone.Chest), -0.014f),
        new(1.58f, 0.052f, 0.045f, On(Bone.Chest), -0.014f),
    ];

    /// <summary>Across a shoe, in half widths and heights: up one side from the sole, over, and back underneath.</summary>
    private static readonly Vector2[] ShoeOutline =
    [
        new(-1f, 0f), new(-1.04f, 0.2f), new(-1f, 0.26f), new(-0.68f, 0.84f), new(0f, 1f),
        new(0.68f, 0.84f), new(1f, 0.26f), new(1.04f, 0.2f), new(1f, 0f), new(-1f, 0f),
    ];

    private static readonly Vector2[] FarShoeOutline = [new(-1.1f, 0f), new(0f, 1.1f), new(1.1f, 0f), new(-1.1f, 0f)];

    /// <param name="longSleeves">Otherwise the arms are bare from above the elbow.</param>
    public static void Clothed(Sculptor sculptor, bool longSleeves)
    {
        sculptor.Use(Figure.JerseySlot, KitPainter.ShirtArea).Loft(16, ShirtRings, squareness: 0.3f, seam: 0.75f);
        Collar(sculptor);
        sculptor.BothSides(HipHalfWidth, side => sculptor.Use(Figure.JerseySlot, KitPainter.TrouserArea).Loft(10, Leg(side)));
        sculptor.BothSides(ShoulderHalfWidth, side =>
        {
            var arm = Arm(side);
            // Short sleeves keep the rings more than 0.08 above the elbow. Growing them by 0.008
            // holds the cloth outside the skin.
            var sleeve = arm.Where(ring => longSleeves || ring.Y > ElbowHeight + 0.08f).Select(ring => ring.Grown(0.008f));
            // The cap is appended after the growing, so it remains a point.
            sculptor.Use(Figure.JerseySlot, KitPainter.SleeveArea).Loft(10, [.. sleeve, ShoulderCap]);
            if (!longSleeves)
            {
                // Eight rings take the skin from the wrist up to 1.37, inside the sleeve. A sleeve
                // that began above 1.37 would leave a gap.
                sculptor.Skin().Loft(10, arm[..8]);
            }
        });
    }

    /// <summary>
    /// The lower end is buried in the shirt, whose top is at 1.58, and the upper end in the head,
    /// whose chin is at 1.604, so neither shows.
    /// </summary>
    public static void Neck(Sculptor sculptor) => sculptor.Skin().Loft(10,
    [
        new(1.54f, 0.06f, 0.058f, On(Bone.Chest), -0.01f),
        new(1.61f, 0.052f, 0.055f, On(Bone.Neck), -0.008f),
        new(1.69f, 0.056f, 0.06f, On(Bone.Head), -0.008f),
    ]);

    /// <summary>From the ankle to the waist. Above the crotch the two legs lean together to make the seat.</summary>
    public static Ring[] Leg(int side)
    {
        // The last number in On is the second bone's share. Through the knee the thigh's share
        // climbs 0.12, 0.5, 0.9, which spreads the bend over three rings.
        var (thigh, shin) = (Bone.Thigh + side, Bone.Shin + side);
        return
        [
            new(0.085f, 0.05f, 0.056f, On(shin), 0.003f),
            new(0.2f, 0.05f, 0.055f, On(shin)),
            new(0.38f, 0.063f, 0.072f, On(shin), -0.01f),
            new(0.47f, 0.062f, 0.067f, On(shin, thigh, 0.12f), -0.003f),
            new(KneeHeight, 0.065f, 0.074f, On(shin, thigh, 0.5f), 0.005f),
            new(0.58f, 0.069f, 0.075f, On(shin, thigh, 0.9f), 0.004f),
            new(0.72f, 0.083f, 0.093f, On(thigh), 0.006f),
            new(0.84f, 0.094f, 0.102f, On(thigh, Bone.Hips, 0.08f), X: -0.004f),
            new(0.92f, 0.118f, 0.11f, On(thigh, Bone.Hips, 0.42f), -0.006f, X: -0.036f),
            new(1.01f, 0.13f, 0.102f, On(Bone.Hips), -0.003f, X: -0.07f),
        ];
    }

    /// <summary>From the wrist to the shoulder, which curves in and is held by the chest, so the two make one slope.</summary>
    public static Ring[] Arm(int side)
    {
        // Keep the rings in order from the wrist up, since Clothed slices them by index.
        var (upper, fore) = (Bone.UpperArm + side, Bone.Forearm + side);
        return
        [
            new(WristHeight - 0.005f, 0.023f, 0.028f, On(fore)),
            new(0.99f, 0.029f, 0.034f, On(fore)),
            new(1.09f, 0.041f, 0.045f, On(fore)),
            new(1.15f, 0.041f, 0.043f, On(fore, upper, 0.15f)),
            new(ElbowHeight, 0.04f, 0.044f, On(fore, upper, 0.5f), -0.003f),
            new(1.225f, 0.042f, 0.045f, On(fore, upper, 0.9f)),
            new(1.29f, 0.047f, 0.053f, On(upper), 0.003f),
            new(1.37f, 0.05f, 0.056f, On(upper), 0.002f),
            new(1.44f, 0.056f, 0.061f, On(upper), X: -0.002f),
            new(1.485f, 0.058f, 0.062f, On(upper, Bone.Chest, 0.15f), X: -0.014f),
            new(1.518f, 0.052f, 0.052f, On(upper, Bone.Chest, 0.6f), -0.003f, X: -0.044f),
        ];
    }

    public static void BareHands(Sculptor sculptor) =>
        sculptor.BothSides(ShoulderHalfWidth, side => Hand(sculptor.Skin(), side, 1f));

    /// <summary>Palm inward, thumb forward; a glove is the same shape, swollen.</summary>
    public static void Hand(Sculptor sculptor, int side, float size)
    {
        const float Knuckles = WristHeight - WristToKnuckles;
        // The fingers lengthen with size: they reach 0.082 below the knuckles on a bare hand and
        // about 0.127 on a keeping glove of size 1.55.
        var (hand, tip) = (Bone.Hand + side, Knuckles - 0.082f * size);
        // From afar one blob on the hand bone stands for palm and fingers, so a bend of the
        // fingers does not show.
        if (!sculptor.Near)
        {
            sculptor.Blob(hand, Vector3.UnitY * PalmHeight, new Vector3(0.035f, 0.09f, 0.05f) * size);
            return;
        }

        sculptor.Loft(8,
        [
            new(Knuckles - 0.012f, 0.004f, 0.03f * size, On(hand)),
            new(Knuckles + 0.004f, 0.018f * size, 0.046f * size, On(hand)),
            new(PalmHeight + 0.03f, 0.022f * size, 0.044f * size, On(hand)),
            new(WristHeight + 0.012f, 0.021f * size, 0.026f * size, On(hand, Bone.Forearm + side, 0.5f)),
        ], squareness: 0.4f);
        // The first digit spans z from -0.044 to 0.022 and the forefinger from 0.0205 to 0.0455,
        // so they overlap slightly and leave no slit. Each bends on its own bone.
        Digit(Bone.Fingers + side, -0.011f, 0.033f);
        Digit(Bone.Forefinger + side, 0.033f, 0.0125f);
        sculptor.Blob(hand, new Vector3(-0.016f * size, PalmHeight + 0.008f, 0.046f * size),
            new Vector3(0.015f, 0.044f, 0.015f) * size, 6);

        // The top ring ends 0.008 above the knuckles and the palm begins 0.012 below them, an
        // overlap that covers the joint.
        void Digit(int bone, float z, float halfDepth) => sculptor.Loft(6,
        [
            new(tip, 0f, halfDepth * size * 0.5f, On(bone), z * size),
            new(tip + 0.012f, 0.011f * size, halfDepth * size * 0.9f, On(bone), z * size),
            new(Knuckles + 0.008f, 0.015f * size, halfDepth * size, On(bone), z * size),
        ], squareness: 0.4f);
    }

    public static void Shoes(Sculptor sculptor) => sculptor.BothSides(HipHalfWidth, side =>
    {
        // Sections from heel to toe: how far forward, half width, height, and the share carried by the toes.
        Vector4[] sections =
        [
            new(-0.072f, 0f, 0.05f, 0f), new(-0.058f, 0.036f, 0.105f, 0f), new(0.03f, 0.045f, 0.118f, 0f),
            new(0.09f, 0.05f, 0.078f, 0.1f), new(0.145f, 0.051f, 0.058f, 0.6f), new(0.2f, 0.038f, 0.044f, 1f),
            new(0.222f, 0f, 0.022f, 1f),
        ];
        var outline = sculptor.Near ? ShoeOutline : FarShoeOutline;
        // The step has to divide the six gaps between sections so that heel and toe both survive:
        // a step of 2 uses sections 0, 2, 4 and 6.
        var step = sculptor.Near ? 1 : 2;
        sculptor.Mesh.Grid(outline.Length - 1, (sections.Length - 1) / step, (column, row) =>
        {
            var (section, point) = (sections[row * step], outline[column]);
            // The outline's points at 0.2 and 0.26 fall either side of 0.25, which keeps the upper
            // edge of the grey sole sharp.
            sculptor.Plain(sculptor.Near && point.Y < 0.25f ? Color.Hex(0x596070) : Color.White);
            sculptor.Mesh.Bones = On(Bone.Foot + side, Bone.Toes + side, section.W);
            sculptor.Mesh.Add(new Vector3(point.X * section.Y, point.Y * section.Z, section.X));
        });
    });

    private static void Collar(Sculptor sculptor)
    {
        if (!sculptor.Near)
        {
            return;
        }

        // Folded over, open at the throat, where its points drop onto the chest.
        sculptor.Use(Figure.JerseySlot, KitPainter.Collar).Mesh.Bones = On(Bone.Chest);
        sculptor.Sheet(12, 2, (around, up) =>
        {
            // Angle zero is the front. The sweep from 0.035 to 0.965 of a turn leaves about 25
            // degrees open at the throat.
            var (sin, cos) = MathF.SinCos((0.035f + around * 0.93f) * MathF.Tau);
            var radius = up < 0.25f ? 0.094f : up < 0.75f ? 0.071f : 0.06f;
            // The squared cosine lowers the front and leaves the back level. At the opening cos is
            // about 0.976, so the outer edge sinks by 0.038, from 1.562 to 1.524.
            var y = (up < 0.25f ? 1.562f : up < 0.75f ? 1.606f : 1.59f) - 0.04f * MathF.Max(cos, 0f) * MathF.Max(cos, 0f);
            return new Vector3(-sin * radius, y, cos * radius * 1.05f - 0.004f);
        });
    }
}
