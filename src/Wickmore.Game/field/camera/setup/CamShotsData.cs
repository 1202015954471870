namespace Wickmore.Game.Field;

/// <summary>Where one shot post stands, what it watches, and its lens at the distance of the pitch.</summary>
public sealed class CamShotsData
{
    public SHOTS_CAMERA_POS CamPos;
    public Vector3 OffsetForCamPos;
    public CAM_TARGET TargetForCam = CAM_TARGET.BALL;
    public float FOV;
    public CAM_EFFECTS camEffects;
}
