namespace Wickmore.Art.Figures;

/// <summary>
/// A right-arm bowler's whole delivery as one movement over the ground, from his mark to the end of his follow-through.
/// The body's clips and the root's path are both cut from it, which is what keeps his feet from sliding.
/// </summary>
internal sealed class BowlingAction
{
    /// <summary>How far to the right of his hips the ball leaves the hand.</summary>
    public const float HandOffset = 0.06f;

    private const int SettlingFrames = 30;

    private readonly Gait _gait;
    private readonly int _approachFrames;
    private readonly float _markZ;
    private readonly Track _delivery;

    /// <param name="size">The length and violence of the delivery stride, 1 for a fast bowler.</param>
    /// <param name="tempo">Stretches its timing.</param>
    private BowlingAction(float markZ, Gait gait, int approachFrames, float size, float tempo)
    {
        (_gait, _approachFrames, _markZ) = (gait, approachFrames, markZ - Measurements.ReleasePoint.Z);
        _delivery = Delivery(gait, size, tempo);
        ReleaseFrame = approachFrames + (int)MathF.Round(17 * tempo);
        var frames = approachFrames + _delivery.Frames + SettlingFrames;
        Whole = new Motion(frames, frame => PoseAt(frame).Moved(0f, 0f, -_markZ)).Travelling();
    }

    /// <summary>At his mark, ball held at the chest.</summary>
    public static Pose AtMark { get; } = Pose.Standing.LeftFoot(-0.12f, 0.12f).RightFoot(0.13f, -0.12f, 18).Bend(5)
        .Hands(0.03f, 1.2f, 0.27f, gap: 0.1f).Fingers(0.6f);

    /// <summary>Tosses the ball from hand to hand.</summary>
    public static Motion Waiting { get; } = Motion.Loop(60,
        (0, AtMark),
        (14, AtMark.Look(0, 14).Hands(0.03f, 1.13f, 0.3f, gap: 0.24f, palm: 45)),
        (24, AtMark.Look(0, 8)),
        (42, AtMark.Hips(0.015f, 0.985f, 0f).Bend(3)));

    public static BowlingAction Pace { get; } = new(Measurements.PaceMarkZ, new Gait(6f, 19, 0.27f, 0.8f), 84, 1f, 1f);

    public static BowlingAction Spin { get; } = new(Measurements.SpinMarkZ, new Gait(3.1f, 23, 0.4f, 0.34f), 54, 0.62f, 1.24f);

    public Motion Whole { get; }

    public int ReleaseFrame { get; }

