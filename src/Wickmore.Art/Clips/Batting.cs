namespace Wickmore.Art.Figures;

/// <summary>
/// A right-hander at the crease between strokes. The bowler is toward +z and the off side toward +x; middle stump is
/// 0.4 m to the off and 1.16 m behind.
/// </summary>
internal static class Batting
{
    /// <summary>Side-on, knees flexed, eyes level, the bat grounded behind the back toe.</summary>
    public static readonly Pose Guard = Pose.Standing.LeftFoot(0.02f, 0.22f, 72).RightFoot(0.04f, -0.22f, 92)
        .Hips(-0.08f, 0.9f, 0f).Turn(84, 74).Bend(36, -4).Look(4, 4).Bat(0.27f, 0.71f, -0.02f, 0, 5, -20);

    /// <summary>Upright in the same footmarks, leaning on the bat.</summary>
    public static readonly Pose AtEase = Guard.Hips(0.02f, 0.985f, -0.02f).Turn(72, 58).Bend(4).Look(8, 2)
        .HandsOnHips().RightHand(0.24f, 0.85f, -0.26f).Carry(40, 8, 12);

    public static readonly Motion Tap = Motion.Loop(36,
        (0, Guard),
        (7, Guard.Hips(-0.08f, 0.915f, 0f).Bat(0.27f, 0.78f, -0.06f, -5, 5, -44)),
        (12, Guard),
        (19, Guard.Hips(-0.08f, 0.92f, 0f).Bat(0.27f, 0.82f, -0.09f, -8, 5, -62)),
        (25, Guard));

    public static readonly Motion Stand = Motion.Loop(100,
        (0, AtEase),
        (50, AtEase.Hips(0.02f, 0.98f, 0.02f).Bend(2, -2).Look(-6, 1).RightHand(0.24f, 0.85f, -0.26f)));

    /// <summary>Both hands still on the bat, following the ball.</summary>
    public static readonly Pose Watching = Guard.Hips(0f, 0.97f, 0f).Turn(62, 44).Bend(8).Look(10, 0)
        .Bat(0.28f, 1.02f, 0.12f, 30, -15, 68, elbow: 5);

    public static readonly Motion AfterStroke = Motion.Loop(70, (0, Watching), (35, Watching.Bend(5).Look(0, 2)));

    /// <summary>Looks round the field, one side and then the other.</summary>
    public static readonly Motion SurveyField = Motion.Once(
        (0, AtEase), (16, AtEase.Turn(76, 80).Look(115)), (30, AtEase.Turn(76, 80).Look(95)),
        (48, AtEase.Turn(60, 25).Look(-50)), (60, AtEase.Turn(60, 25).Look(-35)), (76, AtEase));

    public static readonly Motion PatPitch = BuildPatPitch();

    public static readonly Motion ShoulderBat = BuildShoulderBat();

    public static readonly Motion AdjustHelmet = Motion.Once(
        (0, AtEase),
        (14, AtEase.Look(40, 14).LeftArm(-0.14f, 0.2f, 0.24f)),
        (22, AtEase.Look(40, 6).LeftArm(-0.14f, 0.24f, 0.22f)),
        (30, AtEase.Look(40, 14).LeftArm(-0.14f, 0.2f, 0.24f)),
        (50, AtEase));

    /// <summary>Head back, then down.</summary>
    public static readonly Motion Dismay = Motion.Once(
        (0, AtEase),
        (16, AtEase.Bend(-10).Look(50, -35).LeftArm(-0.08f, 0.32f, 0.08f, elbow: 30)),
        (30, AtEase.Bend(-8).Look(50, -30).LeftArm(-0.08f, 0.32f, 0.08f, elbow: 30)),
        (48, AtEase.Bend(18).Look(55, 50)),
        (66, AtEase.Bend(16).Look(65, 48)));

    /// <summary>Whips round at the rattle, and sags.</summary>
    public static readonly Motion Bowled = Motion.Once(
        (0, Watching),
        (11, AtEase.Turn(92, 112).Bend(8).Look(168, 24).LeftArm(0.08f, -0.58f, 0.14f).RightHand(0.3f, 0.87f, -0.3f)),
        (22, AtEase.Turn(92, 114).Bend(10).Look(165, 28).LeftArm(0.08f, -0.6f, 0.1f).RightHand(0.3f, 0.87f, -0.3f)),
        (40, AtEase.Turn(84, 92).Bend(20).Look(110, 55).LeftArm(0.06f, -0.6f, 0.16f).RightHand(0.3f, 0.85f, -0.28f)));

    private static Motion BuildPatPitch()
    {
        var stooped = AtEase.LeftFoot(0.08f, 0.5f, 40).Hips(0f, 0.94f, 0.16f).Turn(50, 30).Bend(28).Look(20, 50);
        var down = stooped.RightHand(0.4f, 0.76f, 0.5f).Carry(20, 0, 24);
        var up = stooped.RightHand(0.4f, 0.9f, 0.54f).Carry(20, 0, 30);
        return Motion.Once((0, AtEase), (16, up), (21, down), (27, up), (32, down), (38, up), (43, down), (64, AtEase));
    }

    private static Motion BuildShoulderBat()
    {
        var shouldered = AtEase.RightArm(0.02f, -0.16f, 0.3f).Carry(58, 0, 228);
        return Motion.Once(
            (0, AtEase), (10, AtEase.RightArm(0.08f, -0.35f, 0.4f).Carry(58, 0, 110)), (20, shouldered),
            (50, shouldered.Look(-10)), (60, AtEase.RightArm(0.08f, -0.35f, 0.4f).Carry(58, 0, 110)), (72, AtEase));
    }
}
