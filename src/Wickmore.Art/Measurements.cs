namespace Wickmore.Art;

/// <summary>
/// The ground's measurements in metres, read by both the rules and the art. The origin is the middle of the pitch, the
/// bowler bowls toward +z, and +x is a right-hander's leg side.
/// </summary>
public static class Measurements
{
    public const float StumpsZ = 10.06f;
    public const float PoppingCreaseZ = 8.84f;
    public const float ReturnCreaseX = 1.32f;
    public const float PitchHalfWidth = 1.525f;
    public const float PitchHalfLength = 11.3f;

    public const float StumpHeight = 0.8f;
    public const float WicketWidth = 0.26f;

    public const float InnerCircleRadius = 27.4f;
    public const float RopeRadius = 80f;

    public const float BallRadius = 0.05f;

    /// <summary>Where a right-hander takes guard; a left-hander stands at -x.</summary>
    public static readonly Vector3 Stance = new(0.4f, 0f, 8.9f);

    /// <summary>Where bat meets ball for a stroke to a ball on the stumps.</summary>
    public static readonly Vector3 ContactPoint = new(0f, 0.6f, 8.5f);

    /// <summary>Where the ball leaves the hand from the left of the stumps; from the right it is at +x.</summary>
    public static readonly Vector3 ReleasePoint = new(-0.7f, 2.1f, -8.8f);

    /// <summary>The camera for a delivery: high enough to see the pitching spot over the bowler's arm.</summary>
    public static readonly Vector3 Gantry = new(0f, 18f, -80f);

    public const float PaceMarkZ = -24f;
    public const float SpinMarkZ = -15f;
    public const float KeeperZ = 12.3f;
    public const float DeepKeeperZ = 17.5f;
    public const float UmpireZ = -12f;
}
