/*
 * Steps a delivery through its INGAME_STATES phases. The Enter methods set up a phase and, where
 * it has work on each tick, store a handler in _currentState; UpdateState invokes that handler and
 * then draws the HUD. Handlers move on through setCurrentInGameStateTo: showPitch waits for a tap,
 * setGamePlay passes to the ball cursor, BowlingInputs takes the bowling choices and readyToPlay
 * watches the ball in play. Flags such as showLaftButton and isLaftShot are shared with the HUD
 * code, and ClearLastDelivery clears them before the next ball.
 */
using OMUtils.Diagnostics;

namespace Wickmore.Game.Match;

// The phases of one delivery, from the view of the pitch to the bowler's return or the batsman's exit.
public sealed partial class InGamecontroller
{
    /// <summary>
    /// Counted in GUI events, not seconds: ten waiting calls of showPitch pass before a tap is read
    /// on the eleventh.
    /// </summary>
    private const int TicksBeforeTap = 11;
    private const int LeftSidePercent = 81;
    private const float ExitCameraDelay = 0.1f;
    private const float FacingBowler = 180f;
    private const float FacingOffSide = 270f;

    private static readonly BATSMAN_STATES[] ExitWalks =
        [BATSMAN_STATES.EXIT_GROUND, BATSMAN_STATES.EXIT_GROUND_HEADNOD, BATSMAN_STATES.EXIT_GROUND_BATSWING];

    /// <summary>
    /// A missing camera or clip player counts as no flight, because the pattern needs IsPlaying to
    /// be true.
    /// </summary>
    private static bool IsCameraFlyingIn => Camera.Main?.Node.Get<ClipPlayer>() is { IsPlaying: true };

    /// <summary>The match's tick, run on every GUI event.</summary>
    public void UpdateState()
    {
        // The pause menu halts the whole tick, including the phase handler and the HUD.
        if (PopUpManager.IsPauseMenuActive())
        {
            return;
        }

        if (currentState is INGAME_STATES.READY_TO_PLAY or INGAME_STATES.START_BOWLING)
        {
            ShowBowlingIndicator(false);
        }

        Prefs.Save();
        _currentState?.Invoke();
        chekForTimeScale();
        // Tested after the handler, so a phase that has just cleared isDisplayHud draws nothing in
        // the same tick. DisplayCoins runs ahead of DisplayHUD, so a loft chosen there is paid for
        // on a later tick.
        if (isDisplayHud)
        {
            DisplayCoins();
            DisplayHUD();
            Manager.GetBatIcon();
            Striker.BatsManOnGUI();
        }
    }

    private static void TurnStriker(float yaw) => Striker.PlayerBody.EulerAngles = new Vector3(0f, yaw, 0f);

