/*
 * Drives the innings as a chain of phases, each with an entry action and, for some, an action that
 * the tick repeats. setCurrentInGameStateTo records the phase and calls the entry that EntryOf
 * picks; the entry sets or clears _currentState, opens panels, moves cameras and may itself enter
 * a further phase. Changes that must wait run as timed routines, which CancelTimedSteps drops
 * through the shared stopCoroutine flag and StopRoutines. Screen buttons and the end of an over
 * come in through public methods such as CallForBowler, which cancels the manager's timed steps
 * before it enters its picker.
 */
using OMUtils.Diagnostics;

namespace Wickmore.Game.Match;

// The phase machine, and the phases that lie between deliveries.
public sealed partial class InGamecontroller
{
    private const float WalkInSeconds = 6f;
    private const float WalkInFadeSeconds = 0.1f;
    private const float ResultLingerSeconds = 1f;
    private const int EndlessOvers = 3000;

    /// <summary>What the tick runs in the current phase; none in the phases that only wait for a screen or a player.</summary>
    private Action? _currentState;

    /// <summary>
    /// Enters a phase at once. A phase entered from inside another's entry runs completely before the outer one goes on, so
    /// afterwards <see cref="currentState"/> is the last phase entered, not necessarily <paramref name="state"/>.
    /// </summary>
    public void setCurrentInGameStateTo(INGAME_STATES state)
    {
        // Must be set before the entry runs: EnterWeeklyTournament reads it to tell its two phases
        // apart, and setting it afterwards would overwrite any phase that the entry had moved on
        // to.
        currentState = state;
        EntryOf(state)?.Invoke();
    }

    /// <summary>
    /// Enters a phase after a wait. The cancel flag is cleared first, because EnterLater tests it
    /// when the wait is over and would drop this change if an earlier CancelTimedSteps had left it
    /// set.
    /// </summary>
    public void setCurrentInGameStateAfter(INGAME_STATES state, float seconds)
    {
        stopCoroutine = false;
        Run(EnterLater(state, seconds));
    }

    public void OnTargetScreenNextButtonClick()
    {
        // Cancelled first, so that a phase still waiting in EnterLater cannot replace the picker
        // once it is open.
        CancelTimedSteps();
        setCurrentInGameStateTo(INGAME_STATES.START_BATSMAN_SELECT_SCREEN);
    }

    public void OnBatsmanOutNextButtonClick()
    {
        Striker.ResetParameters();
        Striker.setCurrentStateTo(BATSMAN_STATES.IDLE_STAND);
        Manager.selectBatsman = true;
        Manager.CancelTimedSteps();
        OpenPanel(UIState.MState.SELECT_BATSMAN);
        // In the middle of an over with the innings still running, only the panel opens and the
        // phase stays as it is; the match status is looked at here only when an over has closed or
        // the innings cannot go on.
        if (Manager.OverChange || !InningsContinues)
        {
            CheckGameStatus();
        }
    }

    /// <summary>
    /// Reached from CloseOver when no batsman is out, and from the walk-in. The selectBowler flag
    /// is set before the phase is entered, so it already holds when the entry opens the panel.
    /// </summary>
    public void CallForBowler()
    {
        Manager.selectBowler = true;
        Manager.CancelTimedSteps();
        setCurrentInGameStateTo(INGAME_STATES.BOWLER_SELECT_SCREEN);
    }

    /// <summary>Leaves a screen that was opened from one of the pickers; false if the screen was not.</summary>
    public bool TryReturnToPicker()
    {
        if (!isFromBowlerScreen && !isFromBatsmanScreen)
        {
            return false;
        }

        // The bowler's picker wins if both flags are set.
        setCurrentInGameStateTo(
            isFromBowlerScreen ? INGAME_STATES.BOWLER_SELECT_SCREEN : INGAME_STATES.START_BATSMAN_SELECT_SCREEN);
        // The entry has run in full by now, so this takes the top entry of the back list as the
        // picker's opening left it. The result is ignored, so an empty list does no harm.
        UIMenuController.BackList.TryPop(out _);
        return true;
    }

