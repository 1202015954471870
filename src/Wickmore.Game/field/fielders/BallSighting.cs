namespace Wickmore.Game.Field;

/// <summary>The ball as a fielder sees it at one instant.</summary>
public readonly record struct BallSighting(Vector3 Fielder, Vector3 Ball, Vector3 Velocity, Vector3 Stumps)
{
    /// <summary>The spot on the grass beneath the ball.</summary>
    public Vector3 Ground => Ball.Flat();

    public float Speed => Velocity.Length();

    public float GroundSpeed => Velocity.Flat().Length();

    public float Distance => Vector3.Distance(Fielder, Ground);

    public float FromCentre => Ground.Length();

    /// <summary>0 degrees when the ball is coming straight at him, 180 when it is running away.</summary>
    public float Angle => Maths.Angle((Fielder - Ball).Flat(), Velocity.Flat());

    /// <summary>How much farther from the stumps the ball is than he is.</summary>
    public float Beyond => Vector3.Distance(Ground, Stumps) - Vector3.Distance(Fielder, Stumps);

    /// <summary>As far along the ball's track as he is from the ball.</summary>
    public Vector3 PointAhead => Ground + Distance * Velocity.Normalized().Flat();

    /// <summary>Where a runner of that speed can meet the ball; null when no such point is found.</summary>
    public Vector3? Interception(float runSpeed)
    {
        float time = Field.Fielder.compute(
            runSpeed * runSpeed - GroundSpeed * GroundSpeed,
            2f * GroundSpeed * Distance * MathF.Cos(Angle * Maths.Deg2Rad),
            -Distance * Distance);
        return time > 0f ? Ground + time * Velocity.Flat() : null;
    }
}
