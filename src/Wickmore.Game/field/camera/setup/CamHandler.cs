namespace Wickmore.Game.Field;

/// <summary>Marks where a numbered camera stands, with its lens and slow-motion settings.</summary>
public sealed class CamHandler : Component
{
    public CamConfiguration.CamSelected CamType;
    public float FovForCam;
    public float SlowMoSpeed;
    public float WhenToActivateSlowMo;
    public float WhenToDeActivateSlowMo;
}
