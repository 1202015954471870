namespace Wickmore.Art.Figures;

/// <summary>A fielder without the ball: waiting, chasing and appealing.</summary>
internal static class Fielding
{
    public static readonly Pose Upright = Pose.Standing.Feet(0.17f, 12);

    /// <summary>Low, on the balls of the feet, hands out.</summary>
    public static readonly Pose Ready = Pose.Standing.Feet(0.3f, 14, heel: 8).Hips(0f, 0.83f, -0.08f).Bend(36)
        .Arms(0.03f, -0.32f, 0.42f, palm: 35).Fingers(0.2f);

    /// <summary>A bowler at the end of his follow-through, on his toes for the ball coming back.</summary>
    public static readonly Pose Alert = Pose.Standing.LeftFoot(-0.22f, 0.1f, -12, 6).RightFoot(0.22f, -0.1f, 16, 12)
        .Hips(0f, 0.92f, -0.03f).Bend(20).Arms(0.12f, -0.44f, 0.28f, palm: 25).Fingers(0.25f);

    public static readonly Motion Watch = Motion.Loop(44, (0, Alert), (22, Alert.Hips(0.02f, 0.9f, -0.02f).Bend(24)));

    /// <summary>Each fielder has his own way of standing and his own rhythm, so that the side doesn't move as one.</summary>
    public static readonly Motion[] Idles =
    [
        ShiftWeight(Upright, 120), ShiftWeight(Upright.HandsOnHips(), 150), ShiftWeight(Upright.HandsBehindBack(), 104),
    ];

    public static readonly Motion Stretch = Motion.Once(
        (0, Upright),
        (14, Upright.HandsOnHips()),
        (30, Upright.Turn(12, 42).Look(55).HandsOnHips()),
        (50, Upright.Turn(-12, -42).Look(-55).HandsOnHips()),
        (66, Upright.HandsOnHips()),
        (80, Upright));

    public static readonly Motion[] Crouches = [Bob(40, 0.83f, 36), Bob(34, 0.89f, 26), Bob(46, 0.78f, 44)];

    public static readonly Motion Relax = Motion.Once((0, Ready), (12, Upright));

    public static readonly Motion Jog = Gait.Jog.Loop();

    public static readonly Motion Sprint = Gait.Sprint.Loop();

    public static readonly Motion TightCurve = Curve(18);

    public static readonly Motion WideCurve = Curve(24);

    /// <summary>Both arms flung up, leaning back: "Howzat!"</summary>
    public static readonly Motion Appeal = BuildAppeal();

    /// <summary>A leap with one finger in the air.</summary>
    public static readonly Motion LeapingAppeal = BuildLeapingAppeal();

    /// <summary>Flings the ball skyward on frame 12, then jumps with both fists up.</summary>
    public static readonly Motion Celebrate = BuildCelebration();

    /// <summary>A jump for joy that lands 18 frames after it starts, ending with the arms still raised.</summary>
    public static Track JumpForJoy()
    {
        var cheering = Upright.Bend(-8).Look(0, -15).Arms(0.24f, 0.63f, 0.1f).Fingers(1f);
        var dipped = cheering.Hips(0f, 0.8f, -0.06f).Bend(16).Arms(0.16f, 0.05f, 0.28f);
        return new Track(
            (0, dipped), (7, cheering.Feet(0.17f, 12, heel: 45, lift: 0.34f).Hips(0f, 1.36f, 0f)), (13, dipped), (18, cheering));
    }

    private static Motion ShiftWeight(Pose standing, int frames) => Motion.Loop(frames,
        (0, standing.Hips(0.025f, 0.998f, 0f).Bend(2, -2)),
        (frames / 2, standing.Hips(-0.025f, 0.998f, 0f).Bend(3, 2).Look(8)));

    private static Motion Bob(int frames, float height, float bend) => Motion.Loop(frames,
        (0, Ready.Hips(0.02f, height, -0.08f).Bend(bend)),
        (frames / 2, Ready.Hips(-0.02f, height - 0.03f, -0.07f).Bend(bend + 3)));

    /// <summary>A half turn to the right at a run, banking into it.</summary>
    private static Motion Curve(int frames)
    {
        var radius = 2.5f * frames / Clip.FrameRate / MathF.PI;
        return new Motion(frames, frame =>
            Gait.Jog.At(frame / Gait.Jog.Frames).Bend(16, 16 * MathF.Sin(frame / frames * MathF.PI), pelvis: 0.9f).Look(30))
        {
            Root = frame =>
            {
                var (sin, cos) = MathF.SinCos(frame / frames * MathF.PI);
                return new BonePose(new Vector3(1f - cos, 0f, sin) * radius, Rotations.Yaw(180f * frame / frames));
            },
        };
    }

    private static Motion BuildAppeal()
    {
        var asking = Upright.LeftFoot(-0.24f, 0.3f).Hips(0f, 0.88f, 0.12f).Bend(-14).Look(0, -8)
            .Arms(0.3f, 0.6f, 0.14f, palm: -60).Fingers(0.1f);
        return Motion.Once(
            (0, Upright), (5, Upright.Hips(0f, 0.9f, 0f).Bend(12).Arms(0.1f, -0.1f, 0.35f)), (11, asking),
            (26, asking.Hips(0f, 0.83f, 0.12f).Arms(0.38f, 0.53f, 0.18f, palm: -60)), (42, asking),
            (52, Upright.Arms(0.2f, -0.15f, 0.3f)), (62, Upright));
    }

    private static Motion BuildLeapingAppeal()
    {
        var asking = Upright.Bend(-6, -8).RightArm(0.12f, 0.63f, 0.12f).LeftArm(0.2f, -0.3f, 0.25f).Pointing();
        return Motion.Once(
            (0, Upright), (5, Upright.Hips(0f, 0.8f, -0.05f).Bend(20).Arms(0.08f, -0.2f, 0.3f)),
            (12, asking.Feet(0.15f, 10, heel: 45, lift: 0.28f).Hips(0f, 1.3f, 0f)), (18, asking.Hips(0f, 0.86f, 0f)),
            (24, asking), (44, asking), (53, Upright.RightArm(0.1f, -0.1f, 0.35f)), (62, Upright));
    }

    private static Motion BuildCelebration()
    {
        var jump = JumpForJoy();
        return Motion.Once(
        [
            (0, Upright.Hands(0.03f, 1.2f, 0.3f)),
            (6, Upright.Hips(0f, 0.84f, -0.06f).Bend(26).RightArm(0.08f, -0.6f, 0.1f)),
            (9, Upright.Bend(4).RightArm(0.08f, -0.05f, 0.6f, palm: 80)),
            (12, Upright.Bend(-12).Look(0, -40).RightArm(0.08f, 0.58f, 0.22f, palm: 80)),
            .. jump.From(21),
            (48, jump.Last.Arms(0.26f, 0.3f, 0.15f)),
            (56, Upright),
        ]);
    }
}
