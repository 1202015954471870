namespace Wickmore.Game.Field;

/// <summary>How one moment is framed. Lenses are in degrees, offsets and distances in metres.</summary>
public sealed class CameraConfig
{
    public CAM_POS CameraPos;

    /// <summary>The lens, in degrees, of a fixed view: the ground, the walk in and out, the toss.</summary>
    public float FovToStart;

    public CAM_TARGET TargetForCam;

    /// <summary>Metres added to the post's place for a fixed view.</summary>
    public Vector3 OffsetForCamPos;

    public TYPE_OF_BOWLER type;
    public CAM_POS FastBowlerCam = CAM_POS.FAST_BOWLER_POS;
    public CAM_POS SlowBowlerCam = CAM_POS.SLOW_BOWLER_POS;

    /// <summary>The lens, in degrees, on a pace bowler as the moment begins.</summary>
    public float Start_FOV_Fast;

    /// <summary>The lens, in degrees, that the run-up of a pace bowler closes or opens to.</summary>
    public float End_FOV_Fast;

    /// <summary>The lens, in degrees, on a spinner as the moment begins.</summary>
    public float Start_FOV_Slow;

    /// <summary>The lens, in degrees, that the run-up of a spinner closes to.</summary>
    public float End_FOV_Slow;

    /// <summary>Metres added to the pace bowler's post.</summary>
    public Vector3 OffsetForCamPosFast;

    /// <summary>Metres added to the spinner's post.</summary>
    public Vector3 OffsetForCamPosSlow;

    /// <summary>Metres between the lens and a pace bowler beyond which the run-up camera stops following him.</summary>
    public float StopCameraFollowingDistFast;

    /// <summary>Metres between the lens and a spinner beyond which the run-up camera stops following him.</summary>
    public float StopCameraFollowingDistSlow;

    /// <summary>How fast the lens moves to its end on a pace bowler's run-up, as a share of the way left, each second.</summary>
    public float RateAtWhichFOVMoveFast;

    /// <summary>How fast the lens moves to its end on a spinner's run-up, as a share of the way left, each second.</summary>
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
