/*
 * Builds the umpire's idle loop and signals once, as static fields. Every signal pose starts from
 * Still, and Watching opens and closes each motion, so that one can follow another without a jump.
 * Hold, Repeat and Circle supply the shared timings. Static fields initialise from top to bottom,
 * so Still and Watching must stay above the motions that read them.
 */
namespace Wickmore.Art.Figures;

/// <summary>The umpire's signals, as the Laws give them.</summary>
internal static class Signals
{
    /// <summary>
    /// The length of each signal. The other key frames are plain numbers, up to 54, and must stay
    /// below it.
    /// </summary>
    private const int Frames = 62;

    private static readonly Pose Still = Pose.Standing.Feet(0.16f, 12).Fingers(0.05f);

    /// <summary>Hands clasped in front, from where any signal starts cleanly.</summary>
    private static readonly Pose Watching = Still.Hands(0f, 0.98f, 0.19f, gap: 0.08f, elbow: 20).Fingers(0.5f);

    public static readonly Motion Idle = Motion.Loop(90, (0, Watching), (45, Watching.Hips(0.015f, 0.988f, 0f).Bend(4, -1)));

    public static readonly Motion Six = Hold(
        Still.Arms(0.05f, -0.05f, 0.42f), Still.Bend(-3).Arms(0.12f, 0.69f, 0.06f, palm: -80));

    public static readonly Motion Out = Hold(
        Still.RightArm(-0.02f, -0.12f, 0.36f).Pointing(),
        Still.Bend(4).RightArm(0.1f, 0.5f, 0.28f, elbow: -20, palm: -60).Pointing());

    public static readonly Motion NoBall =
        Hold(Still.RightArm(0.42f, -0.42f, 0.1f), Still.RightArm(0.66f, 0.02f, 0f, palm: -50));

    public static readonly Motion Wide = Hold(Still.Arms(0.42f, -0.42f, 0.1f), Still.Arms(0.66f, 0.02f, 0f, palm: -50));

    public static readonly Motion Bye = Hold(
        Still.RightArm(0.2f, -0.05f, 0.35f), Still.RightArm(0.14f, 0.68f, 0.04f, palm: -80));

    /// <summary>The arm swept to and fro, finishing across the chest.</summary>
    public static readonly Motion Four = Repeat(
        Still.Turn(3, 10).RightArm(0.56f, -0.14f, 0.28f, palm: -60),
        Still.RightArm(0.02f, -0.16f, 0.56f, elbow: 25, palm: -50),
        Still.Turn(-3, -12).RightArm(-0.36f, -0.14f, 0.26f, elbow: 50, palm: -30));

    /// <summary>A shake of the head, hands brushing the appeal away.</summary>
    public static readonly Motion NotOut = Repeat(
        Still.Look(26, 6).Arms(0.26f, -0.46f, 0.28f, palm: -80),
        Still.Look(0, 6).Arms(0.02f, -0.45f, 0.34f, palm: -80),
        Still.Look(-26, 6).Arms(-0.22f, -0.42f, 0.32f, palm: -80));

    public static readonly Motion LegBye = BuildLegBye();

    /// <summary>A hand circled above the head.</summary>
    public static readonly Motion FreeHit =
        Circle((sin, cos) => Still.RightArm(0.02f + 0.2f * sin, 0.58f, 0.06f + 0.2f * cos).Pointing());

    /// <summary>The whole arm wheeled in front of the body.</summary>
    public static readonly Motion PowerPlay = Circle((sin, cos) => Still.RightArm(0.4f * sin, 0.4f * cos, 0.48f));

    /// <summary>A television screen drawn in the air.</summary>
    public static readonly Motion ThirdUmpire = Motion.Once(
        (0, Watching), (12, Still.Hands(0f, 1.75f, 0.42f, gap: 0.08f)), (24, Still.Hands(0f, 1.75f, 0.42f, gap: 0.8f)),
        (36, Still.Hands(0f, 1.25f, 0.42f, gap: 0.8f)), (48, Still.Hands(0f, 1.25f, 0.42f, gap: 0.08f)), (Frames, Watching));

    /// <summary>
    /// Keying one pose at 16 and again at 46 holds it for 30 frames; the arm then leaves by the way
    /// it came.
    /// </summary>
    private static Motion Hold(Pose onTheWay, Pose signal) =>
        Motion.Once((0, Watching), (8, onTheWay), (16, signal), (46, signal), (54, onTheWay), (Frames, Watching));

    /// <summary>
    /// Five passes of 8 frames, alternately forward and back, fill frames 10 to 50. The odd count
    /// is what makes the last pass end on the third pose.
    /// </summary>
    private static Motion Repeat(Pose from, Pose via, Pose to) => Motion.Once(
        (0, Watching), (10, from), (14, via), (18, to), (22, via), (26, from), (30, via), (34, to), (38, via), (42, from),
        (46, via), (50, to), (Frames, Watching));

    private static Motion Circle(Func<float, float, Pose> around) => new(Frames, frame =>
    {
        var (sin, cos) = MathF.SinCos(frame / 15f * MathF.Tau);
        // The ratio is 0 at frames 0 and 62 and reaches 1 at 12 and 50. That fade hides the turn
        // stopping partway: at 15 frames each, 62 frames make just over four.
        return Pose.Lerp(Watching, around(sin, cos), Maths.Smooth(MathF.Min(frame, Frames - frame) / 12f));
    });

    /// <summary>A raised knee, tapped twice.</summary>
    private static Motion BuildLegBye()
    {
        var kneeUp = Still.RightFoot(0.2f, 0.26f, 20, 30, 0.34f).Hips(-0.1f, 0.99f, 0f).Bend(14, 4)
            .LeftArm(0.22f, -0.55f, 0.05f);
        var tap = kneeUp.RightHand(0.16f, 0.96f, 0.36f, palm: -80);
        var lifted = kneeUp.RightHand(0.22f, 1.16f, 0.4f, palm: -80);
        // The hand arrives above the knee first, so that it has a height to drop from (1.16 to
        // 0.96) for the taps at 21 and 35.
        return Motion.Once((0, Watching), (14, lifted), (21, tap), (28, lifted), (35, tap), (46, tap), (Frames, Watching));
    }
}
