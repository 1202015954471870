/*
 * Answers the on-screen controls of a match and decides when the run button is offered. Most
 * handlers first call TakeClick, which sounds the click and swallows the pointer, and then change
 * the state held by Play or Batsman. OfferRun shows or withdraws the run button through EnableRun
 * and DisableRun, which also keep the toggle and Play.toggleRunButton in step. Both kinds of
 * power-up go through UsePowerup.
 */
using OMUtils.Diagnostics;
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

public sealed partial class InGameScore
{
    /// <summary>
    /// Inclusive: OfferRun still allows a run at a RunningRuns of 3, and withdraws the button at 4.
    /// </summary>
    private const int MostRunsBeforeLast = 3;
    private const int FirstBowlingPowerup = (int)STORE.SPEED_BALL;
    private const float PausedCrowdVolume = 0.25f;

    // Late in this clip the striker has all but pulled up at the far crease, and must be turned round for another run.
    private const string PullingUpState = "Batsman@Runner";
    private const float PulledUp = 0.85f;
    private const float SecondRunYaw = 180;
    private const float LaterRunYaw = 270;

    public Node m_LoftButton => m_lofttoggle.Node;

    public Node m_RunButton => m_runToggle.Node;

    public Node m_BowlingSideButton => m_bowlingSideToggle.Node;

    /// <summary>
    /// While the batting tutorial runs, this hides the button instead of showing it.
    /// </summary>
    public void EnableLoft() => m_LoftButton.SetActive(!BatsManHandTutorial.IsRunning);

    public void DisableLoft()
    {
        // Hidden before it is switched off, so that OnLoftToggle, if the change reaches it, finds
        // the button inactive and swallows no click.
        m_LoftButton.SetActive(false);
        m_lofttoggle.IsOn = false;
    }

    public void EnableRun()
    {
        DisableLoft();
        if (m_runToggle.IsOn && Batsman.currentState == BATSMAN_STATES.RUNNER_STAND)
        {
            // A toggle left on from an earlier run is reset silently, since OnRunToggle would take
            // the change for a cancelled run.
            m_runToggle.SetSilently(false);
        }

        m_RunButton.SetActive(true);
    }

    public void EnableBowlingSide()
    {
        // Brings the toggle in line with the side already in force before it is shown.
        m_bowlingSideToggle.SetSilently(Play.isLeftSideBowler);
        m_BowlingSideButton.SetActive(true);
    }

    public void DisableBowlingSide() => m_BowlingSideButton.SetActive(false);

    public void HandleFieldingButtons(bool show) => m_FieldingPanel.SetActive(show);

    public void EnableBattingPowerup(int index, bool show) => m_BattingPowerups[index].SetActive(show);

    public void EnableBowlingPowerup(int index, bool show) => m_BowlingPowerups[index].SetActive(show);

    public void OnRunToggle(bool run)
    {
        Debug.Log("OnRunToggle");
        // A change that arrives while the button is hidden must not send the batsman running or
        // cancel his run.
        if (!m_RunButton.ActiveSelf)
        {
            return;
        }

        TakeClick();
        // The turn applies only strictly between 0.85 and 1 of the clip: at 0.9 the striker is
        // turned, to 180 degrees when tempcountrun is 1 and to 270 otherwise.
        if (run && Play.isPlayerBatting && Batsman.isBatsmanAtCreaseEndLine
            && Batsman.Player is { StateName: PullingUpState, NormalisedTime: > PulledUp and < 1 })
        {
            Batsman.PlayerBody.EulerAngles = new Vector3(0, Play.tempcountrun == 1 ? SecondRunYaw : LaterRunYaw, 0);
        }

        Batsman.setCurrentStateTo(run ? BATSMAN_STATES.RUN : BATSMAN_STATES.CANCEL_RUN);
        // Holds the opposite of the toggle: false while a run is called, true again after a cancel
        // or DisableRun.
        Play.toggleRunButton = !run;
    }

    public void OnLoftToggle()
    {
        if (m_LoftButton.ActiveSelf)
        {
            TakeClick();
        }
    }

    public static void OnBowlingSideToggle(bool fromLeft)
    {
        TakeClick();
        Play.isLeftSideBowler = fromLeft;
    }

    public void OnFieldingLeftButton() => StepFieldSetting(-1);

    public void OnFieldingRightButton() => StepFieldSetting(+1);

    public void OnBattingPowerupBtnClick(int storeId) =>
        UsePowerup((STORE)storeId, Store.SharedInstance.StoreBattingUnLockList, m_BattingPowerups[storeId], wonPowerId: storeId);

    /// <summary>
    /// Bowling ids start at SPEED_BALL, so that one maps to button 0, whereas a batting id is its
    /// button's index as it stands. The id given to GachaPowerUps is one lower than the store's.
    /// </summary>
    public void OnBowlingPowerupBtnClick(int storeId) => UsePowerup(
        (STORE)storeId,
        Store.SharedInstance.StoreBowlingUnLockList,
        m_BowlingPowerups[storeId - FirstBowlingPowerup],
        wonPowerId: storeId - 1);

