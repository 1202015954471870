namespace Wickmore.Art.Figures;

/// <summary>A bowler's keys from take-off to the first step of his follow-through. The ball is let go at z = 0.</summary>
internal static class DeliveryStrides
{
    public const int PaceRelease = 17;
    public const int SpinRelease = 21;

    private const float FrontFoot = -0.16f;

    private static readonly Pose Body = Pose.Standing.Fingers(0.6f);

    /// <summary>A long leap, a long stride, and the whole body thrown after the ball.</summary>
    public static Track Pace(Pose runningIn, Pose runningOn)
    {
        const float TakeOff = -3.25f;
        const float BackFoot = -1.2f;

        var braced = Body.LeftFoot(-0.04f, FrontFoot, 8);
        return new Track(
            (0, runningIn.Moved(0f, 0f, TakeOff)),
            // The bound: up off the left foot, turning side-on, the ball by his face.
            (3, Body.LeftFoot(-0.07f, TakeOff, 0, 58, 0.02f).RightFoot(0.08f, -2.4f, 30, 20, 0.4f).Hips(0f, 1.02f, -2.65f)
                .Turn(18, 28).Bend(4).LeftArm(-0.05f, 0.15f, 0.4f).RightArm(-0.08f, 0f, 0.3f)),
            (6, Body.LeftFoot(-0.1f, -2.4f, 30, 55, 0.4f).RightFoot(0.02f, -1.75f, 70, 15, 0.34f).Hips(0f, 1.26f, -2.05f)
                .Turn(55, 72).Bend(-4, 10).LeftArm(0.1f, 0.56f, 0.16f).RightArm(-0.1f, 0.12f, 0.28f)),
            // Back foot down, leaning away, looking over the high front arm.
            (10, Body.LeftFoot(-0.08f, -0.75f, 30, 10, 0.36f).RightFoot(0.04f, BackFoot, 80).Hips(0f, 0.97f, -1.26f)
                .Turn(70, 88).Bend(0, 18).LeftArm(0.2f, 0.62f, 0.08f).RightArm(0f, -0.36f, 0.36f)),
            (12, Body.LeftFoot(-0.05f, -0.32f, 15, -18, 0.2f).RightFoot(0.04f, BackFoot, 76, 12).Hips(0f, 0.92f, -0.93f)
                .Turn(62, 86).Bend(2, 14).LeftArm(0.5f, 0.4f, 0.08f).RightArm(0.3f, -0.6f, 0f)),
            // The front leg braces and the front arm pulls the bowling arm over.
            (14, braced.RightFoot(0.04f, BackFoot, 50, 45).Hips(0f, 0.9f, -0.62f).Turn(42, 68).Bend(4, 2)
                .LeftArm(0.48f, -0.15f, 0.2f).RightArm(0.66f, 0.02f, -0.16f)),
            (15.5f, braced.RightFoot(0.05f, -1.1f, 30, 62, 0.01f).Hips(0f, 0.94f, -0.45f).Turn(22, 36).Bend(6, -10)
                .LeftArm(0.2f, -0.36f, 0.16f).RightArm(0.42f, 0.5f, -0.24f)),
            (PaceRelease, braced.RightFoot(0.08f, -0.92f, 15, 72, 0.05f).Hips(0f, 0.97f, -0.27f).Turn(2, -4).Bend(16, -18)
                .Look(0, 4, -10).LeftArm(0.1f, -0.4f, -0.08f).LettingGo()),
            (19, braced.RightFoot(0.12f, -0.55f, 8, 75, 0.24f).Hips(0f, 0.96f, 0f).Turn(-12, -32).Bend(44, -16)
                .LeftArm(0.16f, -0.42f, -0.34f).RightArm(0.16f, 0.26f, 0.6f)),
            // The arm finishes past the left hip as the right leg drives through.
            (22, Body.LeftFoot(-0.04f, FrontFoot, 0, 50).RightFoot(0.08f, 0.42f, 0, 25, 0.26f).Hips(0f, 0.9f, 0.45f)
                .Turn(-22, -58).Bend(58, -6).LeftArm(0.3f, -0.2f, -0.5f).RightArm(-0.25f, -0.42f, 0.4f)),
            (25, runningOn.Bend(38).Turn(-12, -30).Moved(0f, 0f, 0.88f)))
        { InFullFlow = true };
    }

