/*
 * Shows the verdict, the margin and both flags, and reports the end of the match. OnEnable calls
 * FillData, which words the result through MatchResult.Latest and ends in Settle. FillData is
 * therefore more than a redraw: each call also sends the match-end events. Next leads on to the
 * match summary.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>Who won, and by how much.</summary>
public sealed partial class ResultScreen : MatchPanel
{
    public required Label m_TeamName { get; init; }
    public required Label m_winningStats { get; init; }
    public required Picture Emblem { get; init; }
    public required Picture PlayerFlag { get; init; }
    public required Picture OpponentFlag { get; init; }

    public static void OnNextButtonClick()
    {
        UiSound.Click();
        OMIronSourceManager.DestroyBannerAd();
        Menus.SetMenuState(UIState.MState.MATCH_SUMMARY, false);
    }

    public void FillData()
    {
        var result = MatchResult.Latest;
        // A tie has no margin, so the verdict moves from its raised place to the middle of the
        // panel.
        m_TeamName.At(0, Manager.isMatchDraw ? 0 : VerdictY).Text = result.Verdict;
        m_winningStats.Text = result.Margin;
        m_winningStats.Color = Manager.isPlayerTeamWin ? Palette.Gold : Palette.Coral;
        var decided = Manager.isPlayerTeamWin ? MatchPictures.Trophy : MatchPictures.Wicket;
        Emblem.Texture = Resources.RequirePicture(Manager.isMatchDraw ? MatchPictures.CrossedBats : decided);
        PlayerFlag.Texture = FlagOf(Manager.playerTeamIndex);
        OpponentFlag.Texture = FlagOf(Manager.opponentTeamIndex);
        Settle(result);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FillData();
        Interstitial.Offer("Match_End");
        OMIronSourceManager.LoadBannerAd("Banner_ResultScreen", BannerPosition.Bottom);
    }

    private static void Settle(MatchResult result)
    {
        // Existence is tested first, so Play is not consulted when there is no InGamecontroller.
        if (InGamecontroller.Exists && Play.isPlayerBatting)
        {
            var balls = Play.GetTotalBallsDone();
            // Before any ball is bowled the rate is 0, which avoids dividing by zero.
            Play.SecondBattingRunRate = balls == 0 ? 0 : Play.CurrentMatchRuns / balls;
        }

        // A tie skips this event, yet still goes out below with the outcome "tie".
        if (!Manager.isMatchDraw)
        {
            Manager.RegisterMatchResultEvent();
        }

        Manager.SendMatchEndEvents(result.Outcome);
    }
}
