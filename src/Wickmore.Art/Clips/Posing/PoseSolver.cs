using static Wickmore.Art.Figures.Anatomy;

namespace Wickmore.Art.Figures;

/// <summary>Turns a <see cref="Pose"/> into bones, bending each limb to reach its hand or foot.</summary>
internal static partial class PoseSolver
{
    private const float LegReach = (ThighLength + ShinLength) * 0.998f;
    private const float FurthestHeadTurn = 82f;
    private const float JointRadius = 0.04f;

    /// <summary>A foot lifted less than this still bears weight.</summary>
    private const float Grounded = 0.06f;

    /// <summary>Writes every bone, measured from the figure's origin.</summary>
    public static void Solve(in Pose pose, Span<BonePose> bones)
    {
        bones[Bone.Hips] = Hips(pose);
        (bones[Bone.Spine], bones[Bone.Chest]) = Back(pose, bones[Bone.Hips]);

        var chest = bones[Bone.Chest].Rotation;
        var head = Rotations.RotateTowards(chest, Rotations.Euler(pose[Channel.HeadAngles]), FurthestHeadTurn);
        bones[Bone.Neck] = Attach(bones[Bone.Chest], Bone.Neck, Quaternion.Slerp(chest, head, 0.45f));
        bones[Bone.Head] = Attach(bones[Bone.Neck], Bone.Head, head);

        SolveLeg(pose, Bone.Left, bones);
        SolveLeg(pose, Bone.Right, bones);
        SolveArms(pose, bones);
    }

    public static BonePose Chest(in Pose pose) => Back(pose, Hips(pose)).Chest;

    private static BonePose Attach(in BonePose parent, int bone, Quaternion rotation) =>
        new(parent.Transform(Offset(bone)), rotation);

    private static BonePose Hips(in Pose pose)
    {
        var hips = new BonePose(pose[Channel.HipsPosition], Rotations.Euler(pose[Channel.HipsAngles]));
        var sink = 0f;
        for (var side = Bone.Left; side <= Bone.Right; side++)
        {
            var leg = hips.Transform(Offset(Bone.Thigh + side)) - Ankle(pose, side).Position;
            var highest = MathF.Sqrt(MathF.Max(LegReach * LegReach - leg.Flat().LengthSquared(), 0.3f));
            sink = MathF.Max(sink, (leg.Y - highest) * Weight(pose, side));
        }

        return hips with { Position = hips.Position - Vector3.UnitY * sink };
    }

    private static (BonePose Spine, BonePose Chest) Back(in Pose pose, in BonePose hips)
    {
        var chest = Rotations.Euler(pose[Channel.ChestAngles]);
        var spine = Attach(hips, Bone.Spine, Quaternion.Slerp(hips.Rotation, chest, 0.5f));
        return (spine, Attach(spine, Bone.Chest, chest));
    }

    private static float Weight(in Pose pose, int side) => 1f - Maths.Clamp01(pose[Channel.FootPosition + side].Y / Grounded);

    /// <summary>A foot rocks forward over its ball and back over its heel, so neither end digs in.</summary>
    private static BonePose Ankle(in Pose pose, int side)
    {
        var angles = pose[Channel.FootAngles + side];
        var rotation = Rotations.Euler(angles);
        var pivot = Vector3.UnitZ * (angles.X > 0f ? AnkleToBallOfFoot : -AnkleToHeel);
        var onGround = pose[Channel.FootPosition + side] + Rotations.Yaw(angles.Y) * pivot;
        return new(onGround + rotation * (Vector3.UnitY * AnkleHeight - pivot), rotation);
    }

    private static void SolveLeg(in Pose pose, int side, Span<BonePose> bones)
    {
        var hips = bones[Bone.Hips];
        var hip = hips.Transform(Offset(Bone.Thigh + side));
        var ankle = Ankle(pose, side);

        // The knee tracks mostly over the toes.
        var hinge = Vector3.Lerp(hips.Rotation * Vector3.UnitX, ankle.Rotation * Vector3.UnitX, 0.65f);
        var knee = Vector3.Cross(ankle.Position - hip, hinge);
        (bones[Bone.Thigh + side], bones[Bone.Shin + side]) = Reach(hip, ankle.Position, knee, ThighLength, ShinLength, 1f);
        bones[Bone.Foot + side] = Attach(bones[Bone.Shin + side], Bone.Foot + side, ankle.Rotation);

        var flex = MathF.Max(pose[Channel.FootAngles + side].X, 0f) * Weight(pose, side);
        bones[Bone.Toes + side] =
            Attach(bones[Bone.Foot + side], Bone.Toes + side, ankle.Rotation * Rotations.Euler(-flex, 0f, 0f));
    }

    /// <summary>Bends two bones that hang along -y at rest so that they end at the target, or as near as they get.</summary>
    /// <param name="bendToward">The side to which the middle joint points.</param>
    /// <param name="jointFaces">1 when that joint points forward at rest, as a knee does; -1 for an elbow.</param>
    private static (BonePose Upper, BonePose Lower) Reach(
        Vector3 root, Vector3 target, Vector3 bendToward, float upper, float lower, float jointFaces)
    {
        var along = Vector3.Normalize(target - root);
        var distance = Math.Clamp(Vector3.Distance(root, target), 0.15f, upper + lower);
        var toJoint = (upper * upper - lower * lower + distance * distance) / (2f * distance);
        var (foot, offset) = (root + along * toJoint, MathF.Sqrt(MathF.Max(upper * upper - toJoint * toJoint, 1e-6f)));
        var outward = KeepAbove(Across(bendToward, along), along, (JointRadius - foot.Y) / offset);
        var (joint, hinge) = (foot + outward * offset, Vector3.Cross(outward, along) * jointFaces);
        return (Hang(root, joint, hinge), Hang(joint, root + along * distance, hinge));
    }

    /// <summary>The unit direction at right angles to an axis that is nearest to the given one.</summary>
    private static Vector3 Across(Vector3 direction, Vector3 axis) =>
        (direction - axis * Vector3.Dot(direction, axis)).Normalized();

    /// <summary>Swings a direction about an axis until its y is high enough: a knee splays rather than dig in.</summary>
    private static Vector3 KeepAbove(Vector3 direction, Vector3 axis, float lowest)
    {
        if (direction.Y >= lowest)
        {
            return direction;
        }

        var up = Across(Vector3.UnitY, axis);
        var rise = Math.Clamp(lowest / up.Y, -1f, 1f);
        var sideways = Vector3.Cross(axis, up);
        return up * rise + sideways * MathF.CopySign(MathF.Sqrt(1f - rise * rise), Vector3.Dot(direction, sideways));
    }

    private static BonePose Hang(Vector3 from, Vector3 to, Vector3 right)
    {
        var up = Vector3.Normalize(from - to);
        return new(from, Rotations.Look(Vector3.Cross(right, up), up));
    }
}