    /// <summary>
    /// Only looks the entry up; the caller runs it. A phase not listed gives null, so nothing is
    /// run and the tick action of the phase before stays in place. NONE is listed for that reason:
    /// it has to clear the tick.
    /// </summary>
    private Action? EntryOf(INGAME_STATES state) => state switch
    {
        INGAME_STATES.SAVEDATA_GAMEMODE => EnterResumedMatch,
        INGAME_STATES.SHOW_ENTIRE_GROUND_VIEW => EnterGroundView,
        INGAME_STATES.TOSS_SCREEN => EnterToss,
        INGAME_STATES.TOSS_RESULT => EnterTossResult,
        INGAME_STATES.TARGET_SCREEN => EnterTargetScreen,
        INGAME_STATES.START_BATSMAN_SELECT_SCREEN => EnterOpenersPicker,
        INGAME_STATES.BATSMAN_SELECT_SCREEN => EnterBatsmanPicker,
        INGAME_STATES.BATSMAN_ENTERING_GROUND => EnterWalkIn,
        INGAME_STATES.BOWLER_SELECT_SCREEN => EnterBowlerPicker,
        INGAME_STATES.TUTORIAL_BATTING => EnterBattingTutorial,
        INGAME_STATES.TUTORIAL_BOWLING => EnterBowlingTutorial,
        INGAME_STATES.SHOW_PITCH => EnterShowPitch,
        INGAME_STATES.SET_GAMEPLAY => EnterGamePlay,
        INGAME_STATES.SET_BALL_CURSOR => EnterBallCursor,
        INGAME_STATES.SET_BOWLING_SPEED => EnterBowlingSpeed,
        INGAME_STATES.SET_SPIN_DIR => EnterSpinDirection,
        INGAME_STATES.START_BOWLING => EnterRunUp,
        INGAME_STATES.READY_TO_PLAY => EnterBallInPlay,
        INGAME_STATES.UMPIRE_DECISION => EnterUmpireDecision,
        INGAME_STATES.THIRD_UMPIRE_DECISION => EnterReview,
        INGAME_STATES.BOWLER_RETURN_BACK => EnterBowlerReturn,
        INGAME_STATES.BATSMAN_DISSAPOINTMENT_STATE => EnterDisappointment,
        INGAME_STATES.BATSMAN_EXIT_GROUND => EnterWalkOff,
        INGAME_STATES.SHOW_CHEERS_GIRLS => EnterCheerleaders,
        INGAME_STATES.INNING_END => EnterInningsEnd,
        INGAME_STATES.MATCH_END => EnterMatchEnd,
        INGAME_STATES.SET_WEEKELY_TOURNAMENT or INGAME_STATES.SAVEDATA_WEEKELY_TOURNAMENT => EnterWeeklyTournament,
        INGAME_STATES.NONE => RestTick,
        _ => null,
    };

    private void RestTick() => _currentState = null;

    private IEnumerable<Wait> EnterLater(INGAME_STATES state, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Tested after the wait and not before it, so that a cancel made during the wait still
        // counts.
        if (!stopCoroutine)
        {
            setCurrentInGameStateTo(state);
        }
    }

    private void CancelTimedSteps()
    {
        stopCoroutine = true;
        StopRoutines();
    }

    /// <summary>
    /// Undoes the zero time scale that HoldForTutorial leaves behind; the manager is called only
    /// when the scale is not already 1.
    /// </summary>
    private static void UnfreezeTime()
    {
        if (Time.Scale != 1f)
        {
            Manager.setTimeScale(1f);
        }
    }