    private void EnterShowPitch()
    {
        // Set before CheckGameStatus, which may change the state; assigned after it, this could
        // replace the handler of the phase chosen there.
        _currentState = showPitch;
        SetFieldingViewmLayer();
        ClearLastDelivery();
        resetPlayers();
        setOverDetailsData(false);
        CheckGameStatus();

        // A batsman revived after the last ball of an over leaves that over closed and no new bowler chosen.
        if (Manager.OverChange && currentState == INGAME_STATES.SHOW_PITCH)
        {
            // The state is tested as well because CheckGameStatus may just have ended the innings,
            // and then no bowler is wanted.
            CallForBowler();
        }

        resetPowerUps();
        Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.SHOW_PITCH);
        Keeper.SetBallRendererOff();
        RequestCheckpoint();
    }

    private void ClearLastDelivery()
    {
        Once = showLaftButton = isLaftButtonClicked = isLaftShot = takeRunDecision = false;
        isDisplayHud = isEnableFieldingSelection = true;
        tempcountrun = waittoTap = waittoChangeSide = 0;
        // Without this flag a free hit carries over to the next delivery.
        if (isResetFreeHitFlag)
        {
            isFreeHit = false;
        }

        if (Striker.currentState != BATSMAN_STATES.IDLE_STAND)
        {
            Striker.setCurrentStateTo(BATSMAN_STATES.IDLE_STAND);
        }

        Striker.tempSphere.SetActive(false);
        TurnStriker(FacingBowler);
        Stumps.SharedInstance.play(STUMPS_ANIMATION.NORMAL);
        NonStriker.Node.SetActive(false);
        if (!Bowler.releaseBall && Ball.useTranslate == -1)
        {
            Ball.resetBallVariables();
        }
    }

    /// <summary>Waits for the tap that starts the delivery.</summary>
    private void showPitch()
    {
        // Cutting the flight short takes a press, while the normal start takes a release. The tap
        // count stands still during the flight.
        if (IsCameraFlyingIn)
        {
            if (Pointer.Pressed)
            {
                setCurrentInGameStateTo(INGAME_STATES.SET_GAMEPLAY);
                Once = true;
            }

            return;
        }

        if (isPlayerBatting ? showBattingtutorial : showBowlingTutorial)
        {
            setCurrentInGameStateTo(isPlayerBatting ? INGAME_STATES.TUTORIAL_BATTING : INGAME_STATES.TUTORIAL_BOWLING);
            return;
        }

        if (++waittoTap >= TicksBeforeTap)
        {
            TakeStartingTap();
            ResumeAfterTutorial();
        }

        // Makes the banner's objective line due again; UpdateTargetScoreText skips a challenge's
        // banner while this is false.
        isObjectiveAchieved = true;
    }

    private void TakeStartingTap()
    {
        // While batting, Once stops a second tap from starting the delivery again. Any moveOut
        // other than NoSlide holds the tap back for both sides.
        if (!Pointer.Released || Manager.moveOut != GameManager.NoSlide || (isPlayerBatting && Once))
        {
            return;
        }

        AudioManager.Instance.PlayAudio(Manager.Node, eAudioSource.UI, eSoundName.BUTTON_CLICK_INGAME);
        setCurrentInGameStateTo(INGAME_STATES.SET_GAMEPLAY);
        if (isPlayerBatting)
        {
            showTapToContinueLabel = false;
            // Restarts the count that OfferLoft waits out before it offers the loft.
            waitforsometime = 0;
            showLaftButton = Once = true;
        }
    }

    private static void ResumeAfterTutorial()
    {
        var placement = CameraPlacementController.Instance;
        // Brings slowed or stopped time back to full speed, with or without a tap, unless the
        // placement controller's own camera system is active. Having no controller counts as
        // inactive.
        if (Time.Scale < 1f && (placement == null || !placement.ActivateNewCamSystem))
        {
            Utility.SetTimeScale(1f);
        }
    }

    private void EnterGamePlay()
    {
        _currentState = setGamePlay;
        isLaftShot = isLaftButtonClicked = false;
        showSideSelectionBtn = !isPlayerBatting;
        if (isPlayerBatting)
        {
            // Picks the computer's bowling side: of the rolls 0 to 99, 0 to 80 mean left, which is
            // 81 in 100.
            isLeftSideBowler = Rng.Range(0, 100) < LeftSidePercent;
            NonStriker.spawnRunner();
        }

        // Skipped when he is already tapping, so that the move from standing to tapping is not
        // played again.
        if (Striker.currentState != BATSMAN_STATES.IDLE_TAP)
        {
            Striker.setCurrentStateTo(BATSMAN_STATES.IDLE_STAND_TO_TAP);
        }

        Keeper.setCurrentStateTo(WICKET_KEEPER_STATES.GET_READY);
    }

    /// <summary>
    /// Holds the phase for a single tick, then hands over to the ball cursor.
    /// </summary>
    private void setGamePlay() => setCurrentInGameStateTo(INGAME_STATES.SET_BALL_CURSOR);

    private void EnterBallCursor() => _currentState = BowlingInputs.setBallCursor;

    private void EnterBowlingSpeed()
    {
        BowlingInputs.indicatorCurrentValue = 0f;
        _currentState = BowlingInputs.setBowlingSpeed;
    }

    private void EnterSpinDirection()
    {
        _currentState = BowlingInputs.SetSpinDirection;
        isEnableFieldingSelection = showSideSelectionBtn = false;
    }

    private void EnterRunUp()
    {
        RestTick();
        Bowler.setCurrentStateTo(BOWLER_STATES.IDLE_TO_RUN_POSE);
        isEnableFieldingSelection = false;
        // The three lists grow together, one zero for each run-up, which keeps their entries in
        // step.
        WicketSequenceList.Add(0);
        FourSequenceList.Add(0);
        SixSequenceList.Add(0);
        Manager.setSettingParameters();
    }

    private void EnterBallInPlay() => _currentState = readyToPlay;

    /// <summary>Sends the computer's batsmen off as soon as they have decided to run and the striker is ready.</summary>
    private void readyToPlay()
    {
        // OnAppPause saves the match only once this is set.
        readytoplayflag = true;
        if (AIRunDecision && !isPlayerBatting && Striker.insideCrease && Striker.isBatsmanAtCreaseEndLine)
        {
            // With no run counted yet he turns to 270 degrees, and from one run on to 180.
            // ClearLastDelivery puts tempcountrun back to 0.
            TurnStriker(tempcountrun >= 1 ? FacingBowler : FacingOffSide);
            Striker.setCurrentStateTo(BATSMAN_STATES.RUN);
        }
    }

    private void EnterUmpireDecision()
    {
        RestTick();
        takeRunDecision = false;
        Ball.setRendererOff();
    }

    private void EnterBowlerReturn()
    {
        Striker.insideCrease = true;
        spawnFielders();
        // Timed steps are cancelled before the change of state, since cancelling afterwards could
        // also drop those the new phase had started.
        CancelTimedSteps();
        setCurrentInGameStateTo(INGAME_STATES.SHOW_PITCH);
        RecountOverIfBowling();
        NonStriker.StartRunner();
        Striker.StartBatsMan();
    }

    private void EnterDisappointment()
    {
        _currentState = dissapointMent;
        resetPlayers();
        Striker.setCurrentStateTo(BATSMAN_STATES.DISSAPOINTMENT);
        Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.DISSAPOINTMENT_Camera);
        isDisplayHud = false;
    }

    /// <summary>
    /// Waits for the skip button, which is this handler's only way on to the walk-off.
    /// </summary>
    private void dissapointMent()
    {
        if (gui.Button(5, 551, 120, 80, IMAGE_TYPE.NEW_BTN_SKIP_NORMAL, IMAGE_TYPE.NEW_BTN_SKIP_ACTIVE, true, null, ""))
        {
            Debug.Log("dissapointMent");
            setCurrentInGameStateTo(INGAME_STATES.BATSMAN_EXIT_GROUND);
        }
    }

    private void EnterWalkOff()
    {
        RestTick();
        Ball.setBallVelocitToZero();
        ResetAllFieldersToIdle(null);
        Striker.setCurrentStateTo(ExitWalks[Rng.Range(0, ExitWalks.Length)]);
        Cameras.setCurrentCameraTypeAfter(ExitCameraDelay, CAMERA_TYPES.EXIT_GROUND_CAMERA);
        isDisplayHud = false;
        // Recounted before InningsContinues is read, because that depends on NoOfOversDone. While
        // the innings goes on, the next check is left to EnterShowPitch.
        RecountOverIfBowling();
        OpenPanel(UIState.MState.BATSMAN_OUT);
        if (!InningsContinues)
        {
            CheckGameStatus();
        }
    }
}
