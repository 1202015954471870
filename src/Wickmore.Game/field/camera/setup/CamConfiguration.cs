namespace Wickmore.Game.Field;

/// <summary>The notes kept on one numbered camera.</summary>
public sealed class CamConfiguration
{
    public CamSelected CameraNo;

    /// <summary>The camera's height above the grass, in metres. Kept with the set-up; nothing reads it.</summary>
    public float CamHeight;

    /// <summary>The camera's lens, in degrees. Kept with the set-up; nothing reads it.</summary>
    public float FOVOfCamera;

    public CameraEffects CamEffects;

    public enum CamSelected
    {
        CAM_1,
        CAM_2,
        CAM_3,
        CAM_4,
        CAM_5,
        CAM_6,
        CAM_7,
        CAM_8,
    }

    public enum CameraEffects
    {
        SLOW_MOTION,
    }
}
