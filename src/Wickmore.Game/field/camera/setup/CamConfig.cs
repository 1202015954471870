namespace Wickmore.Game.Field;

/// <summary>The tutorial camera's lenses, in degrees, and what it looks at.</summary>
public sealed class CamConfig : Component
{
    public required Node[] TargetsToLookAt;

    /// <summary>The lens, in degrees, on the pitch while the bowler is at his mark.</summary>
    public float FovForPitch;

    /// <summary>The lens, in degrees, on the bowler at his mark; as he runs in, the lens narrows to keep him that size.</summary>
    public float FovForBowler;

    /// <summary>
    /// The lens, in degrees, on a shot at the distance of the pitch's middle; farther off it narrows to keep the same width.
    /// </summary>
    public float FovForBall;

    /// <summary>The lens, in degrees, on what a tutorial shows.</summary>
    public float FovForTut;

    public static CamConfig Instance => Stage.Shared<CamConfig>();

    public Vector3 PitchTarget => TargetsToLookAt[0].Position;

    public Vector3 BowlerTarget => TargetsToLookAt[1].Position;

    public Vector3 ShotTarget => TargetsToLookAt[2].Position;

    public Vector3 TutorialTarget => TargetsToLookAt[3].Position;
}
