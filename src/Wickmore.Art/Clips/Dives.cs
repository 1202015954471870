namespace Wickmore.Art.Figures;

/// <summary>Dives and slides, all to the figure's right and laid out over the ground.</summary>
internal static class Dives
{
    /// <summary>From the hips to the hands of a body at full stretch.</summary>
    private const float Stretch = 1.05f;

    /// <summary>Catches on frame 19, and is up again on frame 44.</summary>
    public static readonly Motion Near = Dive(reach: 1.5f, height: 0.7f, taken: 19).Travelling();

    public static readonly Motion Far = Dive(reach: 3f, height: 0.95f, taken: 19).Travelling();

    public static readonly Motion Middling = Dive(reach: 2f, height: 0.8f, taken: 19).Travelling();

    /// <summary>Stops a ball along the ground on frame 12, and is up again on frame 37.</summary>
    /// <remarks>The stop counts only for a ball close to the figure's origin, so the origin goes out with the hands.</remarks>
    public static readonly Motion Low = Dive(reach: 1.4f, height: 0.3f, taken: 12)
        .Travelling(lead: frame => 0.8f * Maths.Smooth(MathF.Min(frame / 12f, (34f - frame) / 16f)));

    /// <summary>Gathers on frame 12, and is up again on frame 28.</summary>
    public static readonly Motion LongSlide = Motion.Once(
        new Track([.. Slide(distance: 3f, taken: 12), (28, Throws.Gather.Moved(3f, 0f, 0f))]) { Slides = true }).Travelling();

    /// <summary>Gathers on frame 6 and lets go on frame 31.</summary>
    public static readonly Motion SlideAndThrow = Motion.Once(
    [
        .. Slide(distance: 0.9f, taken: 6),
        .. Throws.Long.From(18).Select(key => key with { Pose = key.Pose.Moved(0.9f, 0f, 0f) }),
    ]).Travelling();

    /// <summary>
    /// Picks up on the run on frame 6, is turned left side to the keeper on frame 10, and lets go on frame 24.
    /// </summary>
    public static readonly Motion RunAcrossAndThrow = Motion.Once(
    [
        (0, Gait.Jog.At(0.4f)),
        (6, Throws.Stoop.Moved(0f, 0f, 0.9f)),
        .. Throws.Long.From(11).Select(key => key with { Pose = key.Pose.Turned(-90).Moved(0f, 0f, 1.4f) }),
    ]).Travelling();

    /// <summary>Headlong at the rope, clawing the ball back on frame 9; up again on frame 32.</summary>
    public static readonly Motion FlickBack = BuildFlickBack();

    /// <summary>In the air on his side, arms over his head.</summary>
    /// <param name="lean">90 is level.</param>
    public static Pose Flying(float x, float height, float lean)
    {
        var (sin, cos) = MathF.SinCos(lean * Maths.Deg2Rad);
        var feet = MathF.Max(height - 0.92f * cos, 0.07f);
        return Pose.Standing.LeftFoot(x - 0.86f * sin, -0.16f, 0, 30, feet + 0.16f, lean)
            .RightFoot(x - 0.9f * sin, 0f, 0, 30, feet, lean)
            .Hips(x, height, 0f).Bend(6, lean, pelvis: 0.95f).Look(25, 0, lean * 0.6f).Arms(-0.12f, 0.58f, 0.2f).Fingers(0.2f);
    }

    /// <summary>Pushing off the right leg.</summary>
    public static Pose Springing(float x) =>
        Fielding.Ready.LeftFoot(x - 0.62f, 0f, -10, 40).RightFoot(x - 0.02f, 0.02f, 35).Hips(x, 0.68f, -0.05f).Bend(22, 32)
            .Look(15, 0, 10).Hands(x + 0.55f, 0.95f, 0.42f);

    /// <summary>From lying at x, onto a knee after 8 frames and onto his feet after 16.</summary>
    public static Track GetUp(float x) => new(
        (0, Flying(x, 0.19f, 84).Arms(-0.1f, 0.42f, 0.36f)),
        (8, Catches.Held(Pose.Standing.LeftFoot(x - 0.36f, 0.25f, -20).RightFoot(x + 0.02f, -0.5f, 10, 75).Hips(x, 0.54f, -0.1f)
            .Bend(34, 16))),
        (16, Catches.Held(Fielding.Upright.Moved(x, 0f, 0f).Bend(10))));

    private static Motion Dive(float reach, float height, int taken)
    {
        var hips = reach - Stretch;
        return Motion.Once(
        [
            (0, Fielding.Ready),
            (taken - 7, Springing(hips * 0.3f)),
            (taken, Flying(hips, height, 80)),
            (taken + 5, Flying(hips + 0.35f, 0.2f, 86)),
            .. GetUp(hips + 0.5f).From(taken + 9),
        ]);
    }

    /// <summary>Feet first, on the tucked left leg, picking up beside the hip.</summary>
    private static Key[] Slide(float distance, int taken)
    {
        var sliding = Pose.Standing.LeftFoot(0.22f, 0.12f, 35, 0, 0.06f, -35).RightFoot(0.82f, -0.08f, 80, -45, 0.02f)
            .Hips(0f, 0.2f, 0f).Turn(70, 40).Bend(-12, -22, pelvis: 1f).Look(10, 30)
            .LeftHand(-0.42f, 0.07f, 0.2f).RightHand(0.25f, 0.14f, 0.38f);
        return
        [
            (0, Fielding.Ready.Turn(40, 30)),
            (taken * 0.6f, sliding.Moved(distance * 0.5f, 0f, 0f).RightArm(0.25f, -0.1f, 0.4f)),
            (taken, sliding.Moved(distance * 0.82f, 0f, 0f)),
            (taken + 4, sliding.Moved(distance * 0.96f, 0f, 0f).Bend(12, -10).RightArm(-0.1f, -0.2f, 0.3f)),
        ];
    }

    private static Motion BuildFlickBack()
    {
        var prone = Pose.Standing.LeftFoot(-0.14f, -1.06f, -25, 100, 0.1f).RightFoot(0.14f, -1.02f, 25, 100, 0.24f)
            .Hips(0f, 0.17f, 0f).Bend(76, 0, pelvis: 1.14f).Look(0, 25)
            .LeftHand(-0.36f, 0.06f, 0.6f).RightHand(0.15f, 0.1f, 1.1f);
        return Motion.Once(
            (0, Gait.Jog.At(0.1f)),
            (4, Pose.Lerp(Gait.Jog.At(0.28f), prone, 0.55f).Moved(0f, 0.05f, 0.45f)),
            (8, prone.Moved(0f, 0f, 0.9f)),
            (11, prone.RightHand(0.62f, 0.2f, 0.3f).Moved(0f, 0f, 1.15f)),
            (15, prone.RightHand(0.36f, 0.06f, 0.55f).Moved(0f, 0f, 1.25f)),
            (19, prone.Hips(0f, 0.5f, -0.1f).Hands(0f, 0.07f, 0.5f, gap: 0.6f).Moved(0f, 0f, 1.25f)),
            (24, Throws.Stoop.Moved(0f, 0f, 1.1f)),
            (32, Fielding.Ready.Moved(0f, 0f, 1.2f))).Travelling();
    }
}
