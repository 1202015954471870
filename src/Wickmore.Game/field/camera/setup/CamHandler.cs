namespace Wickmore.Game.Field;

/// <summary>Marks where a numbered camera stands, with its lens and slow-motion settings.</summary>
public sealed class CamHandler : Component
{
    public CamConfiguration.CamSelected CamType;

    /// <summary>The lens, in degrees, of the camera at this spot. Kept with the set-up; nothing reads it.</summary>
    public float FovForCam;

    /// <summary>How slowly its replay would run; nothing reads it yet, so no unit is settled.</summary>
    public float SlowMoSpeed;

    /// <summary>When its slow motion would start; nothing reads it yet, so no unit is settled.</summary>
    public float WhenToActivateSlowMo;

    /// <summary>When its slow motion would end; nothing reads it yet, so no unit is settled.</summary>
    public float WhenToDeActivateSlowMo;
}
