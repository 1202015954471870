using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>The HUD of a match: the score strip, the controls of each delivery and the umpire's banner.</summary>
public sealed partial class InGameScore : StateBehaviour
{
    /// <summary>The HUD, from the moment it is built: the match talks to it before it is first shown.</summary>
    public static InGameScore instance { get; private set; } = null!;

    /// <summary>The overs last shown, which the match summary reads after the match has gone.</summary>
    public static int NoOfOversDone { get; set; }

    public static int goodBallCnt { get; set; }

    /// <summary>What the banner will say when it is next started.</summary>
    public EFFECTS currentUmpireDecisionEffect { get; set; } = EFFECTS.NONE;

    public Node objUmpireDecision => animator_UmpireDecisionText.Node;

    public void Initialize() => objUmpireDecision.SetActive(false);

    public void StartUmpireDecisionAnimation()
    {
        const float soundDelay = 0.5f;
        objUmpireDecision.SetActive(true);
        animator_UmpireDecisionText.Announce(currentUmpireDecisionEffect);
        UiSound.Play(eSoundName.UMPIRE_DICISION_TEXT, soundDelay);
    }

    public void StopUmpireDecisionAnimation() => animator_UmpireDecisionText.Hide();

    public bool IsFTUEScreenEnabled() =>
        InGamecontroller.Exists && Play.currentState is INGAME_STATES.TUTORIAL_BATTING or INGAME_STATES.TUTORIAL_BOWLING;

    protected override void OnEnable()
    {
        m_panel.Node.SetActive(false);
        m_panel.ShowSides();
        if (InGamecontroller.Exists && Play.currentState != INGAME_STATES.UMPIRE_DECISION)
        {
            Initialize();
        }

        OMIronSourceManager.DestroyBannerAd();
    }

    // The HUD outlives innings and matches. The match shows again whichever controls still apply.
    protected override void OnDisable()
    {
        Node[] controls = [m_LoftButton, m_BowlingSideButton, m_FieldingPanel.Node, .. m_BattingPowerups, .. m_BowlingPowerups];
        Array.ForEach(controls, control => control.SetActive(false));
    }

    protected override void OnFrame()
    {
        var paused = PopUpManager.IsPauseMenuActive();
        ShowTutorialPanel();
        OfferSideSteps(paused);
        ShowScore(paused);

        var waitingForDelivery = InGamecontroller.Exists && Play.currentState == INGAME_STATES.SHOW_PITCH;
        m_readyImage.SetActive(waitingForDelivery);
        _buyPowerups.SetActive(waitingForDelivery);
        m_ChallengeObjectivePanel.SetActive(waitingForDelivery && Manager.isPlayingQuickChallenges);
        if (InGamecontroller.Exists)
        {
            OfferRun();
            _powerupButtons.ForEach(static button => button.Interactable = Play.isSelectPowerUp);
        }
    }

    private void ShowTutorialPanel()
    {
        if (!IsFTUEScreenEnabled())
        {
            m_TutorialPanel.SetActive(false);
        }
        else if (!m_TutorialPanel.ActiveSelf)
        {
            Analytics.SendAnalyticEvent_TutorialBegin(Play.currentState == INGAME_STATES.TUTORIAL_BATTING ? "bat" : "ball");
            m_TutorialPanel.SetActive(true);
            Batsman.StopBatsmanEntranceAnimations();
            CameraManager.SharedInstance.BatsmanEnteringCamera.Enabled = false;
        }
    }

    private void OfferSideSteps(bool paused)
    {
        var mayStep = Batsman != null && Batsman.isBattingPos && !paused;
        m_battingControls.SetActive(mayStep);
        if (mayStep)
        {
            Batsman!.SlidePlayerHere();
        }
    }

    private void ShowScore(bool paused)
    {
        if (!InGamecontroller.Exists || !Play.isDisplayHud)
        {
            m_panel.Node.SetActive(false);
            return;
        }

        // The target line is under the strip and reads its text as it appears, so the text comes first.
        Play.UpdateTargetScoreText();
        if (!paused)
        {
            m_panel.Node.SetActive(true);
            m_panel.Refresh();
            m_fieldingType.Text = Play.FieldingType[Play.FieldingIndex];
            RecordInnings();
        }
    }

    /// <summary>A first innings' total reaches the match summary by this way alone.</summary>
    private static void RecordInnings()
    {
        (NoOfOversDone, goodBallCnt) = (Play.NoOfOversDone, Play.goodBallCnt);
        if (Play.isPlayerBatting)
        {
            (Manager.PlayerTeamRuns, Manager.PlayerTeamWickets) = (Play.CurrentMatchRuns, Play.WicketCount);
        }
        else
        {
            (Manager.OppTeamRuns, Manager.OppTeamWickets) = (Play.CurrentMatchRuns, Play.WicketCount);
        }
    }
}