    private void EnterGroundView()
    {
        _currentState = showEntireGroundView;
        UnfreezeTime();
        SetStadiumLayer();
        Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.SHOW_ENTIRE_GROUND_VIEW);
        AudioManager.Instance.StopAudio(eAudioSource.MENU_MUSIC);
        PlayCrowd();
        isDisplayHud = false;
    }

    /// <summary>
    /// Repeated by the tick for as long as the ground view lasts, so the panel is still enabled if
    /// InGame.instance is null at first and set later.
    /// </summary>
    private static void showEntireGroundView() => InGame.instance?.EnableEntireGroundPanel(true);

    private void EnterOpenersPicker()
    {
        ActivateBatsMen();
        RestTick();
        DestroyTossObjects();
        Manager.selectBatsman = true;
        showPlayerSelectScreenAtStart = true;
        OpenPanel(UIState.MState.SELECT_BATSMAN);
    }

    private void EnterBatsmanPicker()
    {
        Debug.Log("BATSMAN SELECT SCREEN CASE");
        RestTickUnlessInningsIsOver();
    }

    private void EnterBowlerPicker()
    {
        // Read by CallDelayForBatsman_EnterGround, so that a fielding player who has already had
        // this picker is not sent to it again after the walk-in.
        SelectBowlerScreenAlreadyShown = true;
        DestroyTossObjects();
        RestTickUnlessInningsIsOver();
        // Before the first over is complete there is no previous bowler. CloseOver raises the
        // count before it calls for the bowler, so BowlerIndex here still names the one who has
        // just finished.
        if (NoOfOversDone > 0)
        {
            Manager.prevBowlerIndex = Manager.BowlerIndex;
        }

        OpenPanel(UIState.MState.SELECT_BOWLER);
        RequestCheckpoint();
    }

    /// <summary>
    /// Once MatchEnd or firstinningcomplete is set, the tick action already in place is left
    /// running instead of being cleared.
    /// </summary>
    private void RestTickUnlessInningsIsOver()
    {
        if (!MatchEnd && !firstinningcomplete)
        {
            RestTick();
        }
    }

    private void EnterWalkIn()
    {
        RestTick();
        UnfreezeTime();
        ForgetBatsmen();
        ActivateBatsMen();
        Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.BATSMAN_ENTRING_GROUND_CAMERA);
        Run(CallDelayForBatsman_EnterGround(WalkInSeconds));
        AudioManager.Instance.PlayAudio(Striker.Node, eAudioSource.VOICE_COMM1, eSoundName.COMMENTARY_INTRO);
        showPlayerSelectScreenAtStart = isDisplayHud = false;
        RequestCheckpoint();
    }

    /// <summary>
    /// Ends the walk-in after the wait, in one of three ways. A batting player with Once unset goes
    /// straight to the pitch. A batting player with Once set, or a fielding one who has not had the
    /// bowler's picker, is sent to that picker. A fielding one who has had it gets no phase change.
    /// </summary>
    private IEnumerable<Wait> CallDelayForBatsman_EnterGround(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        if (isPlayerBatting && !Once)
        {
            Bowler.SetBowlerDetailsObject();
            GameStates.SetCurrent_State_TO(GAME_STATE.INGAME);
            setCurrentInGameStateTo(INGAME_STATES.SHOW_PITCH);
        }
        else if (isPlayerBatting || !SelectBowlerScreenAlreadyShown)
        {
            CallForBowler();
        }

        Main.MyUiMenuControl.MyMenuManager?.PlayFadeEffect(WalkInFadeSeconds);
        // The entrance camera stays on until the fade has had its time, so it goes off 6.1 seconds
        // after the walk-in began.
        yield return Wait.Seconds(WalkInFadeSeconds);
        Striker.StopBatsmanEntranceAnimations();
        Cameras.BatsmanEnteringCamera.Enabled = false;
    }

    private void EnterBattingTutorial()
    {
        BatsManHandTutorial.Instance.StartTutorial = true;
        // With a pop-up open, the tick action of the phase before goes on running under the
        // tutorial.
        if (!PopUpManager.m_IsPopUpActive)
        {
            RestTick();
        }

        showBattingtutorial = false;
        HoldForTutorial(BattingTutorialKey, showMarker: false);
    }

    private void EnterBowlingTutorial()
    {
        RestTick();
        showBowlingTutorial = false;
        HoldForTutorial(BowlingTutorialKey, showMarker: true);
    }

    /// <summary>
    /// Stops play for a tutorial: the mark is stored under its key, waiting routines are dropped
    /// and time stands still until something sets the scale back, as UnfreezeTime does.
    /// </summary>
    private void HoldForTutorial(string seenKey, bool showMarker)
    {
        Prefs.SetInt(seenKey, -1);
        isDisplayHud = false;
        StopRoutines();
        Ball.ShowMarker(showMarker);
        Manager.setTimeScale(0f);
        Main.MyUiMenuControl.MyMenuManager?.StopFadeEffect();
    }

    private void EnterCheerleaders()
    {
        RestTick();
        CheerGirls.SharedInstance.StartCheerGirls();
        isDisplayHud = false;
    }

    private void EnterInningsEnd()
    {
        RestTick();
        // The last over is counted before the timed steps are cancelled, so that steps started by
        // closing it are cancelled too. CloseOver tests for INNING_END before it calls
        // CheckGameStatus, so the check is not repeated while this phase holds.
        RecountOverIfBowling();
        CancelTimedSteps();
        Manager.CancelTimedSteps();
        Striker.setCurrentStateTo(BATSMAN_STATES.IDLE_STAND);

        var umpire = Umpire.SharedInstance;
        umpire.setUmpireDecisionTo(UMPIRE_DECISION.IDLE);
        // A signal still waiting must not come up after the innings has closed.
        umpire.stopDelayedSignals = true;
        umpire.StopRoutines();
        RequestCheckpoint();
    }

    private void EnterMatchEnd()
    {
        RestTick();
        Manager.OverChange = false;
        // Has to come before the delayed step below, which it would otherwise cancel.
        Manager.CancelTimedSteps();
        Striker.setCurrentStateTo(BATSMAN_STATES.IDLE_STAND);
        if (Manager.isPlayingQuickChallenges)
        {
            Manager.GoToMainMenuScene();
        }
        else
        {
            Manager.After(ResultLingerSeconds, Manager.GoToMainMenuScene);
        }
    }

    private void EnterWeeklyTournament()
    {
        RestTick();
        Stage.FindByTag("Stadium")?.Position = Vector3.Zero;
        setTeamTextures(false);
        ActivateBatsMen();
        showPlayerSelectScreenAtStart = false;
        // Both weekly phases share this entry. A new tournament draws its target for 3000 overs,
        // while a resumed one keeps the target it has and only sets the difficulty.
        if (currentState == INGAME_STATES.SET_WEEKELY_TOURNAMENT)
        {
            TargetRuns = DrawTarget(EndlessOvers);
        }
        else
        {
            Manager.SetDifficultyIndex(eDifficulty.MEDIUM);
        }

        Manager.selectBatsman = true;
        Striker.setBatsManDetailsObject();
        Bowler.SetBowlerDetailsObject();
        Manager.CancelTimedSteps();
        setCurrentInGameStateTo(INGAME_STATES.SHOW_PITCH);
    }
}
