namespace Wickmore.Art.Figures;

internal partial struct Pose
{
    /// <summary>The bat hangs toe down with its face to +z, and is turned from there.</summary>
    public readonly Quaternion BatRotation =>
        Rotations.Euler(0f, this[Channel.BatAngles].X, this[Channel.BatAngles].Y)
        * Rotations.Euler(-this[Channel.BatAngles].Z, 0f, 0f);

    /// <summary>Places the palm from its own shoulder, as the chest sees it.</summary>
    /// <param name="elbow">Swings the elbow out and up from where it would hang.</param>
    /// <param name="palm">Twists the forearm: with the arm held forward, 90 is palm up and -90 palm down.</param>
    public readonly Pose LeftArm(float outward, float up, float forward, float elbow = 0, float palm = 0) =>
        Arm(Bone.Left, new(outward, up, forward), elbow, palm);

    /// <inheritdoc cref="LeftArm"/>
    public readonly Pose RightArm(float outward, float up, float forward, float elbow = 0, float palm = 0) =>
        Arm(Bone.Right, new(outward, up, forward), elbow, palm);

    /// <inheritdoc cref="LeftArm"/>
    public readonly Pose Arms(float outward, float up, float forward, float elbow = 0, float palm = 0) =>
        LeftArm(outward, up, forward, elbow, palm).RightArm(outward, up, forward, elbow, palm);

    public readonly Pose Arm(int side, Vector3 fromShoulder, float elbow = 0, float palm = 0) =>
        With(Channel.ArmDirection + side, fromShoulder.Normalized())
            .With(Channel.ArmShape + side, new(fromShoulder.Length(), elbow, palm));

    /// <summary>Puts the palm on a point of the figure's space.</summary>
    public readonly Pose LeftHand(float x, float y, float z, float elbow = 0, float palm = 0) =>
        Hand(Bone.Left, new(x, y, z), elbow, palm);

    /// <inheritdoc cref="LeftHand"/>
    public readonly Pose RightHand(float x, float y, float z, float elbow = 0, float palm = 0) =>
        Hand(Bone.Right, new(x, y, z), elbow, palm);

    /// <summary>Cups both hands about a point.</summary>
    public readonly Pose Hands(float x, float y, float z, float palm = 0, float gap = 0.12f, float elbow = 0) =>
        LeftHand(x - gap / 2f, y, z, elbow, palm).RightHand(x + gap / 2f, y, z, elbow, palm);

    public readonly Pose HandsOnHips() => Arms(0.02f, -0.44f, 0.03f, elbow: 62, palm: -30);

    public readonly Pose HandsBehindBack() => Arms(-0.14f, -0.52f, -0.18f, elbow: 55, palm: -60);

    /// <summary>From 0, flat, to 1, a fist.</summary>
    public readonly Pose Fingers(float curl) =>
        With(Channel.Curl, new(curl, curl, 0f)).With(Channel.Curl + Bone.Right, new(curl, curl, 0f));

    /// <summary>The right hand a fist with its forefinger out.</summary>
    public readonly Pose Pointing() => With(Channel.Curl + Bone.Right, Vector3.UnitX);

    /// <summary>Both hands on the handle, the bottom one at the given point.</summary>
    /// <param name="aim">Where the face points as it meets the ball: 0 at the bowler, positive to the off side.</param>
    /// <param name="tilt">0 for a straight bat, 90 for a cross bat.</param>
    /// <param name="swing">About -140 at the top of the backlift, 0 at the ball, 180 over the shoulder.</param>
    /// <param name="elbow">How high the front elbow leads.</param>
    public readonly Pose Bat(float x, float y, float z, float aim, float tilt, float swing, float elbow = 25)
    {
        var pose = Carry(aim, tilt, swing);
        var grip = new Vector3(x, y, z);
        return pose.Hand(Bone.Right, grip, 0, 0)
            .Hand(Bone.Left, grip + pose.BatRotation * Vector3.UnitY * Anatomy.GripToTopHand, elbow, 0)
            .With(Channel.Holding, new(1f, 1f, 0f));
    }

    /// <summary>Like <see cref="Bat"/>, but it is the middle of the blade that goes to the point.</summary>
    public readonly Pose Strike(float x, float y, float z, float aim, float tilt, float swing, float elbow = 25)
    {
        var grip = new Vector3(x, y, z) + Carry(aim, tilt, swing).BatRotation * Vector3.UnitY * Anatomy.GripToSweetSpot;
        return Bat(grip.X, grip.Y, grip.Z, aim, tilt, swing, elbow);
    }

    /// <summary>The bat in the right hand alone, wherever that is.</summary>
    public readonly Pose Carry(float aim, float tilt, float swing) =>
        With(Channel.BatAngles, new(aim, tilt, swing)).With(Channel.Holding, Vector3.UnitX);

    /// <summary>This body with another pose's arms and bat.</summary>
    public readonly Pose WithArmsOf(in Pose other)
    {
        var pose = this;
        for (var channel = Channel.ArmDirection; channel < Channel.Count; channel++)
        {
            pose[channel] = other[channel];
        }

        return pose;
    }

    private readonly Pose Hand(int side, Vector3 point, float elbow, float palm)
    {
        var chest = PoseSolver.Chest(this);
        var fromShoulder = new BonePose(point, Quaternion.Identity).RelativeTo(chest).Position
            - Anatomy.Offset(Bone.UpperArm + side);
        return Arm(side, fromShoulder.WithX(fromShoulder.X * Bone.Outward(side)), elbow, palm);
    }
}
