/*
 * Shows the closing scores on two cards or on one longer card, depending on the play mode.
 * OnEnable calls FillData, which writes the result and the coins, picks the cards and fills each
 * through ShowInnings. The cards draw on the same sorted lists in Manager, so each innings is
 * prepared and copied to its card before the next is begun.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>Both innings side by side with the result and the coins earned; its Next leaves the match.</summary>
public sealed partial class MatchSummary : MatchPanel
{
    public required InningsCard TopPanel { get; init; }
    public required InningsCard BottomPanel { get; init; }

    /// <summary>A match of one innings has room for a longer card.</summary>
    public required InningsCard OnlyPanel { get; init; }
    public required Label winningText { get; init; }
    public required Label MatchCompletionReward { get; init; }

    public static void OnNextButtonClick()
    {
        AudioManager.Instance.StopAudio(eAudioSource.INGAME_MUSIC);
        AudioManager.Instance.StopAudio(eAudioSource.VOICE_COMM1);
        UiSound.Click();
        OMIronSourceManager.DestroyBannerAd();
        Manager.OnMatchSummaryNextButtonClick();
    }

    public void FillData()
    {
        var result = MatchResult.Latest;
        winningText.Text = result.Verdict + result.Margin;
        MatchCompletionReward.Text = $"{InGamecontroller.CoinsEarnedForMatch}";

        // Comes before CurrPlayMode is read, since that value decides which cards are shown.
        Manager.GetCurrentPlayMode();
        // Completed overs and the balls of the open one: 3 overs and 2 balls read 3.2.
        var lastInningsOvers = $"{InGameScore.NoOfOversDone}.{InGameScore.goodBallCnt}";
        var twoInnings = Manager.CurrPlayMode == ePlayMode.BAT_AND_BOWL;
        TopPanel.Node.SetActive(twoInnings);
        BottomPanel.Node.SetActive(twoInnings);
        OnlyPanel.Node.SetActive(!twoInnings);
        if (twoInnings)
        {
            // isPlayerBatting still describes the last innings, so the top card takes its
            // opposite: if the player batted second, the opponent is on top and the player below.
            ShowInnings(TopPanel, !Manager.isPlayerBatting, $"{Manager.overs[Manager.OverIndex]}.0");
            ShowInnings(BottomPanel, Manager.isPlayerBatting, lastInningsOvers);
        }
        else
        {
            // The player's side is shown as batting only in BAT_ONLY; another mode that reaches
            // this branch shows the opponent's innings.
            ShowInnings(OnlyPanel, Manager.CurrPlayMode == ePlayMode.BAT_ONLY, lastInningsOvers);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FillData();
        Manager.m_startBatsmanScreen = true;
        OMIronSourceManager.LoadBannerAd("Banner_MatchSummary", BannerPosition.Bottom);
    }

    private static void ShowInnings(InningsCard card, bool playerBatted, string overs)
    {
        // Side, batsmen and bowlers are chosen together, so the flag on the card cannot disagree
        // with the lists under it.
        var (side, batting, bowling) = playerBatted
            ? (Manager.playerTeamIndex, Manager.PlayerTeam, Manager.OpponentTeam)
            : (Manager.opponentTeamIndex, Manager.OpponentTeam, Manager.PlayerTeam);
        // Has to precede ShowLeaders, which takes its players from Manager and not from the two
        // teams chosen above.
        Manager.OnMatchSummaryUI(batting, bowling);
        card.ShowSide(side);
        card.Total.Text = playerBatted
            ? $"{Manager.PlayerTeamRuns}-{Manager.PlayerTeamWickets}"
            : $"{Manager.OppTeamRuns}-{Manager.OppTeamWickets}";
        card.TotalOvers.Text = $"{overs} Overs ";
        card.ShowLeaders(
            batsman => ($"{batsman.BatsmanRuns}", $"{batsman.BallsPlayed}"),
            bowler => ($"{bowler.Wickets}-{bowler.BowlerRuns}", bowler.OversBowled));
    }
}
