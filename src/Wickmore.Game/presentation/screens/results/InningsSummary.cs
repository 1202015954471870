/*
 * Presents the finished innings on a five-slot card with the target and required rate beneath.
 * OnEnable calls FillData, which lets Manager run OnInningsEndUI before the card reads its sorted
 * lists. HideEmptyData is a separate step that has to follow FillData, or the cleared slots would
 * be written again. Next takes down the banner loaded in OnEnable and hands control to Manager.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>The break between the innings: how the first went, and what the chase asks for.</summary>
public sealed class InningsSummary : MatchPanel
{
    private const int Slots = 5;

    public required InningsCard Card { get; init; }
    public required Label m_SummaryText { get; init; }

    public static InningsSummary Build(Node parent)
    {
        var frame = ScreenFrame.Create(parent, nameof(InningsSummary), "INNINGS BREAK", onBack: null);
        var chase = frame.Body.AddPlate(Plates.Pale.Raised(), 1020, 104).At(0, -188);
        frame.Body.AddNext(OnNextButtonClick);
        return frame.Node.Add(new InningsSummary
        {
            Frame = frame,
            Card = InningsCard.Build(frame.Body, Slots, rowHeight: 54, detailWidth: 0).At(0, 72),
            m_SummaryText = chase.AddText("", TextStyle.Title with { Size = 28, Color = Palette.Navy }, 952, 88),
        });
    }

    public static void OnNextButtonClick()
    {
        UiSound.Click();
        OMIronSourceManager.DestroyBannerAd();
        Manager.OnInningsSummaryNextButtonClick();
    }

    public void FillData()
    {
        Manager.OnInningsEndUI();
        Card.ShowSide(BattingSide);
        Card.Total.Text = $"{Play.CurrentMatchRuns}/{Play.WicketCount} IN {Play.NoOfOversDone} OVERS";
        // Balls and overs stand in brackets inside the main figure, as in 34(20), so the detail
        // stays blank to suit the detailWidth of 0 in Build.
        Card.ShowLeaders(
            batsman => ($"{batsman.BatsmanRuns}({batsman.BallsPlayed})", ""),
            bowler => ($"{bowler.Wickets}-{bowler.BowlerRuns}({bowler.OversBowled})", ""));

        // One run more than the total wins: 120 in a match of 5 overs sets 121, at 121 / 5 = 24.2
        // an over. BowlingSide is the side about to chase, as BattingSide is still the one whose
        // innings has ended.
        var (target, overs) = (Play.CurrentMatchRuns + 1, Play.TotalOversToPlay);
        m_SummaryText.Text = $"{BowlingSide.LocalisedName()} NEEDS {target} RUNS TO WIN THE MATCH IN {overs} OVERS \n"
            + $"REQUIRED RUN RATE {(float)target / overs:F1} RUNS PER OVER.";
    }

    /// <summary>Empties the slots of batsmen without a run and bowlers without a whole over.</summary>
    public void HideEmptyData()
    {
        // The slot number doubles as the index in the sorted list, which holds only while the list
        // is in the order ShowLeaders used and has at least as many players as the card has slots.
        var scoreless = Card.Batsmen.Where((_, slot) => Manager.playerSortedBattingTeamList[slot].BatsmanRuns == 0);
        var unused = Card.Bowlers.Where((_, slot) => Manager.playerSortedBowlingTeamList[slot].OverCount == 0);
        foreach (var line in scoreless.Concat(unused))
        {
            line.Clear();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FillData();
        Interstitial.Offer("Session_End");
        OMIronSourceManager.LoadBannerAd("Banner_InningsSummary", BannerPosition.Bottom);
    }
}
