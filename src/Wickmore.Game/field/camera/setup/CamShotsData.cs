namespace Wickmore.Game.Field;

/// <summary>Where one shot post stands, what it watches, and its lens at the distance of the pitch.</summary>
public sealed class CamShotsData
{
    public SHOTS_CAMERA_POS CamPos;

    /// <summary>Where the post stands, in metres from the ground's centre.</summary>
    public Vector3 OffsetForCamPos;

    public CAM_TARGET TargetForCam = CAM_TARGET.BALL;

    /// <summary>
    /// The lens, in degrees, on a ball at the distance of the pitch's middle; farther off it narrows to keep the same width.
    /// </summary>
    public float FOV;

    public CAM_EFFECTS camEffects;
}
