namespace Wickmore.Game.Field;

/// <summary>The tutorial camera's lenses, in degrees, and what it looks at.</summary>
public sealed class CamConfig : Component
{
    public required Node[] TargetsToLookAt;
    public float FovForPitch;
    public float FovForBowler;
    public float FovForBall;
    public float FovForTut;

    public static CamConfig Instance => Stage.Shared<CamConfig>();

    public Vector3 PitchTarget => TargetsToLookAt[0].Position;

    public Vector3 BowlerTarget => TargetsToLookAt[1].Position;

    public Vector3 ShotTarget => TargetsToLookAt[2].Position;

    public Vector3 TutorialTarget => TargetsToLookAt[3].Position;
}
