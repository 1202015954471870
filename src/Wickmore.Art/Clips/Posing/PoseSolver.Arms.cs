using static Wickmore.Art.Figures.Anatomy;

namespace Wickmore.Art.Figures;

internal static partial class PoseSolver
{
    private const float FullCurl = 105f;
    private const float ShoulderShrug = 0.05f;
    private const float BatClearance = 0.012f;

    /// <summary>A bat carried in one hand is held this much further up the handle.</summary>
    private const float CarryingGrip = 0.14f;

    /// <summary>With the arm held out this way the elbow hangs that way; other directions carry the pair round.</summary>
    private static readonly Vector3 EasyArm = Vector3.Normalize(new(0.3f, 0f, 0.95f));
    private static readonly Vector3 EasyElbow = Vector3.Normalize(new(0.5f, -0.85f, -0.16f));

    /// <summary>Where a held ball lies from the right wrist.</summary>
    private static readonly Vector3 BallInPalm = new(-0.04f, -WristToKnuckles, 0f);

    private static void SolveArms(in Pose pose, Span<BonePose> bones)
    {
        var chest = bones[Bone.Chest];
        var (leftShoulder, leftPalm) = ArmLine(pose, Bone.Left, chest);
        var (rightShoulder, rightPalm) = ArmLine(pose, Bone.Right, chest);
        var holding = pose[Channel.Holding];
        var bat = pose.BatRotation;
        var upHandle = bat * Vector3.UnitY;
        var slide = CarryingGrip * (1f - holding.Y);

        // The bat gives way to the arms and the ground, never the hands to the bat.
        for (var pass = 0; pass < 4 && holding.X > 0f; pass++)
        {
            var topHand = rightPalm + upHandle * GripToTopHand;
            rightPalm += (WithinReach(leftShoulder, topHand) - topHand) * holding.Y;
            rightPalm = WithinReach(rightShoulder, rightPalm);
            rightPalm.Y = MathF.Max(rightPalm.Y, upHandle.Y * (GripToToe + slide) + BatClearance);
        }

        leftPalm = Vector3.Lerp(leftPalm, rightPalm + upHandle * GripToTopHand, holding.Y);
        SolveArm(pose, Bone.Left, leftShoulder, leftPalm, bones);
        SolveArm(pose, Bone.Right, rightShoulder, rightPalm, bones);
        SolveHand(pose, Bone.Left, -upHandle, holding.Y, bones);
        SolveHand(pose, Bone.Right, -upHandle, holding.X, bones);

        // A bat shown in the other hand than the clip means is carried the same way on that side.
        HoldBat(Bone.Right, bat, slide, bones);
        HoldBat(Bone.Left, bones[Bone.Bat + Bone.Right].Mirrored.Rotation, slide, bones);
        bones[Bone.Ball] = new(bones[Bone.Hand + Bone.Right].Transform(BallInPalm), bones[Bone.Hand + Bone.Right].Rotation);
    }

    private static void HoldBat(int side, Quaternion rotation, float slide, Span<BonePose> bones)
    {
        var atPalm = Attach(bones[Bone.Hand + side], Bone.Bat + side, rotation);
        bones[Bone.Bat + side] = atPalm with { Position = atPalm.Transform(-Vector3.UnitY * slide) };
    }

    private static (Vector3 Shoulder, Vector3 Palm) ArmLine(in Pose pose, int side, in BonePose chest)
    {
        var direction = pose[Channel.ArmDirection + side].Normalized();
        var outward = new Vector3(Bone.Outward(side), 1f, 1f);
        var rest = Offset(Bone.UpperArm + side);

        // The shoulder blade follows a raised or reaching arm.
        var raised = MathF.Max(direction.Y, 0f);
        var shrug = new Vector3(-0.4f * raised, raised, 0.6f * direction.Z) * ShoulderShrug;
        return (chest.Transform(rest + shrug * outward),
            chest.Transform(rest + direction * outward * pose[Channel.ArmShape + side].X));
    }

    private static Vector3 WithinReach(Vector3 shoulder, Vector3 palm) => Maths.MoveTowards(shoulder, palm, ArmReach * 0.99f);

    private static void SolveArm(in Pose pose, int side, Vector3 shoulder, Vector3 palm, Span<BonePose> bones)
    {
        var chest = bones[Bone.Chest].Rotation;
        var outward = new Vector3(Bone.Outward(side), 1f, 1f);
        var direction = Vector3.Normalize(Quaternion.Conjugate(chest) * (palm - shoulder) * outward);
        var elbow = Rotations.AroundAxis(direction, pose[Channel.ArmShape + side].Y)
            * (Rotations.Between(EasyArm, direction) * EasyElbow);
        (bones[Bone.UpperArm + side], bones[Bone.Forearm + side]) =
            Reach(shoulder, palm, chest * (elbow * outward), UpperArmLength, ForearmLength + WristToPalm, -1f);
    }

    /// <summary>Twists the hand, thumb toward the blade when it grips, and curls the fingers.</summary>
    private static void SolveHand(in Pose pose, int side, Vector3 towardBlade, float grip, Span<BonePose> bones)
    {
        var forearm = bones[Bone.Forearm + side];
        var blade = Quaternion.Conjugate(forearm.Rotation) * towardBlade;

        // A handle in line with the forearm says nothing about the twist; the bias settles it at thumb forward.
        var gripping = MathF.Atan2(blade.X, MathF.Abs(blade.Z) + 0.3f) * Maths.Rad2Deg;
        var twist = Maths.Lerp(pose[Channel.ArmShape + side].Z * Bone.Outward(side), gripping, grip);
        var hand = bones[Bone.Hand + side] = Attach(forearm, Bone.Hand + side, forearm.Rotation * Rotations.Yaw(twist));

        var curl = pose[Channel.Curl + side] * -FullCurl * Bone.Outward(side);
        bones[Bone.Fingers + side] = Attach(hand, Bone.Fingers + side, hand.Rotation * Rotations.Euler(0f, 0f, curl.X));
        bones[Bone.Forefinger + side] = Attach(hand, Bone.Forefinger + side, hand.Rotation * Rotations.Euler(0f, 0f, curl.Y));
    }
}
