namespace Wickmore.Art.Figures;

/// <summary>Pick-ups and throws toward +z with the right arm. The fielder state data names the frames given here.</summary>
internal static class Throws
{
    /// <summary>Ball in both hands at the chest, already turning side-on.</summary>
    public static readonly Pose Gather = Pose.Standing.LeftFoot(-0.14f, 0.25f, 15).RightFoot(0.16f, -0.25f, 55)
        .Hips(0f, 0.92f, -0.02f).Turn(35, 45).Bend(14).LeftArm(-0.26f, -0.12f, 0.34f).RightArm(0f, -0.08f, 0.34f)
        .Fingers(0.6f);

    /// <summary>The ball picked up outside the right foot.</summary>
    public static readonly Pose Stoop = Gather.LeftFoot(-0.16f, 0.4f).RightFoot(0.16f, -0.3f, 20, 45).Hips(0f, 0.56f, -0.02f)
        .Turn(8, -12).Bend(70, 6).Look(8, 55).LeftArm(0.2f, -0.35f, 0.1f).RightHand(0.16f, 0.08f, 0.55f);

    /// <summary>Let go 8 frames after the gather.</summary>
    public static readonly Track Short = Overarm(0.45f, 8);

    /// <summary>Let go after 10 frames.</summary>
    public static readonly Track Medium = Overarm(0.75f, 10);

    /// <summary>Let go after 13 frames.</summary>
    public static readonly Track Long = Overarm(1f, 13);

    /// <summary>Scooped up on the move and flicked in on frame 12.</summary>
    public static readonly Motion Underarm = Flick(stride: 0.55f);

    public static readonly Motion UnderarmInPlace = Flick(stride: 0.4f);

    /// <summary>Takes a bouncing ball on frame 19 and lets it go on frame 33.</summary>
    public static readonly Motion CatchAndThrow = Motion.Once(
    [
        (0, Fielding.Ready),
        (7, Fielding.Ready.Hips(0f, 0.9f, -0.04f).Bend(20).Hands(0.05f, 1.1f, 0.52f, palm: 40)),
        (19, Fielding.Ready.Hips(0f, 0.88f, -0.06f).Bend(20).Look(0, 22).Hands(0.05f, 0.94f, 0.34f, palm: 40)),
        .. Medium.From(23),
    ]);

    /// <summary>In the deep the ball is already on him: he has it on frame 4, and is ready to throw on frame 9.</summary>
    public static Motion StoopAnd(Track delivery) => Motion.Once(
        [(0, Pose.Lerp(Gait.Jog.At(0.85f), Stoop, 0.45f)), (4, Stoop), .. delivery.From(9)]);

    /// <summary>Closer in he runs on a stride to meet it: he has it on frame 6, and is ready to throw on frame 12.</summary>
    public static Motion AttackAnd(Track delivery) => Motion.Once(
    [
        (0, Gait.Jog.At(0.65f)),
        (3, Pose.Lerp(Gait.Jog.At(0.85f), Stoop, 0.55f).Moved(0f, 0f, 0.36f)),
        (6, Stoop.Moved(0f, 0f, 0.55f)),
        .. delivery.From(12).Select(key => key with { Pose = key.Pose.Moved(0f, 0f, 0.7f) }),
    ]).Travelling();

    /// <summary>For a ball that is already in the hand: ready to throw on frame 4.</summary>
    public static Motion FromHand(Track delivery) => Motion.Once([(0, Gather.Turn(15, 15)), .. delivery.From(4)]);

    /// <summary>Front arm at the target, elbow high, then hips, shoulders and arm in turn.</summary>
    private static Track Overarm(float power, int release)
    {
        var reach = 0.35f + 0.35f * power;
        var planted = Gather.LeftFoot(-0.12f, reach, 10);
        return new Track(
            (0, Gather),
            (release * 0.55f, Gather.LeftFoot(-0.13f, reach - 0.15f, 25, -10, 0.16f * power).Hips(0.03f, 0.92f, -0.1f)
                .Turn(68, 95).Bend(2, 20 * power).Look(5, -10 * power)
                .LeftArm(0.62f, 0.1f, 0.14f).RightArm(0.36f, 0.3f, -0.1f, elbow: 10)),
            (release - 2, planted.Hips(0f, 0.86f, reach * 0.3f).Turn(30, 55).Bend(-4, 4).Look(0, -8 * power)
                .LeftArm(0.34f, -0.16f, 0.22f).RightArm(0.26f, 0.36f, -0.16f, elbow: 10)),
            (release, planted.RightFoot(0.16f, -0.25f, 25, 50).Hips(0f, 0.92f, reach * 0.55f).Turn(0, -12).Bend(16, -16)
                .LeftArm(0.12f, -0.34f, 0.05f).RightArm(0.2f, 0.52f, 0.3f, palm: -70).Fingers(0.2f)),
            (release + 5, planted.RightFoot(0.2f, -0.1f, 10, 70, 0.22f * power).Hips(-0.03f, 0.88f, reach * 0.8f).Turn(-22, -52)
                .Bend(24 + 28 * power).LeftArm(0.16f, -0.38f, -0.22f).RightArm(-0.26f, -0.36f, 0.42f)),
            (release + 12, Fielding.Upright.LeftFoot(-0.12f, reach, 10).RightFoot(0.2f, reach - 0.1f)
                .Hips(0.03f, 0.96f, reach - 0.1f).Bend(12)),
            (release + 20, Fielding.Upright.LeftFoot(-0.17f, 0f).RightFoot(0.2f, reach - 0.1f).Hips(0f, 0.97f, reach * 0.4f)),
            (release + 28, Fielding.Upright));
    }

    private static Motion Flick(float stride)
    {
        var low = Stoop.LeftFoot(-0.16f, stride);
        return Motion.Once(
            (0, Pose.Lerp(Fielding.Ready, low, 0.45f)),
            (4, low),
            (8, low.Hips(0f, 0.72f, 0.05f).Turn(15, 25).Bend(52).Look(0, 5).RightArm(0.1f, -0.6f, -0.05f, palm: 80)),
            (12, low.Hips(0f, 0.8f, 0.2f).Turn(-5, -18).Bend(36).Look(0).RightArm(0.02f, -0.2f, 0.6f, palm: 85)),
            (17, low.Hips(0f, 0.88f, 0.24f).Turn(-8, -22).Bend(22).Look(0).RightArm(0f, 0.15f, 0.58f, palm: 85).Fingers(0.1f)),
            (32, Fielding.Upright));
    }
}
