namespace Wickmore.Art.Figures;

/// <summary>The paths that carry the bowler's root from his mark, past the stumps and off the pitch.</summary>
public static class RunUps
{
    /// <summary>Seconds from the delivery stride's call to the release, for all but spinners.</summary>
    public const float PaceTimeToThrow = 0.6f;

    /// <summary>Frames from that call until the ball is seen to leave: the bowler's wait, and one to act on it.</summary>
    internal const int PaceLead = 19;
    internal const int SpinLead = 52;

    private const float MarkX = 1.25f;
    private const float FollowThroughX = 1.75f;

    public static Vector3 Mark(bool spin, bool leftSide) =>
        new(leftSide ? -MarkX : MarkX, 0f, spin ? Measurements.SpinMarkZ : Measurements.PaceMarkZ);

    /// <param name="stride">Called when it is time to start counting down to the release.</param>
    public static NodeClip Path(bool spin, bool leftSide, Action stride)
    {
        var action = spin ? BowlingAction.Spin : BowlingAction.Pace;
        var mark = Mark(spin, leftSide);
        var creaseX = MathF.CopySign(Measurements.ReleasePoint.X, mark.X) - BowlingAction.HandOffset;
        var name = $"RunUp_{(spin ? "Spin" : "Pace")}_{(leftSide ? "Left" : "Right")}";
        var path = new NodeClip(name, action.Whole.Length, (node, time) =>
        {
            var frame = time * Clip.FrameRate;
            var angledIn = Maths.Smooth(Maths.InverseLerp(0f, action.ReleaseFrame - 12, frame));
            var peeledOff = Maths.InverseLerp(action.ReleaseFrame + 4, action.Whole.Frames - 4, frame);
            var x = Maths.Lerp(
                Maths.Lerp(mark.X, creaseX, angledIn), MathF.CopySign(FollowThroughX, mark.X), Maths.Smooth(peeledOff));
            node.Position = new Vector3(x, 0f, mark.Z + action.Whole.RootAt(time).Position.Z);
            node.Rotation = Rotations.Yaw(MathF.Sign(mark.X) * 24f * MathF.Sin(peeledOff * MathF.PI));
        });
        path.AddEvent((action.ReleaseFrame - (spin ? SpinLead : PaceLead)) / Clip.FrameRate, stride);
        return path;
    }
}
