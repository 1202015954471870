namespace Wickmore.Game.Modes;

/// <summary>Slides the power-up buttons in as a delivery is set up, and out once the camera follows the ball.</summary>
public sealed class AnimatePowerUpPanel : Component, ITransitionAnimation
{
    public required List<Tween> m_AnimationList;

    private bool? _shown;

    public List<Tween> AnimationList => m_AnimationList;

    private static bool IsDueToShow =>
        InGamecontroller.SharedInstance.currentState is INGAME_STATES.SHOW_PITCH or INGAME_STATES.SET_BALL_CURSOR
            or INGAME_STATES.SET_BOWLING_SPEED or INGAME_STATES.SET_SPIN_DIR or INGAME_STATES.READY_TO_PLAY
            or INGAME_STATES.START_BOWLING
        && CameraManager.SharedInstance.cameraType is CAMERA_TYPES.SHOW_PITCH or CAMERA_TYPES.FOLLOW_BOWLER;

    // The HUD outlives the match, so each showing starts afresh: the sides may have changed over since.
    protected override void OnEnable() => _shown = null;

    protected override void OnFrame()
    {
        if (!InGamecontroller.Exists || IsDueToShow == _shown)
        {
            return;
        }

        _shown = IsDueToShow;
        m_AnimationList.Restart((_shown, InGamecontroller.SharedInstance.isPlayerBatting) switch
        {
            (true, true) => "ShowPower",
            (true, false) => "ShowBowlingPower",
            (_, true) => "HidePower",
            (_, false) => "HideBowlingPower",
        });
    }
}
