/*
 * Builds a batsman's clips once, as static motions, in two ways. Wait, TurnBack, BackUp and
 * StepBack ease between key poses, mostly varied from the stances Waiting and Poised. The others
 * take a gait's pose and phase through a small function that replaces the arms, bat or trunk and
 * leaves the remaining channels to the gait. Initialisers run from top to bottom, so the stances
 * and BetweenWickets must stay above their users, and Run above TurnBack, which samples it.
 */
namespace Wickmore.Art.Figures;

/// <summary>
/// Either batsman away from his guard, bat in the right hand: between the wickets, walking in and walking off.
/// </summary>
internal static class Running
{
    /// <summary>How far a non-striker has walked down the pitch as the ball is bowled.</summary>
    private const float BackingUp = 1.1f;

    private static readonly Gait BetweenWickets = new(6.5f, 18, 0.26f, 0.75f);

    /// <summary>Facing down the pitch, leaning on the bat.</summary>
    private static readonly Pose Waiting = Pose.Standing.Feet(0.17f, 14).Hips(0.03f, 0.985f, 0f).Bend(3, 3)
        .HandsOnHips().RightHand(0.33f, 0.85f, 0.14f).Carry(0, 8, 10);

    private static readonly Pose Poised = Pose.Standing.LeftFoot(-0.2f, 0.25f).RightFoot(0.2f, -0.2f, 35).Hips(0f, 0.88f, 0f)
        .Turn(18, 22).Bend(24).LeftArm(0.08f, -0.42f, 0.25f).RightArm(0.16f, -0.56f, 0.05f).Carry(0, 12, -42);

    /// <summary>
    /// Arms are stored as offsets from the shoulder, so the hand is placed again after the hips and
    /// chest move; otherwise it would drift off its point with them.
    /// </summary>
    public static readonly Motion Wait = Motion.Loop(110,
        (0, Waiting), (55, Waiting.Hips(0f, 0.985f, 0f).Bend(2).Look(-12).RightHand(0.33f, 0.85f, 0.14f)));

    public static readonly Motion Run = BetweenWickets.Loop(BatTucked);

    /// <summary>Still running, stooped, with the bat slid out ahead over the line.</summary>
    public static readonly Motion GroundBat = BetweenWickets.Loop((pose, _) =>
        pose.Hips(0f, 0.78f, 0f).Turn(-10, -28).Bend(52, 8).LeftArm(0.2f, -0.42f, -0.25f)
            .RightHand(0.2f, 0.5f, 0.78f).Carry(0, 0, 54));

    /// <summary>Brakes, swings round and pushes off the other way, ending where the run begins but facing back.</summary>
    public static readonly Motion TurnBack = Motion.Once(
        (0, Run.PoseAt(0f)),
        (5, Poised.LeftFoot(-0.05f, 0.55f, 60).RightFoot(0.15f, -0.25f, 90).Hips(0.03f, 0.74f, 0.08f).Turn(70, 85).Bend(24, 20)
            .Look(110).Carry(80, 0, 50)),
        (9, Poised.LeftFoot(-0.05f, 0.55f, 130, 40).RightFoot(0.15f, -0.25f, 170).Hips(0.03f, 0.78f, -0.05f).Turn(140, 160)
            .Bend(34).Look(175).Carry(160, 0, 70)),
        (13, Run.PoseAt(0f).Turned(180)));

    /// <summary>
    /// The feet take turns: left to z 0.42 by frame 8, right to 0.9 by 17, left to 1.35 by 27.
    /// BackingUp - 0.2 must match Poised's right foot, or the planted foot would shift in the last
    /// step.
    /// </summary>
    public static readonly Motion BackUp = Motion.Once(
        (0, Waiting),
        (8, Waiting.LeftFoot(-0.17f, 0.42f).Hips(0f, 0.96f, 0.2f).Bend(10).WithArmsOf(Poised)),
        (17, Poised.LeftFoot(-0.17f, 0.42f, -10, 25).RightFoot(0.2f, BackingUp - 0.2f, 35).Hips(0f, 0.93f, 0.66f).Bend(16)),
        (27, Poised.Moved(0f, 0f, BackingUp)));

    public static readonly Motion StepBack = Motion.Once(
        (0, Poised.Moved(0f, 0f, BackingUp)),
        (8, Poised.LeftFoot(-0.17f, 0.42f).RightFoot(0.2f, BackingUp - 0.2f, 35).Hips(0f, 0.93f, 0.7f).Bend(14)),
        (16, Waiting.LeftFoot(-0.17f, 0.42f).Hips(0f, 0.96f, 0.2f).Bend(8).WithArmsOf(Poised)),
        (25, Waiting));

