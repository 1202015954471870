namespace Wickmore.Art.Figures;

/// <summary>The striker's strokes, laid out as in <see cref="Batting"/>.</summary>
/// <remarks>The game sends most strokes squarer on the leg side than their names say; eyes and finish follow the ball.</remarks>
internal static partial class Strokes
{
    public static IReadOnlyList<Stroke> All { get; } =
    [
        Hook(), CoverDrive(), Helicopter(), LateCut(), LegGlance(), OffDrive(), OnDrive(), Pull(), Scoop(), Leave(),
        SquareCut(), StraightDrive(), Sweep(), UpperCut(),
    ];

    /// <summary>The front foot on its way to the pitch of the ball, shoulder dipped, bat up toward the slips.</summary>
    private static Pose StepIn(float x, float z) =>
        Batting.Guard.LeftFoot(x, z, 60, -12, 0.07f).Hips(-0.04f, 0.91f, 0.08f).Turn(86, 98).Bend(26, -10).Look(6, 10)
            .Bat(0.24f, 1.16f, -0.24f, -18, 0, -148);

    /// <summary>Weight over a bent front knee, back heel up.</summary>
    private static Pose Lunge(float x, float z, float toes, float height) =>
        Batting.Guard.LeftFoot(x, z, toes).RightFoot(0.04f, -0.22f, 78, 38).Hips(x * 0.5f, height, z * 0.52f);

    /// <summary>Full face, high elbow, checked with the bat pointing after the ball.</summary>
    private static Stroke StraightDrive()
    {
        var forward = Lunge(0.12f, 0.72f, 35, 0.81f);
        return Stroke.Of(13, "StraightDrive", StepIn(0.08f, 0.5f),
            forward.Hips(0.02f, 0.86f, 0.25f).Turn(76, 90).Bend(26, -16).Look(6, 22).Bat(0.3f, 1.1f, 0.08f, -6, 0, -105, 45),
            forward.Turn(62, 66).Bend(28, -20).Look(6, 42).Strike(0.4f, 0.45f, 0.7f, 0, 3, -10, elbow: 100),
            forward.Turn(48, 40).Bend(22, -14).Look(-12, 25).Bat(0.28f, 1.16f, 0.95f, -12, 0, 52, elbow: 105),
            forward.Turn(38, 22).Bend(12, -8).Look(-40, 5).Bat(0.14f, 1.6f, 0.88f, -18, 0, 128, elbow: 85));
    }

    private static Stroke OffDrive()
    {
        var forward = Lunge(0.24f, 0.72f, 48, 0.79f);
        return Stroke.Of(6, "OffDrive", StepIn(0.15f, 0.5f),
            forward.Hips(0.07f, 0.85f, 0.25f).Turn(84, 100).Bend(28, -16).Look(14, 22).Bat(0.34f, 1.1f, 0.06f, 5, 0, -108, 45),
            forward.Turn(72, 78).Bend(30, -18).Look(22, 42).Strike(0.55f, 0.45f, 0.66f, 22, 6, -8, elbow: 98),
            forward.Turn(58, 52).Bend(22, -10).Look(6, 22).Bat(0.5f, 1.18f, 0.94f, 12, 4, 70, elbow: 85),
            forward.Turn(44, 26).Bend(6, -4).Look(-12, 0).Bat(0.22f, 1.68f, 0.76f, 6, 6, 172, elbow: 35));
    }

    /// <summary>A long stride across, down almost on the back knee, the bat finishing over the front shoulder.</summary>
    private static Stroke CoverDrive()
    {
        var forward = Lunge(0.44f, 0.72f, 62, 0.68f).RightFoot(0.04f, -0.22f, 62, 58);
        return Stroke.Of(2, "CoverDrive", StepIn(0.26f, 0.48f),
            forward.Hips(0.14f, 0.8f, 0.24f).Turn(92, 112).Bend(30, -16).Look(25, 22).Bat(0.4f, 1.08f, 0.02f, 20, 4, -112, 45),
            forward.Turn(82, 92).Bend(32, -18).Look(45, 42).Strike(0.8f, 0.42f, 0.56f, 48, 14, -6, elbow: 95),
            forward.Turn(68, 62).Bend(24, -8).Look(48, 20).Bat(0.85f, 1.08f, 0.72f, 48, 12, 78, elbow: 72),
            forward.Turn(52, 22).Bend(8, -4).Look(50, 0).Bat(0.2f, 1.42f, 0.7f, 40, 16, 228, elbow: 15));
    }

