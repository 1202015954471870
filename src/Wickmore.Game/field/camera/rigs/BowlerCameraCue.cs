using static Wickmore.Game.Field.CAMERA_TYPES;

namespace Wickmore.Game.Field;

/// <summary>
/// Has the tutorial camera frame the bowler whenever one stands at his mark or runs in, outside the tutorials. Its
/// bowler follow is what puts the pace camera's rig on for a pace bowler and off for a spinner.
/// </summary>
public sealed class BowlerCameraCue : Component
{
    private CAMERA_TYPES _previous = SHOW_ENTIRE_GROUND_VIEW;
    private CamManager? _tutor;

    protected override void OnFrame()
    {
        var moment = CameraManager.SharedInstance.cameraType;
        var tutor = _tutor ??= Node.Require<CamManager>();
        if (!tutor.ShowingTut && moment is SHOW_PITCH or FOLLOW_BOWLER)
        {
            if (_previous != moment && moment == SHOW_PITCH)
            {
                tutor.ShowPitch();
            }

            tutor.FollowBowler();
        }

        _previous = moment;
    }
}
