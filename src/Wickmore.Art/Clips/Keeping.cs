namespace Wickmore.Art.Figures;

/// <summary>
/// The wicket-keeper's movements; those with a side go to his right. His state data names the frames given here.
/// </summary>
internal static class Keeping
{
    private static readonly Pose Upright = Fielding.Upright.Arms(0.1f, -0.56f, 0.14f).Fingers(0.15f);

    /// <summary>Down on his haunches, gloves open on the grass.</summary>
    private static readonly Pose Squat = Upright.Feet(0.29f, 26, heel: 14).Hips(0f, 0.46f, -0.16f).Bend(42)
        .Hands(0f, 0.2f, 0.36f, palm: 70, gap: 0.17f);

    /// <summary>Half risen with the bounce.</summary>
    private static readonly Pose Rising = Upright.Feet(0.29f, 20).Hips(0f, 0.76f, -0.14f).Bend(38)
        .Hands(0f, 0.75f, 0.46f, palm: 65, gap: 0.17f);

    private static readonly Pose Holding = Upright.Feet(0.29f, 20).Hips(0f, 0.92f, -0.04f).Bend(14)
        .Hands(0.03f, 1.08f, 0.32f, palm: 25, gap: 0.15f);

    public static readonly Motion Idle = Motion.Loop(90, (0, Upright), (45, Upright.Hips(0.025f, 0.985f, 0f).Bend(4, -2)));

    public static readonly Motion ClapGloves = BuildClap();

    public static readonly Motion Crouch = Motion.Loop(50, (0, Squat), (25, Squat.Hips(0f, 0.48f, -0.15f).Bend(44)));

    public static readonly Motion AwaitThrow = Motion.Loop(40,
        (0, Holding.Hands(0f, 1.1f, 0.46f, palm: 50, gap: 0.22f)),
        (20, Holding.Hips(0f, 0.89f, -0.05f).Hands(0f, 1.08f, 0.47f, palm: 50, gap: 0.22f)));

    public static readonly Motion Run = (Gait.Run with { Speed = 7.5f }).Loop();

    public static readonly Motion Walk = new Gait(3f, 22, 0.42f, 0.3f).Loop();

    /// <summary>Shuffles across at 3 m/s without crossing his feet.</summary>
    public static readonly Motion SideHop = BuildSideHop();

    /// <summary>In the gloves on frame 3, and the hands give with it.</summary>
    public static readonly Motion Take = Motion.Once(
        (0, Rising),
        (3, Rising.Hips(0.06f, 0.78f, -0.14f).Look(8, 20).Hands(0.16f, 0.84f, 0.46f, palm: 65, gap: 0.15f)),
        (8, Rising.Hips(0.1f, 0.82f, -0.14f).Turn(8, 26).Bend(30).Look(25, 35).Hands(0.36f, 0.86f, 0.14f, palm: 35, gap: 0.13f)),
        (16, Holding));

    /// <summary>In the gloves on frame 6.</summary>
    public static readonly Motion TakeOverhead = Motion.Once(
        (0, Rising),
        (6, Upright.Feet(0.16f, 10, heel: 55, lift: 0.5f).Hips(0f, 1.52f, 0f).Bend(-8).Look(0, -45)
            .Hands(0f, 2.65f, 0.1f, palm: -55)),
        (14, Catches.Held(Rising)),
        (22, Holding));

    /// <summary>A throw arrives on frame 10, or on 11 if it drops from high.</summary>
    public static readonly Motion TakeLowThrow = TakeThrow(Rising.Look(0, 12).Hands(0f, 0.7f, 0.52f, palm: 65, gap: 0.16f));

    public static readonly Motion TakeHighThrow =
        TakeThrow(Holding.Bend(0).Look(0, -30).Hands(0f, 1.72f, 0.55f, palm: -55, gap: 0.16f));

    /// <summary>Sweeps the bails off on frame 5 and turns to ask on frame 18.</summary>
    public static readonly Motion BreakWicket = Motion.Once(
        (0, Holding),
        (2, Rising.Turn(8, 25).Hands(0.3f, 0.85f, 0.42f)),
        (5, Rising.LeftFoot(-0.29f, 0.22f).Hips(0f, 0.76f, 0f).Turn(-5, -14).Bend(46).Look(0, 35).Hands(0f, 0.78f, 0.7f)),
        (9, Rising.LeftFoot(-0.29f, 0.22f).Hips(-0.05f, 0.82f, 0f).Turn(-10, -36).Bend(32).Hands(-0.4f, 0.95f, 0.5f)),
        (20, Holding.Bend(-4).RightArm(0.14f, 0.55f, 0.2f).LeftArm(0.2f, -0.2f, 0.3f)));