    public static readonly Motion WalkIn = Gait.Walk.Loop(BatHanging);

    public static readonly Motion WalkAside = new Gait(1.5f, 28, 0.58f, 0.04f).Loop(BatHanging);

    /// <summary>Windmills the bat arm.</summary>
    public static readonly Motion ArmRotations = Gait.Stroll.Loop((pose, phase) =>
    {
        // At phase 0 the right arm hangs and the left is up; at 0.25 the right points forward. The
        // bat's swing gains 360 per cycle too, so it turns with the arm.
        var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
        return pose.RightArm(0.26f, -0.56f * cos, 0.56f * sin).LeftArm(0.26f, 0.56f * cos, -0.56f * sin)
            .Carry(0, 0, phase * 360f + 35f);
    }, cycles: 2);

    public static readonly Motion HighKnees = new Gait(1f, 18, 0.4f, 0.3f).Loop((pose, phase) =>
        BatTucked(KneeUp(KneeUp(pose.Bend(0), Bone.Left, phase), Bone.Right, phase + 0.5f), phase), cycles: 4);

    /// <summary>The bat held overhead in both hands, stretching to one side and the other.</summary>
    public static readonly Motion SideStretch = Gait.Stroll.Loop((pose, phase) =>
    {
        var lean = 24f * MathF.Sin(phase * MathF.PI);
        // Bat angles are measured in the figure's space, not from the chest, so the lean is added
        // to the tilt to keep the bat square to the body.
        return pose.Bend(-2, lean, pelvis: 0.15f).Look(0, 0, lean * 0.7f).Arms(0.06f, 0.57f, 0.1f).Carry(0, -90 - lean, 0);
    }, cycles: 2);

    public static readonly Motion WalkOff = Gait.Stroll.Loop(Dejected);

    /// <summary>
    /// Look comes after Dejected because it replaces the head angles set there.
    /// </summary>
    public static readonly Motion WalkOffShakingHead = Gait.Stroll.Loop(
        (pose, phase) => Dejected(pose, phase).Look(26f * MathF.Sin(phase * 1.5f * MathF.Tau), 32), cycles: 2);

    public static readonly Motion WalkOffSwishing = BuildSwish();

    private static Pose BatTucked(Pose pose, float phase) =>
        pose.RightArm(0.1f, -0.44f, 0.14f + 0.16f * MathF.Cos(phase * MathF.Tau))
            .Carry(-12, 0, 72 + 16 * MathF.Cos(phase * MathF.Tau));

    private static Pose BatHanging(Pose pose, float phase) => pose.Carry(0, 6, 44 + 10 * MathF.Cos(phase * MathF.Tau));

    private static Pose Dejected(Pose pose, float phase) =>
        pose.Bend(11).Look(0, 36).Carry(0, 6, -42 + 6 * MathF.Cos(phase * MathF.Tau));

    private static Pose KneeUp(Pose pose, int side, float phase)
    {
        // Wrapping lets the right leg run half a cycle ahead. Below 0.4 the sine is negative and
        // clamps to 0, foot down; at 0.7 it peaks at 1, putting the foot 0.42 up and 0.22 forward.
        var raised = MathF.Max(0f, MathF.Sin((phase - MathF.Floor(phase) - 0.4f) / 0.6f * MathF.PI));
        var foot = pose[Channel.FootPosition + side];
        return pose.Foot(side, new(foot.X, 0.42f * raised, Maths.Lerp(foot.Z, 0.22f, raised)), pose[Channel.FootAngles + side]);
    }

    /// <summary>Plays the stroke again as it should have gone.</summary>
    private static Motion BuildSwish()
    {
        var low = Dejected(Gait.Stroll.At(0f), 0f);
        // Starts and ends on the same pose, and past frame 68 the track holds it. Only its arms
        // and bat are used; the legs keep strolling.
        var arms = new Track(
            (0, low),
            (18, low.RightArm(0.2f, -0.35f, -0.25f).Carry(0, 15, -125)),
            (25, low.RightArm(0.1f, -0.55f, 0.25f).Carry(-10, 25, 10)),
            (34, low.RightArm(-0.15f, -0.05f, 0.48f).Carry(-25, 20, 160)),
            (46, low.RightArm(-0.1f, -0.15f, 0.42f).Carry(-25, 20, 150)),
            (68, low));
        return Gait.Stroll.Loop((pose, phase) =>
            Dejected(pose, phase).WithArmsOf(arms.At(phase * Gait.Stroll.Frames)), cycles: 2);
    }
}