    /// <summary>The front foot opens to leg and the shoulders follow it round.</summary>
    private static Stroke OnDrive()
    {
        var forward = Lunge(-0.14f, 0.62f, 0, 0.85f);
        return Stroke.Of(7, "OnDrive", StepIn(-0.06f, 0.44f),
            forward.Hips(-0.05f, 0.88f, 0.2f).Turn(60, 76).Bend(26, -14).Look(0, 24).Bat(0.28f, 1.1f, 0.04f, -22, 0, -105, 45),
            forward.Turn(38, 40).Bend(28, -12).Look(-4, 44).Strike(0.24f, 0.45f, 0.68f, -26, 8, -8, elbow: 85),
            forward.Turn(14, -6).Bend(20, -4).Look(-38, 20).Bat(-0.18f, 1.16f, 0.86f, -44, 8, 68, elbow: 55),
            forward.Turn(-4, -42).Bend(5).Look(-75, 0).Bat(-0.46f, 1.64f, 0.48f, -55, 10, 180, elbow: 30));
    }

    /// <summary>Upright, played under the eyes, the wrists turning the face to fine leg.</summary>
    private static Stroke LegGlance()
    {
        var tall = Lunge(0.16f, 0.42f, 25, 0.92f);
        return Stroke.Of(5, "LegGlance", StepIn(0.1f, 0.34f).Bat(0.26f, 1.02f, -0.2f, -15, 0, -112),
            tall.Turn(62, 68).Bend(24, -10).Look(0, 28).Bat(0.32f, 1.02f, 0.14f, -12, 0, -68, 45),
            tall.Turn(36, 26).Bend(28, -6).Look(-10, 52).Strike(0.2f, 0.5f, 0.64f, -52, -4, -8, elbow: 65),
            tall.Turn(14, -18).Bend(24).Look(-65, 36).Bat(-0.14f, 1f, 0.58f, -100, 6, 32, elbow: 55),
            tall.Turn(0, -48).Bend(14).Look(-118, 10).Bat(-0.36f, 1.14f, 0.36f, -125, 12, 76, elbow: 40));
    }

    /// <summary>The front leg cleared, the ball dug out, and the bat whirled right round above the head.</summary>
    private static Stroke Helicopter()
    {
        var cleared = Lunge(-0.3f, 0.48f, -5, 0.84f);
        var tall = cleared.RightFoot(0.04f, -0.22f, 30, 50).Hips(-0.16f, 0.93f, 0.2f);
        var finish = tall.Turn(-14, -42).Bend(-4).Look(-90, -14).Bat(-0.45f, 1.45f, 0.32f, -35, 55, 585, elbow: 10);
        var swing = Motion.Once(
            (0, Batting.Guard),
            (5, StepIn(-0.16f, 0.36f).Bat(0.2f, 1.36f, -0.26f, -20, 5, -178)),
            (8, cleared.Hips(-0.08f, 0.87f, 0.12f).Turn(52, 78).Bend(24, -4).Look(2, 25)
                .Bat(0.32f, 1.14f, -0.1f, -22, 10, -118)),
            (Stroke.HitFrame, cleared.Turn(22, 30).Bend(30, 8).Look(8, 46).Strike(0.36f, 0.42f, 0.56f, -24, 22, 0, elbow: 40)),
            (13, tall.Turn(4, -6).Bend(10, 8).Look(-15, 15).Bat(-0.08f, 1.36f, 0.72f, -30, 35, 115, elbow: 40)),
            (16, tall.Turn(-8, -26).Bend(-8).Look(-30, -10).Bat(-0.24f, 1.94f, 0.32f, -35, 78, 255)),
            (20, tall.Turn(-10, -28).Bend(-8).Look(-65, -14).Bat(-0.12f, 1.96f, 0.3f, -35, 82, 435)),
            (25, finish),
            (27, finish));

        // A whole turn of the bat is the same bat: unwinding it would spin the blade backward.
        var unwound = finish.Bat(-0.45f, 1.45f, 0.32f, -35, 55, 225, elbow: 10);
        return Stroke.Of(3, "QuintarHelicopter", unwound, unwound, unwound, unwound, unwound) with { Swing = swing };
    }