    /// <summary>An underarm shy, let go on frame 8.</summary>
    public static readonly Motion ThrowAtStumps = Underarm(release: 8, Rising.Bend(40), rise: -0.22f);

    /// <summary>A gentle lob, let go on frame 16.</summary>
    public static readonly Motion Pass = Underarm(release: 16, Holding, rise: -0.05f);

    public static readonly Motion Appeal = BuildAppeal();

    public static readonly Motion Celebrate = Motion.Once([(0, Holding), .. Fielding.JumpForJoy().From(5), (40, Upright)]);

    /// <summary>Gloves to his head.</summary>
    public static readonly Motion Dismay = Motion.Once(
        (0, Upright),
        (10, Upright.Bend(-8).Look(0, -22).Arms(-0.06f, 0.32f, 0.06f, elbow: 25)),
        (26, Upright.Bend(-5).Look(14, -12).Arms(-0.06f, 0.32f, 0.06f, elbow: 25)),
        (44, Upright.Look(0, 22)));

    public static readonly Motion DiveEntry = Motion.Once((0, Rising), (5, Dives.Springing(0.25f))).Travelling();

    /// <summary>Lands, lies a moment and is on his feet on frame 22.</summary>
    public static readonly Motion DiveLanding = Motion.Once([(0, Dives.Flying(0f, 0.2f, 86)), .. Dives.GetUp(0f).From(6)]);

    /// <summary>The flight of a dive with the hips so high; the keeper's own code carries him to the ball.</summary>
    public static Motion DiveFlight(float height, float lean) =>
        Motion.Once((0, Dives.Springing(0f)), (4, Dives.Flying(0f, height, lean)), (8, Dives.Flying(0f, height, lean + 4)));

    public static Motion DiveDescent(float height, float lean) =>
        Motion.Once((0, Dives.Flying(0f, height, lean + 4)), (5, Dives.Flying(0f, 0.2f, 86)));

    private static Motion TakeThrow(Pose reaching) =>
        Motion.Once((0, Holding), (6, reaching), (11, reaching), (15, Catches.Held(reaching)));

    private static Motion Underarm(int release, Pose body, float rise)
    {
        var stepped = body.LeftFoot(-0.22f, 0.35f).Hips(0f, body[Channel.HipsPosition].Y, 0.08f).LeftArm(0.15f, -0.4f, 0.2f);
        return Motion.Once(
            (0, Holding),
            (release - 4, stepped.Turn(10, 22).RightArm(0.12f, -0.58f, -0.14f, palm: 80)),
            (release, stepped.Turn(-4, -14).RightArm(0.04f, rise - 0.1f, 0.58f, palm: 85)),
            (release + 5, stepped.Turn(-6, -18).RightArm(0.02f, rise + 0.25f, 0.55f, palm: 85)),
            (release + 16, Upright));
    }

    private static Motion BuildSideHop()
    {
        Key[] keys =
        [
            (0, Rising),
            (4, Rising.RightFoot(0.85f, 0f, 20, 0, 0.08f).LeftFoot(-0.1f, 0f, -20, 30, 0.04f).Hips(0.4f, 0.84f, -0.14f)),
            (6, Rising.RightFoot(1.19f, 0f, 20).LeftFoot(0.3f, 0f, -20, 10, 0.1f).Hips(0.6f, 0.8f, -0.14f)),
            (9, Rising.Moved(0.9f, 0f, 0f)),
        ];
        return Motion.Once(new Track(keys) { InFullFlow = true }).Travelling() with { Loops = true };
    }

    private static Motion BuildClap()
    {
        var apart = Upright.Look(0, 14).Hands(0f, 1.18f, 0.36f, gap: 0.42f);
        var together = apart.Hands(0f, 1.2f, 0.38f, gap: 0.1f);
        return Motion.Once(
            (0, Upright), (10, apart), (14, together), (20, apart), (24, together), (30, apart), (34, together), (50, Upright));
    }

    private static Motion BuildAppeal()
    {
        var asking = Holding.Bend(-10).Look(0, -6).Arms(0.24f, 0.62f, 0.16f, palm: -60);
        return Motion.Loop(24, (0, asking), (12, asking.Hips(0f, 0.86f, -0.02f).Arms(0.32f, 0.55f, 0.22f, palm: -60)));
    }
}
