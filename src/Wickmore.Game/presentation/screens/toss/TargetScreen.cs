/*
 * Shows the chase's target or a quick challenge's objectives, chosen afresh each time the screen
 * is enabled. OnEnable picks and fills the card, plays the enter tween and loads a banner ad,
 * while a delayed call brings in the next button. That button removes the ad and hands over to
 * Play.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>Opens a single-innings match with what the chase asks for, or with a challenge's objectives.</summary>
public sealed partial class TargetScreen : MatchPanel
{
    private const string EnterTween = "TargetScreenEnter";
    private const float NextButtonDelay = 0.5f;
    private const int LeastSuperOverTarget = 12;
    private const int MostSuperOverTarget = 23;

    public static void OnNextButtonClick()
    {
        UiSound.Click();
        OMIronSourceManager.DestroyBannerAd();
        Play.OnTargetScreenNextButtonClick();
    }

    /// <summary>
    /// In a super over this also draws the target and sets it in Play, so a second call would
    /// change the match; in other modes the target is only read.
    /// </summary>
    public void FillData()
    {
        if (Manager.CurrGameMode == eGameMode.SUPER_OVER)
        {
            Play.TargetRuns = Rng.Range(LeastSuperOverTarget, MostSuperOverTarget + 1);
        }

        // The cast keeps the fraction: 50 runs from 20 overs give 2.50, not 2.
        var rate = (float)Play.TargetRuns / Play.TotalOversToPlay;
        m_TeamName.Text = $"{BattingSide.LocalisedName()} NEEDS";
        m_TeamFlagImg.Texture = FlagOf(BattingSide);
        m_Runs.Text = $"{Play.TargetRuns}";
        m_RunRate.Text = $"RUNS FROM {Play.TotalOversToPlay} OVERS\nAT {rate:N2} RUNS PER\nOVER";
    }

    public void QuickChallengeTargetScreen()
    {
        var category = Manager.SelectedChallengeCategory;
        var challenge = Manager.SelectedChallenge;
        m_IndiaVsOppTeam.Text = $"{category.TeamName.DisplayName()} vs {challenge.oppTeam.DisplayName()}";
        PlayerFlagImg.Texture = FlagOf(Manager.playerTeamIndex);
        OppFlagImg.Texture = FlagOf(Manager.opponentTeamIndex);
        m_Desc.Text = Localisation.Get(challenge.strChallengeDesc);
        m_PrimaryObjective.Text = challenge.PrimaryObjective.Line();
        m_SecondaryObjective.Text = challenge.SubObjective1.Line() ?? m_SecondaryObjective.Text;
        m_TertiaryObjective.Text = challenge.SubObjective2.Line() ?? m_TertiaryObjective.Text;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        After(NextButtonDelay, ActiavetNextButton);

        var isChallenge = Manager.isPlayingQuickChallenges;
        _chaseCard.SetActive(!isChallenge);
        _objectivesCard.SetActive(isChallenge);
        Frame.Title.Text = isChallenge ? "THE CHALLENGE" : "THE TARGET";
        if (isChallenge)
        {
            QuickChallengeTargetScreen();
        }
        else
        {
            FillData();
        }

        AnimationList[0].RestartById(EnterTween);
        OMIronSourceManager.LoadBannerAd("Banner_TargetScreen", BannerPosition.Bottom);
    }

    protected override void OnDisable()
    {
        // The cancel covers a screen closed within the half second, before its button has
        // appeared; hiding the button covers one closed later, so that each opening starts without
        // it.
        Cancel(ActiavetNextButton);
        m_NextButton.SetActive(false);
    }

    private void ActiavetNextButton()
    {
        m_NextButton.SetActive(true);
        // The button's own slide, which Build adds to the frame's tweens. It is restarted here and
        // not with the card's, since the button is still hidden when the screen opens.
        AnimationList[1].RestartById(EnterTween);
    }
}
