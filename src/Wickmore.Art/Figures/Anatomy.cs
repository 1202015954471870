/*
 * Holds the body's lengths and builds from them the rest skeleton that figures share. Limb joints
 * are summed from segment lengths, up from the ground for legs and down from the shoulder for
 * arms, so changing one length moves the joints beyond it. The central bones have heights of their
 * own: a longer shin raises the thigh joints but not the hips bone. Offset needs a bone that has a
 * parent, which the hips and ball do not.
 */
namespace Wickmore.Art.Figures;

/// <summary>The shared body's measurements in metres. At rest it faces +z with arms and legs hanging straight down.</summary>
internal static class Anatomy
{
    public const float AnkleHeight = 0.09f;
    public const float ShinLength = 0.43f;
    public const float ThighLength = 0.44f;
    public const float KneeHeight = AnkleHeight + ShinLength;
    public const float HipHeight = KneeHeight + ThighLength;
    public const float HipHalfWidth = 0.092f;
    public const float AnkleToBallOfFoot = 0.14f;
    public const float AnkleToHeel = 0.06f;

    public const float ShoulderHeight = 1.485f;
    public const float ShoulderHalfWidth = 0.195f;
    public const float UpperArmLength = 0.3f;
    public const float ForearmLength = 0.27f;
    public const float ElbowHeight = ShoulderHeight - UpperArmLength;
    public const float WristHeight = ElbowHeight - ForearmLength;
    public const float WristToPalm = 0.075f;
    public const float WristToKnuckles = 0.095f;
    public const float PalmHeight = WristHeight - WristToPalm;
    /// <summary>
    /// Shoulder to palm with the arm straight: 0.3 + 0.27 + 0.075 = 0.645.
    /// </summary>
    public const float ArmReach = ShoulderHeight - PalmHeight;

    /// <summary>Along the bat from the bottom hand.</summary>
    public const float GripToTopHand = 0.105f;
    /// <summary>
    /// BatterFigure places its sweet spots this far down each bat bone, 0.21 short of the toe.
    /// </summary>
    public const float GripToSweetSpot = 0.48f;
    public const float GripToToe = 0.69f;

    public static Skeleton Skeleton { get; } = new(
    [
        new(-1, Bone.Hips, new(0f, 1f, 0f)),
        new(Bone.Hips, Bone.Spine, new(0f, 1.1f, 0f)),
        new(Bone.Spine, Bone.Chest, new(0f, 1.27f, 0f)),
        new(Bone.Chest, Bone.Neck, new(0f, 1.54f, -0.01f)),
        new(Bone.Neck, Bone.Head, new(0f, 1.64f, 0f)),
        new(-1, Bone.Ball, Vector3.Zero),
        .. Pair(Bone.UpperArm, Bone.Chest, ShoulderHalfWidth, ShoulderHeight),
        .. Pair(Bone.Forearm, Bone.UpperArm, ShoulderHalfWidth, ElbowHeight),
        .. Pair(Bone.Hand, Bone.Forearm, ShoulderHalfWidth, WristHeight),
        .. Pair(Bone.Fingers, Bone.Hand, ShoulderHalfWidth, WristHeight - WristToKnuckles),
        .. Pair(Bone.Forefinger, Bone.Hand, ShoulderHalfWidth, WristHeight - WristToKnuckles),
        .. Pair(Bone.Bat, Bone.Hand, ShoulderHalfWidth, PalmHeight),
        .. Pair(Bone.Thigh, Bone.Hips, HipHalfWidth, HipHeight),
        .. Pair(Bone.Shin, Bone.Thigh, HipHalfWidth, KneeHeight),
        .. Pair(Bone.Foot, Bone.Shin, HipHalfWidth, AnkleHeight),
        .. Pair(Bone.Toes, Bone.Foot, HipHalfWidth, 0f, AnkleToBallOfFoot),
    ]);

    /// <summary>Where a bone's joint lies from its parent's at rest.</summary>
    public static Vector3 Offset(int bone) => Skeleton[bone].Rest - Skeleton[Skeleton[bone].Parent].Rest;

    /// <summary>
    /// Parents numbered below UpperArm are central and serve both sides; any other is itself a
    /// pair, so the right bone takes the right parent. Forearm gives 9 under 7 and 8 under 6, while
    /// both upper arms hang from Chest, 2. Right lies at -x here, the opposite sign to
    /// Bone.Outward.
    /// </summary>
    private static BoneInfo[] Pair(int bone, int parent, float x, float y, float z = 0f) =>
    [
        new(parent, bone + Bone.Right, new(-x, y, z)),
        new(parent < Bone.UpperArm ? parent : parent + Bone.Right, bone, new(x, y, z)),
    ];
}