    /// <summary>Down on the back knee, the bat swung flat across the line.</summary>
    private static Stroke Sweep()
    {
        var kneeling = Batting.Guard.LeftFoot(0.16f, 0.72f, 20).RightFoot(0.04f, -0.32f, 20, 72).Hips(0.08f, 0.55f, 0.26f);
        return Stroke.Of(14, "SweepShot", StepIn(0.1f, 0.5f),
            kneeling.Hips(0.05f, 0.68f, 0.2f).Turn(55, 88).Bend(26, -8).Look(8, 20).Bat(0.42f, 1f, 0.08f, -10, 48, -112),
            kneeling.Turn(30, 42).Bend(40).Look(12, 34).Strike(0.78f, 0.4f, 0.98f, -32, 72, 0, elbow: 10),
            kneeling.Turn(10, -18).Bend(32).Look(-45, 20).Bat(-0.14f, 0.68f, 0.92f, -40, 82, 92, elbow: 5),
            kneeling.Turn(-6, -62).Bend(16).Look(-135, 5).Bat(-0.42f, 0.92f, 0.32f, -45, 70, 190, elbow: 5));
    }

    /// <summary>Square-on and crouched, the face offered as a ramp and lifted over the shoulder.</summary>
    private static Stroke Scoop()
    {
        var crouched = Batting.Guard.LeftFoot(-0.04f, 0.46f, -5).RightFoot(0.46f, -0.2f, 15, 55).Hips(0.2f, 0.6f, 0.1f);
        return Stroke.Of(9, "Scoop",
            crouched.LeftFoot(-0.02f, 0.36f, 30, 0, 0.05f).RightFoot(0.3f, -0.2f, 50, 10, 0.06f).Hips(0.08f, 0.84f, 0.02f)
                .Turn(50, 52).Bend(30).Look(2, 10).Bat(0.4f, 0.88f, 0.2f, 0, 10, -30),
            crouched.Hips(0.18f, 0.68f, 0.08f).Turn(20, 22).Bend(38).Look(2, 20).Bat(0.36f, 0.66f, 0.5f, 0, 5, 42),
            crouched.Turn(10, 10).Bend(44, -6).Look(4, 28).Strike(0.38f, 0.52f, 1.04f, 0, 0, 76, elbow: 15),
            crouched.Turn(12, 16).Bend(34, -16).Look(20, 10).Bat(0.42f, 1.06f, 0.68f, 0, 0, 150, elbow: 15),
            crouched.Turn(20, 42).Bend(12, -14).Look(115, -22).Bat(0.6f, 1.44f, 0.24f, -20, 0, 222, elbow: 15));
    }

    /// <summary>Arms shouldered: pad forward, bat high out of the way.</summary>
    private static Stroke Leave()
    {
        var forward = Lunge(0.16f, 0.56f, 55, 0.88f).Turn(84, 90).Bend(12, -6);
        var aloft = forward.Bat(0.26f, 1.8f, 0.2f, -15, 0, -195);
        return Stroke.Of(10, "Leave", StepIn(0.1f, 0.42f), forward.Look(15, 20).Bat(0.3f, 1.5f, 0.04f, -15, 0, -175),
            aloft.Look(60, 32), aloft.Look(120, 22), aloft.Look(155, 10));
    }
}
