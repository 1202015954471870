/*
 * Shows one of two cards at a time and fills it from the match. Enabling the screen opens it on
 * the batting card and fills that card; the button then flips between the two, and the bowling
 * figures are filled when their card is opened.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>The innings so far, reached from the pause menu: the batting card or the bowling card.</summary>
public sealed partial class Scoreboard : MatchPanel
{
    private readonly List<BatsmanInfo> m_BatsmanInfoList = [];
    private readonly List<BowlerInfo> m_BowlerInfoList = [];

    public required Scorecard m_BattingPanel { get; init; }
    public required Scorecard m_BowlingPanel { get; init; }

    /// <summary>Names the card that the button leads to.</summary>
    public required Label m_ScoreboardButtonText { get; init; }

    public void OnClick()
    {
        UiSound.Click();
        // Read before ShowHalf changes it: a visible batting card means that this click leads to
        // bowling. The way back needs no filling, as OnEnable has already filled the batting card.
        var toBowling = m_BattingPanel.Node.ActiveSelf;
        ShowHalf(batting: !toBowling);
        if (toBowling)
        {
            FillBowlingData();
        }
    }

    public void FillBattingData()
    {
        // Rows are built on the first fill and reused afterwards; building them each time would
        // add a second set to the card.
        if (m_BatsmanInfoList.Count == 0)
        {
            m_BatsmanInfoList.AddRange(BatsmanInfo.BuildRows(m_BattingPanel, pickable: false));
        }

        m_BatsmanInfoList.ForEach(row => row.UpdateBattingData());
        m_BattingPanel.ShowSide(BattingSide);
        UpdateBatsmanData();
    }

    public void UpdateBatsmanData()
    {
        m_BatsmanInfoList.ForEach(row => row.ShowInnings());
        m_BattingPanel.ShowTotals(withAllowance: false);
    }

    public void FillBowlingData() => BowlerInfo.Refill(m_BowlingPanel, m_BowlerInfoList, pickable: false);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowHalf(batting: true);
        FillBattingData();
    }

    private void ShowHalf(bool batting)
    {
        m_BattingPanel.Node.SetActive(batting);
        m_BowlingPanel.Node.SetActive(!batting);
        m_ScoreboardButtonText.Text = batting ? "BOWLING" : "BATTING";
    }
}