    // These two leave their click to the rest of the game: it also answers the tutorial's movement hint.
    public static void BattingPosLeftBtnClick()
    {
        UiSound.Play(eSoundName.BUTTON_CLICK_INGAME);
        Batsman.BattingPosLeftBtnClick();
    }

    public static void BattingPosRightBtnClick()
    {
        UiSound.Play(eSoundName.BUTTON_CLICK_INGAME);
        Batsman.BattingPosRightBtnClick();
    }

    public static void OnPauseButtonClick()
    {
        if (!InGamecontroller.Exists || Play.MatchEnd)
        {
            return;
        }

        TakeClick(eSoundName.BUTTON_CLICK);
        BatsManHandTutorial.Instance.cam.SetActive(false);
        PopUpManager.instance.CreatePopUp(PopUpBase.ePOPUPTYPE.PAUSE_MENU, "", "", null, null);
        AudioEmitter.On(Play.Node).Volume = PausedCrowdVolume;
    }

    /// <summary>Opens the store over the pause menu, so that the match waits and clicks in the store do not reach it.</summary>
    public static void BuyPowerupButton()
    {
        OnPauseButtonClick();
        StorePanel.CurrentTab = Play.isPlayerBatting ? eStoreTab.BATTING : eStoreTab.BOWLING;
        Manager.OnStoreButtonClick();
    }

    /// <summary>A click on a control must not also start the delivery, confirm the marker or swing the bat.</summary>
    private static void TakeClick(eSoundName sound = eSoundName.BUTTON_CLICK_INGAME)
    {
        UiSound.Play(sound);
        Pointer.Swallow();
    }

    /// <summary>
    /// Spends one power-up. The click is swallowed even when no selection is open, and closing the
    /// selection first means that a second click does nothing until Play opens it again. Remove
    /// takes out only the first match, so a power listed twice in owned is still there once.
    /// </summary>
    private static void UsePowerup(STORE power, List<STORE> owned, Node button, int wonPowerId)
    {
        TakeClick();
        if (!Play.isSelectPowerUp)
        {
            return;
        }

        Play.isSelectPowerUp = false;
        Play.enableStorePower(power);
        if (Manager.isPlayingQuickChallenges)
        {
            Manager.NumOfPowerupUsedInChallengeMode++;
        }

        owned.Remove(power);
        GachaPowerUps.Instance.UsedPower = wonPowerId;
        GachaPowerUps.Instance.RemovePowerUps();
        button.SetActive(false);
    }

    private void StepFieldSetting(int step)
    {
        TakeClick();

        // Each setting is listed twice, once for either batting hand.
        var settings = Play.FieldingPositions.Length / 2;
        // Adding the count before taking the remainder keeps a step back from going negative: with
        // 5 settings, index 0 and step -1 give 4, and index 4 and step +1 give 0.
        Play.FieldingIndex = (Play.FieldingIndex + step + settings) % settings;
        Play.spawnFielders();
        m_fieldingType.Text = Play.FieldingType[Play.FieldingIndex];
    }

    /// <summary>
    /// Makes two separate tests, and the second wins: a button just shown is hidden again in the
    /// same call if the HUD is off. When neither applies, as when the ball is still moving in the
    /// keeper's hold, the button stays as it was. Without a ball, withKeeper is false, so the
    /// velocity is not read.
    /// </summary>
    private void OfferRun()
    {
        var mayRun = Play.isPlayerBatting && Batsman.RunningRuns <= MostRunsBeforeLast && !Play.use_Power_VampireBatsMan;
        var ball = BallScript.SharedInstance;
        var withKeeper = ball != null && ball.isBallAtWicketKeeper;
        if (mayRun && Play is { currentState: INGAME_STATES.READY_TO_PLAY, takeRunDecision: true } && !withKeeper)
        {
            EnableRun();
        }

        var ballIsDead = withKeeper && ball!.m_ballRigidbody.Velocity == Vector3.Zero;
        if (!mayRun || ballIsDead || !Play.isDisplayHud)
        {
            DisableRun();
        }
    }

    private void DisableRun()
    {
        if (m_runToggle.IsOn)
        {
            Debug.Log("DisableRun");
            m_runToggle.SetSilently(false);
        }

        m_RunButton.SetActive(false);
        var runner = Runner.SharedInstance;
        // A runner still in his run-up is called back, but only in the player's own innings; in
        // another state he is left alone.
        if (Play.isPlayerBatting && runner != null && runner.currentState == BATSMAN_STATES.RUNNER_RUNUP)
        {
            runner.setCurrentStateTo(BATSMAN_STATES.RUNNER_RUNUP_CANCEL);
        }

        Play.toggleRunButton = true;
    }
}
