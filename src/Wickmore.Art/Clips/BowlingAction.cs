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
    private const float BrakingEffort = 0.3f;

    private readonly Gait _gait;
    private readonly int _approachFrames;
    private readonly float _markZ;
    private readonly Track _delivery;

    /// <param name="stride">Given the running poses that it starts from and ends in.</param>
    /// <param name="release">The frame of the stride on which the ball is let go.</param>
    private BowlingAction(float markZ, Gait gait, int approachFrames, Func<Pose, Pose, Track> stride, int release)
    {
        (_gait, _approachFrames, _markZ) = (gait, approachFrames, markZ - Measurements.ReleasePoint.Z);
        _delivery = stride(gait.At(gait.Contact * 0.34f), Settling(gait, 0f));
        ReleaseFrame = approachFrames + release;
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

    public static BowlingAction Pace { get; } =
        new(Measurements.PaceMarkZ, new Gait(6f, 19, 0.27f, 0.8f), 84, DeliveryStrides.Pace, DeliveryStrides.PaceRelease);

    public static BowlingAction Spin { get; } =
        new(Measurements.SpinMarkZ, new Gait(3.1f, 23, 0.4f, 0.34f), 54, DeliveryStrides.Spin, DeliveryStrides.SpinRelease);

    public Motion Whole { get; }

    public int ReleaseFrame { get; }

    /// <summary>The steps in which he pulls up, on the spot, beginning on the right foot.</summary>
    private static Pose Settling(Gait gait, float frame)
    {
        var pace = 0.7f * (1f - frame / SettlingFrames);

        // He stays low, with his arms working, until he has stopped.
        var slowed = gait with { Speed = gait.Speed * pace, Effort = Maths.Lerp(BrakingEffort, gait.Effort, pace * pace) };
        return slowed.At(0.5f + frame / gait.Frames);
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
        var pose = Pose.Lerp(Settling(_gait, frame), Fielding.Alert, Maths.Smooth(progress * 3f - 2f));
        var folded = pose.Bend(start[Channel.ChestAngles].X).Turn(start[Channel.HipsAngles].Y, start[Channel.ChestAngles].Y);
        return Pose.Lerp(folded, pose, Maths.Smooth(progress * 2.5f)).Moved(0f, 0f, start[Channel.HipsPosition].Z + distance);
    }
}
