namespace Wickmore.Art.Figures;

/// <summary>A figure's movement as a pose for every frame, solved only when it is looked at.</summary>
internal sealed record Motion(int Frames, Func<float, Pose> PoseAt, bool Loops = false) : IMotion
{
    public float Length => Frames / Clip.FrameRate;

    /// <summary>Where the figure's origin has got to at a frame; none for a movement on the spot.</summary>
    public Func<float, BonePose>? Root { get; init; }

    public static Motion Once(params Key[] keys) => Once(new Track(keys));

    public static Motion Once(Track track) => new(track.Frames, track.At);

    /// <summary>Goes through the keys and back to the first.</summary>
    public static Motion Loop(int frames, params Key[] keys) =>
        new(frames, new Track([.. keys, (frames, keys[0].Pose)]).At, Loops: true);

    /// <summary>
    /// For keys laid out over the ground: the hips' travel becomes root motion, and the figure stays over its origin.
    /// </summary>
    /// <param name="lead">How far to the right of the hips the origin is carried at a frame; none if not given.</param>
    public Motion Travelling(Func<float, float>? lead = null)
    {
        var start = PoseAt(0f)[Channel.HipsPosition];
        return this with
        {
            PoseAt = frame => OverOrigin(PoseAt(frame), frame),
            Root = frame => BonePose.Identity with { Position = Travel(PoseAt(frame), frame) },
        };

        Vector3 Travel(Pose pose, float frame) =>
            (pose[Channel.HipsPosition] - start).Flat() + Vector3.UnitX * (lead?.Invoke(frame) ?? 0f);

        Pose OverOrigin(Pose pose, float frame)
        {
            var travel = Travel(pose, frame);
            return pose.Moved(-travel.X, 0f, -travel.Z);
        }
    }

    /// <summary>The stretch between two frames, as a movement of its own.</summary>
    public Motion Slice(int from, int to) => new(to - from, frame => PoseAt(from + frame));

    public void Sample(float time, Span<BonePose> pose)
    {
        PoseSolver.Solve(PoseAt(time * Clip.FrameRate), pose);
        Anatomy.Skeleton.ToLocalSpace(pose);
    }

    public BonePose RootAt(float time) => Root?.Invoke(time * Clip.FrameRate) ?? BonePose.Identity;
}
