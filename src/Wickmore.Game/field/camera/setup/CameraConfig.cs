namespace Wickmore.Game.Field;

/// <summary>How one moment is framed. Lenses are in degrees, offsets and distances in metres.</summary>
public sealed class CameraConfig
{
    public CAM_POS CameraPos;
    public float FovToStart;
    public CAM_TARGET TargetForCam;
    public Vector3 OffsetForCamPos;
    public TYPE_OF_BOWLER type;
    public CAM_POS FastBowlerCam = CAM_POS.FAST_BOWLER_POS;
    public CAM_POS SlowBowlerCam = CAM_POS.SLOW_BOWLER_POS;
    public float Start_FOV_Fast;
    public float End_FOV_Fast;
    public float Start_FOV_Slow;
    public float End_FOV_Slow;
    public Vector3 OffsetForCamPosFast;
    public Vector3 OffsetForCamPosSlow;
    public float StopCameraFollowingDistFast;
    public float StopCameraFollowingDistSlow;
    public float RateAtWhichFOVMoveFast;
    public float RateAtWhichFOVMoveSlow;
    public List<CamShotsData> ShotsCamData = [];

    /// <summary>The half of the settings that applies to a spinner, or to any other bowler.</summary>
    public BowlerView For(bool isSpinner) => isSpinner
        ? new(SlowBowlerCam, OffsetForCamPosSlow, Start_FOV_Slow, End_FOV_Slow,
            RateAtWhichFOVMoveSlow, StopCameraFollowingDistSlow)
        : new(FastBowlerCam, OffsetForCamPosFast, Start_FOV_Fast, End_FOV_Fast,
            RateAtWhichFOVMoveFast, StopCameraFollowingDistFast);

    /// <summary>The view down the pitch for one kind of bowler.</summary>
    public readonly record struct BowlerView(
        CAM_POS Post, Vector3 Offset, float StartLens, float EndLens, float ZoomRate, float FollowWithin);
}
