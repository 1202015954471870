namespace Wickmore.Art.Figures;

internal static partial class Strokes
{
    /// <summary>The back foot on its way back and across, the hands high.</summary>
    private static Pose RockBack(float x, float z) =>
        Batting.Guard.RightFoot(x, z, 95, 8, 0.06f).Hips(0.02f, 0.95f, -0.08f).Turn(92, 108).Bend(16, -4).Look(6, 4)
            .Bat(0.26f, 1.38f, -0.36f, -15, 12, -168);

    /// <summary>Weight on the back foot, with the front one on its toes.</summary>
    private static Pose OnBackFoot(float x, float z, float height) =>
        Batting.Guard.LeftFoot(0.02f, 0.22f, 72, 32).RightFoot(x, z, 100).Hips(x * 0.55f, height, z * 0.55f);

    /// <summary>Arms at full stretch, the bat coming down on the ball level with the body.</summary>
    private static Stroke SquareCut()
    {
        var across = OnBackFoot(0.4f, -0.44f, 0.84f);
        return Stroke.Of(11, "SquareCut", RockBack(0.26f, -0.36f),
            across.Turn(104, 128).Bend(20).Look(25, 12).Bat(0.42f, 1.36f, -0.56f, 15, 48, -128),
            across.Turn(98, 104).Bend(32).Look(75, 28).Strike(1.32f, 0.88f, -0.34f, 14, 78, 0, elbow: 5),
            across.Turn(84, 66).Bend(28).Look(88, 16).Bat(0.78f, 0.98f, 0.18f, 14, 84, 82, elbow: 5),
            across.Turn(72, 38).Bend(14).Look(92, 4).Bat(0.26f, 1.3f, 0.22f, 14, 62, 196, elbow: 5));
    }

    /// <summary>Left until it is almost past, then dabbed down toward third man.</summary>
    private static Stroke LateCut()
    {
        var deep = OnBackFoot(0.3f, -0.56f, 0.78f).RightFoot(0.3f, -0.56f, 125);
        return Stroke.Of(4, "LateCut", RockBack(0.2f, -0.42f),
            deep.Turn(108, 126).Bend(26).Look(45, 18).Bat(0.48f, 1.2f, -0.52f, 20, 62, -128),
            deep.Turn(114, 124).Bend(44, 6).Look(115, 44).Strike(0.98f, 0.6f, -0.84f, 48, 62, -6, elbow: 15),
            deep.Turn(116, 126).Bend(48, 6).Look(135, 32).Bat(0.62f, 0.68f, -0.6f, 62, 48, 8, elbow: 15),
            deep.Turn(114, 122).Bend(40, 4).Look(148, 12).Bat(0.6f, 0.72f, -0.56f, 70, 40, 16, elbow: 15));
    }

    /// <summary>On tiptoe and arched back, slicing under a rising ball to lift it over the slips.</summary>
    private static Stroke UpperCut()
    {
        var arched = OnBackFoot(0.16f, -0.42f, 1.03f).RightFoot(0.16f, -0.42f, 100, 30);
        return Stroke.Of(15, "UpperCut", RockBack(0.12f, -0.34f).Bat(0.26f, 1.2f, -0.36f, -10, 30, -130),
            arched.Hips(0.1f, 0.94f, -0.2f).Turn(96, 116).Bend(6, 10).Look(25, -4).Bat(0.36f, 1.2f, -0.46f, 10, 68, -85),
            arched.Turn(92, 98).Bend(-10, 14).Look(70, -20).Strike(0.9f, 1.72f, -0.36f, 18, 118, 0, elbow: 10),
            arched.Turn(90, 92).Bend(-16, 12).Look(115, -32).Bat(0.32f, 1.84f, -0.26f, 30, 152, 22, elbow: 15),
            arched.Turn(90, 94).Bend(-14, 10).Look(145, -26).Bat(0.16f, 1.98f, -0.22f, 35, 176, 36, elbow: 20));
    }

    /// <summary>Chest square to the bowler, arms long, the bat flat at waist height and rolled round to mid-wicket.</summary>
    private static Stroke Pull()
    {
        var open = Batting.Guard.LeftFoot(-0.3f, 0.1f, -15).RightFoot(0.26f, -0.38f, 55, 12).Hips(0.03f, 0.88f, -0.16f);
        var swivelled = open.RightFoot(0.26f, -0.38f, 0, 45).Hips(-0.08f, 0.92f, -0.1f);
        return Stroke.Of(8, "Pull", RockBack(0.18f, -0.32f),
            open.LeftFoot(-0.16f, 0.16f, 25, 10, 0.07f).Turn(58, 88).Bend(16).Look(4, 8)
                .Bat(0.42f, 1.32f, -0.32f, -20, 55, -122),
            open.Turn(16, 24).Bend(20, 6).Look(10, 20).Strike(0.66f, 1.05f, 0.62f, -38, 82, 0, elbow: 5),
            swivelled.Turn(-18, -40).Bend(12, 4).Look(-45, 8).Bat(-0.44f, 1.18f, 0.32f, -42, 88, 105, elbow: 5),
            swivelled.Turn(-38, -82).Bend(4).Look(-115, 0).Bat(-0.42f, 1.36f, -0.34f, -48, 72, 222, elbow: 5));
    }

    /// <summary>Taken from in front of the face and helped round, pirouetting on the back foot with the front knee up.</summary>
    private static Stroke Hook()
    {
        var tall = Batting.Guard.Hips(0.18f, 1f, -0.28f);
        return Stroke.Of(1, "Hook", RockBack(0.2f, -0.3f),
            tall.LeftFoot(0f, 0.1f, 40, 25, 0.08f).RightFoot(0.28f, -0.34f, 75).Turn(62, 88).Bend(4, 6).Look(2, -4)
                .Bat(0.5f, 1.36f, -0.4f, -20, 70, -115),
            tall.LeftFoot(-0.04f, -0.02f, 0, 35, 0.24f).RightFoot(0.28f, -0.34f, 45, 18).Turn(18, 20).Bend(-6, -6).Look(4, -10)
                .Strike(0.66f, 1.72f, 0.44f, -45, 108, 0, elbow: 5),
            tall.LeftFoot(-0.06f, -0.24f, -45, 40, 0.32f).RightFoot(0.28f, -0.34f, -5, 22).Turn(-32, -52).Bend(-8).Look(-65, -18)
                .Bat(-0.26f, 1.68f, 0f, -60, 104, 105, elbow: 10),
            tall.LeftFoot(0f, -0.5f, -95, 30, 0.16f).RightFoot(0.28f, -0.34f, -45, 18).Turn(-72, -108).Bend(-2).Look(-125, -18)
                .Bat(-0.04f, 1.42f, -0.62f, -75, 78, 215, elbow: 10));
    }
}