    /// <summary>A skip, a short stride, and a tall pivot on the front toes that turns him right round.</summary>
    public static Track Spin(Pose runningIn, Pose runningOn)
    {
        const float TakeOff = -2.015f;
        const float BackFoot = -0.85f;

        return new Track(
            (0, runningIn.Moved(0f, 0f, TakeOff)),
            // Both hands carry the ball up past his face, and stay together over his head through the skip.
            (4, Body.LeftFoot(-0.07f, TakeOff, 0, 50).RightFoot(0.06f, -1.45f, 35, 20, 0.24f).Hips(0f, 1f, -1.64f)
                .Turn(20, 25).Bend(2).LeftArm(-0.14f, 0.02f, 0.32f).RightArm(-0.14f, 0.02f, 0.32f)),
            (8, Body.LeftFoot(-0.1f, -1.5f, 40, 45, 0.18f).RightFoot(0.02f, -1.05f, 80, 20, 0.13f).Hips(0f, 1.09f, -1.25f)
                .Turn(60, 70).Bend(-8, 4).Arms(-0.13f, 0.46f, 0.2f, elbow: 25)),
            // Coiled past side-on, front knee up, peering round a crooked arm.
            (12, Body.LeftFoot(-0.02f, -0.62f, 50, 30, 0.3f).RightFoot(0.04f, BackFoot, 92).Hips(0f, 0.95f, -0.94f)
                .Turn(84, 100).Bend(4, 12).LeftArm(-0.02f, 0.44f, 0.16f, elbow: 30).RightArm(0.04f, -0.1f, 0.3f)),
            (15, Body.LeftFoot(0f, -0.26f, 35, 8, 0.08f).RightFoot(0.04f, BackFoot, 88, 12).Hips(0f, 0.92f, -0.7f)
                .Turn(74, 96).Bend(8, 10).LeftArm(0.3f, 0.3f, 0.14f).RightArm(0.28f, -0.52f, 0.1f)),
            (18, Body.LeftFoot(0f, FrontFoot, 28).RightFoot(0.04f, BackFoot, 60, 45).Hips(0f, 0.95f, -0.47f)
                .Turn(46, 64).Bend(0, 0).LeftArm(0.24f, -0.16f, 0.18f).RightArm(0.62f, 0.2f, -0.16f, palm: -40)),
            (SpinRelease, Body.LeftFoot(0f, FrontFoot, 10, 30).RightFoot(0.18f, -0.5f, 20, 60, 0.16f).Hips(0f, 1.03f, -0.22f)
                .Turn(4, 0).Bend(8, -17).Look(0, -4, -8).LeftArm(0.04f, -0.26f, 0.14f).LettingGo()),
            // The back knee swings up and across, and the hand rolls over the ball toward the far pocket.
            (24, Body.LeftFoot(0f, FrontFoot, -25, 42).RightFoot(0.16f, 0.1f, -25, 45, 0.44f).Hips(0f, 1.03f, -0.02f)
                .Turn(-38, -52).Bend(16, -12).LeftArm(0.14f, -0.34f, -0.14f).RightArm(0.2f, 0.2f, 0.58f, palm: 60)),
            (27.5f, Body.LeftFoot(0f, FrontFoot, -45, 45).RightFoot(0.02f, 0.48f, -40, 25, 0.26f).Hips(0f, 0.98f, 0.26f)
                .Turn(-58, -84).Bend(24, -4).LeftArm(0.24f, -0.36f, -0.3f).RightArm(-0.2f, -0.4f, 0.36f, palm: 40)),
            (31, runningOn.Bend(20).Turn(-34, -56).Moved(0f, 0f, 0.5456f)))
        { InFullFlow = true };
    }

    private static Pose LettingGo(this Pose pose) => pose.RightHand(BowlingAction.HandOffset + 0.03f, 2.13f, 0f, palm: -70);
}
