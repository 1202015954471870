namespace Wickmore.Art.Figures;

/// <summary>A stroke from guard to its held finish, and the recovery that follows.</summary>
/// <param name="Code">The value of "BattingState" that plays it.</param>
internal sealed record Stroke(int Code, string Name, Motion Swing, Motion Recovery)
{
    /// <summary>Every stroke meets the ball on this frame; the state data says the same.</summary>
    public const int HitFrame = 11;

    private const int Frames = 27;

    /// <summary>The six positions that a coach would stop the film at.</summary>
    public static Stroke Of(int code, string name, Pose backlift, Pose downswing, Pose contact, Pose through, Pose finish)
    {
        var swing = Motion.Once(
            (0, Batting.Guard), (5, backlift), (8, downswing), (HitFrame, contact), (14, through), (20, finish),
            (Frames, finish));

        // The bat comes down in front of the chest, not back along its swing.
        var lowering = Pose.Lerp(finish, Batting.Watching, 0.55f);
        lowering = lowering.Arms(-0.14f, -0.26f, 0.38f)
            .Foot(Bone.Left, Batting.Watching[Channel.FootPosition] + Vector3.UnitY * 0.03f, lowering[Channel.FootAngles])
            .Foot(Bone.Right, finish[Channel.FootPosition + Bone.Right], lowering[Channel.FootAngles + Bone.Right]);
        return new Stroke(code, name, swing, Motion.Once((0, finish), (10, lowering), (19, Batting.Watching)));
    }
}
