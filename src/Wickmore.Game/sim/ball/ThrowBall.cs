namespace Wickmore.Game.Sim;

/// <summary>A figure who lobs a ball of his own at a target and watches it go, or throws it once under real physics.</summary>
public sealed class ThrowBall : Component
{
    private const float TurnRate = 4f;

    /// <summary>Degrees above the straight line at which a throw is launched.</summary>
    private const float Lift = 15f;

    public required Node ballToThrow;

    /// <summary>Where the lob goes.</summary>
    public required Node target;

    /// <summary>Who the ballistic throw goes to.</summary>
    public required Node player;

    /// <summary>The ballistic throw has been made.</summary>
    public bool ballCounter;

    /// <summary>Progress of a lob per second: it lasts 1 / speed seconds.</summary>
    public float speed = 1f;

    /// <summary>How high the lob's arc rises above the straight line, in metres.</summary>
    public float trajectoryHeight = 10f;

    public Vector3 startPos;
    public float lerpPos;

    public void throwBall() => LobTrajectory(ballToThrow, target);

    public void LobTrajectory(Node objectTrans, Node target)
    {
        Quaternion watching = Rotations.Look(objectTrans.Position - Node.Position);
        Node.Rotation = Rotations.Slerp(Node.Rotation, watching, Time.Delta * TurnRate);
        if (startPos == Vector3.Zero)
        {
            startPos = objectTrans.Position;
        }

        lerpPos = Maths.Clamp01(lerpPos + Time.Delta * speed);
        objectTrans.Position = BallScript.PointOnLob(startPos, target.Position, trajectoryHeight, lerpPos);
    }

    public void ballThrow()
    {
        if (!ballCounter)
        {
            ballCounter = true;
            float angle = Math.Clamp(ElevationAngle(player) + Lift, 10f, 85f);
            ballToThrow.Require<DynamicSphere>().Velocity = BallisticVel(player, angle);
        }
    }

    /// <summary>Degrees by which the target lies above the ball.</summary>
    public float ElevationAngle(Node target)
    {
        Vector3 line = target.Position - ballToThrow.Position;
        return MathF.Atan2(line.Y, line.Flat().Length()) * Maths.Rad2Deg;
    }

    /// <summary>The velocity that carries the ball to the target when it is launched at an angle in degrees.</summary>
    public Vector3 BallisticVel(Node target, float angle)
    {
        Vector3 line = target.Position - ballToThrow.Position;
        float radians = angle * Maths.Deg2Rad;
        float distance = line.Flat().Length();
        float range = distance + line.Y / MathF.Tan(radians);
        float launchSpeed = MathF.Sqrt(range * PhysicsScene.Gravity.Length() / MathF.Sin(2f * radians));
        return line.WithY(distance * MathF.Tan(radians)).Normalized() * launchSpeed;
    }

    protected override void OnFrame() => throwBall();
}
