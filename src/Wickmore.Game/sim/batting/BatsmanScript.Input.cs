using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// The player's three ways of choosing a stroke: a swipe, one of six buttons, or the joystick's play button.
public sealed partial class BatsmanScript
{
    /// <summary>The loft button is offered to those with more coins than this.</summary>
    private const int LoftCoins = 99;

    /// <summary>A tap on one of these is meant for the HUD, not for the ball.</summary>
    private static readonly Rect[] HudControls =
        [new(0, 0, 150, 150), new(893, 533, 150, 150), new(10, 228, 83, 66), new(496, 155, 317, 57), new(175, 561, 83, 66)];

    public required SwipeControl objSwipe;

    /// <summary>A swipe counts: from the release until a stroke is chosen.</summary>
    public bool isEnableSwipeHandler;

    /// <summary>The shot buttons answer.</summary>
    public bool isShotButtonVisible;

    public bool isJoystickShotPlayed;

    /// <summary>The direction sector of the last shot button.</summary>
    public int CurrenShotDirection;

    private bool IsWaitingForSwipe =>
        isEnableSwipeHandler && !Manager.isButtonMode && !Manager.isJoyStickMode && Controller.isPlayerBatting
        && IsPhase(INGAME_STATES.READY_TO_PLAY) && !Array.Exists(HudControls, static area => gui.Contains(area));

    public void SwipeHandler() => ArcadeModeControls(objSwipe.GetSwipe());

    public void joystickHandler() => ArcadeModeControls(objSwipe.getJoyStickShot());

    /// <summary>Plays a stroke for the player; <see cref="BATSMAN_STATES.NONE"/> is no stroke.</summary>
    public void ArcadeModeControls(BATSMAN_STATES state)
    {
        if (state != BATSMAN_STATES.NONE)
        {
            Ball.moveAccuracyBall = false;
            setCurrentStateTo(state);
        }
    }

    public void BottomLeftButton() => ArcadeModeControls(BATSMAN_STATES.LEG_GLANCE);

    public void StraightShot() => ArcadeModeControls(BATSMAN_STATES.STRAIGHT_DRIVE);

    public void BottomRightButton() => ArcadeModeControls(BATSMAN_STATES.LATE_CUT);

    public void BatsManOnGUI()
    {
        if (!Controller.isPlayerBatting)
        {
            return;
        }

        if (Manager.isJoyStickMode)
        {
            DrawJoystickButtons();
        }

        bool isBetweenBalls = Controller.currentState is INGAME_STATES.UMPIRE_DECISION or INGAME_STATES.SHOW_PITCH;
        if (Manager.isButtonMode && !Ball.isHitToBat && !isBetweenBalls)
        {
            DrawShotButtons();
        }
    }

    private void DrawShotButtons()
    {
        foreach (ShotButton button in ShotButtons.For(IsLeftHanded, Manager.isBackview))
        {
            if (button.Draw() && isShotButtonVisible)
            {
                (CurrenShotDirection, BATSMAN_STATES shot) = button.Choose(Inputs.ballLenghtType);
                ArcadeModeControls(shot);
            }
        }
    }

    private void DrawJoystickButtons()
    {
        bool canPlay = !isJoystickShotPlayed && IsPhase(INGAME_STATES.READY_TO_PLAY);
        bool play = gui.Button(
            862, 552, 82, 84, IMAGE_TYPE.BTN_HUD_PLAY_SHOT_NORMAL, IMAGE_TYPE.BTN_HUD_PLAY_SHOT_ACTIVE, false, null, "");
        bool loft = Manager.Total_Coins > LoftCoins && Controller.showLaftButton
            && gui.Button(790, 552, 96, 96, IMAGE_TYPE.BTN_LOFT_NORMAL, IMAGE_TYPE.BTN_LOFT_ACTIVE, false, null, "");
        if (canPlay && (play || loft))
        {
            Log.Error(play ? "wewew3" : "wewew2");
            Controller.isLaftShot |= !play;
            joystickHandler();
            isJoystickShotPlayed = true;
        }
    }
}