    /// <summary>Keys from take-off to the first step of the follow-through; the ball is let go at z = 0 on frame 17.</summary>
    private static Track Delivery(Gait gait, float size, float tempo)
    {
        var body = Pose.Standing.Fingers(0.6f);
        var (takeOff, backFoot, frontFoot) = (-3.25f * size, -0.4f - 0.8f * size, -0.16f);
        var leap = 0.26f * size * size;
        var braced = body.LeftFoot(-0.04f, frontFoot, 8);
        Key[] keys =
        [
            (0, gait.At(gait.Contact * 0.34f).Moved(0f, 0f, takeOff)),
            // The bound: up off the left foot, turning side-on, the ball by his face.
            (3, body.LeftFoot(-0.07f, takeOff, 0, 58, 0.02f).RightFoot(0.08f, takeOff + 0.85f * size, 30, 20, 0.4f * size)
                .Hips(0f, 1.02f, takeOff + 0.6f * size).Turn(18, 28).Bend(4).LeftArm(-0.05f, 0.15f, 0.4f)
                .RightArm(-0.08f, 0f, 0.3f)),
            (6, body.LeftFoot(-0.1f, -2.4f * size, 30, 55, leap + 0.14f).RightFoot(0.02f, -1.75f * size, 70, 15, leap + 0.08f)
                .Hips(0f, 1f + leap, -2.05f * size).Turn(55, 72).Bend(-4, 10)
                .LeftArm(0.1f, 0.56f, 0.16f).RightArm(-0.1f, 0.12f, 0.28f)),
            // Back foot down, leaning away, looking over the high front arm.
            (10, body.LeftFoot(-0.08f, backFoot + 0.45f, 30, 10, 0.36f * size).RightFoot(0.04f, backFoot, 80)
                .Hips(0f, 0.97f, backFoot - 0.06f).Turn(70, 88).Bend(0, 18 * size)
                .LeftArm(0.2f, 0.62f, 0.08f).RightArm(0f, -0.36f, 0.36f)),
            (12, body.LeftFoot(-0.05f, frontFoot - 0.16f, 15, -18, 0.2f * size).RightFoot(0.04f, backFoot, 76, 12)
                .Hips(0f, 0.92f, backFoot + 0.27f * size).Turn(62, 86).Bend(2, 14 * size)
                .LeftArm(0.5f, 0.4f, 0.08f).RightArm(0.3f, -0.6f, 0f)),
            // The front leg braces and the front arm pulls the bowling arm over.
            (14, braced.RightFoot(0.04f, backFoot, 50, 45).Hips(0f, 0.9f, -0.3f - 0.32f * size).Turn(42, 68).Bend(4, 2)
                .LeftArm(0.48f, -0.15f, 0.2f).RightArm(0.66f, 0.02f, -0.16f)),
            (15.5f, braced.RightFoot(0.05f, backFoot + 0.1f, 30, 62, 0.01f).Hips(0f, 0.94f, -0.28f - 0.17f * size).Turn(22, 36)
                .Bend(6, -10).LeftArm(0.2f, -0.36f, 0.16f).RightArm(0.42f, 0.5f, -0.24f)),
            (17, braced.RightFoot(0.08f, backFoot + 0.28f, 15, 72, 0.05f).Hips(0f, 0.97f, -0.27f).Turn(2, -4).Bend(16, -18)
                .Look(0, 4, -10).LeftArm(0.1f, -0.4f, -0.08f).RightHand(HandOffset + 0.03f, 2.13f, 0f, palm: -70)),
            (19, braced.RightFoot(0.12f, -0.55f, 8, 75, 0.24f * size).Hips(0f, 0.96f, 0f).Turn(-12, -32)
                .Bend(18 + 26 * size, -16).LeftArm(0.16f, -0.42f, -0.34f).RightArm(0.16f, 0.26f, 0.6f)),
            // The arm finishes past the left hip as the right leg drives through.
            (22, body.LeftFoot(-0.04f, frontFoot, 0, 50).RightFoot(0.08f, 0.42f * size, 0, 25, 0.26f * size)
                .Hips(0f, 0.9f, 0.45f * size).Turn(-22, -58).Bend(24 + 34 * size, -6)
                .LeftArm(0.3f, -0.2f, -0.5f).RightArm(-0.25f, -0.42f, 0.4f)),
            (25, Settling(gait, 0f).Bend(16 + 22 * size).Turn(-12, -30).Moved(0f, 0f, 0.88f * size)),
        ];
        return new Track([.. keys.Select(key => key with { Frame = key.Frame * tempo })]) { InFullFlow = true };
    }

    /// <summary>The steps in which he pulls up, on the spot, beginning on the right foot.</summary>
    private static Pose Settling(Gait gait, float frame)
    {
        var pace = 0.7f * (1f - frame / SettlingFrames);
        return (gait with { Speed = gait.Speed * pace, Effort = gait.Effort * pace }).At(0.5f + frame / gait.Frames);
    }

    private Pose PoseAt(float frame)
    {
        if (frame < _approachFrames)
        {
            return Approach(frame);
        }

        var settling = frame - _approachFrames - _delivery.Frames;
        return settling <= 0f ? _delivery.At(frame - _approachFrames) : FollowThrough(settling);
    }

    /// <summary>Gathers pace so as to reach the take-off spot at full speed and on the left foot.</summary>
    private Pose Approach(float frame)
    {
        var distance = _delivery.At(0f)[Channel.HipsPosition].Z - _markZ;
        var power = _gait.Speed * _approachFrames / Clip.FrameRate / distance;
        var progress = frame / _approachFrames;
        var pace = MathF.Pow(progress, power - 1f);
        var gait = _gait with { Speed = _gait.Speed * pace, Effort = _gait.Effort * pace };
        var running = gait.At(_gait.Contact * 0.34f + (frame - _approachFrames) / _gait.Frames);
        return Pose.Lerp(AtMark, running, Maths.Smooth(frame / 9f))
            .Moved(0f, 0f, _markZ + distance * MathF.Pow(progress, power));
    }

    private Pose FollowThrough(float frame)
    {
        var start = _delivery.Last;
        var progress = frame / SettlingFrames;
        var distance = 0.7f * _gait.Speed * frame / Clip.FrameRate * (1f - progress / 2f);
        var pose = Pose.Lerp(Settling(_gait, frame), Pose.Standing, Maths.Smooth(progress * 3f - 2f));
        var folded = pose.Bend(start[Channel.ChestAngles].X).Turn(start[Channel.HipsAngles].Y, start[Channel.ChestAngles].Y);
        return Pose.Lerp(folded, pose, Maths.Smooth(progress * 2.5f)).Moved(0f, 0f, start[Channel.HipsPosition].Z + distance);
    }
}
