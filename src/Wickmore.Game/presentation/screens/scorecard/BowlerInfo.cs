/*
 * Builds the bowling rows of a scorecard and passes a press on a row to the bowler selection.
 * Refill does the whole job: it removes the old rows, makes one for each entry of BowlingList,
 * writes their figures, and has the card show the side and totals. The caller owns the list of
 * rows and must hand in the same one each time, since the old rows are found through it.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>One bowler's row of a scorecard.</summary>
public sealed class BowlerInfo : Component
{
    public required Label m_PlayerName { get; init; }
    public required Label m_Overs { get; init; }
    public required Label m_Maiden { get; init; }
    public required Label m_Runs { get; init; }
    public required Label m_Wickets { get; init; }
    public required Widget m_highlight { get; init; }
    public required Widget m_unavailableBowler { get; init; }
    public required Button m_Button { get; init; }

    /// <summary>His place in the bowling list.</summary>
    public required int PlayerIndex { get; init; }

    /// <summary>
    /// The widget's own active flag is the stored value, so the property and what is seen cannot
    /// drift apart.
    /// </summary>
    public bool IsOnStrikeBowler
    {
        get => m_highlight.Node.ActiveSelf;
        set => m_highlight.SetActive(value);
    }

    public bool IsUnavailableBowler
    {
        get => m_unavailableBowler.Node.ActiveSelf;
        set => m_unavailableBowler.SetActive(value);
    }

    /// <summary>
    /// The headings pair with cells 3, 2, 1 and 0 in Build, so a new column means renumbering the
    /// cells there.
    /// </summary>
    public static Scorecard BuildCard(Component parent) => Scorecard.Build(parent, "OVERS", "MAIDENS", "RUNS", "WICKETS");

    /// <summary>Fills the card afresh with the bowling side.</summary>
    public static void Refill(Scorecard card, List<BowlerInfo> rows, bool pickable)
    {
        // Leaves the list empty, so that after the refill a row's position in it equals its
        // PlayerIndex.
        DestroyObject(rows);
        rows.AddRange(Enumerable.Range(0, BowlingList.Count).Select(index => Build(card.Content, index, pickable)));
        rows.ForEach(row => row.UpdateBowlingData());
        card.ShowSide(BowlingSide);
        card.ShowTotals(withAllowance: true);
    }

    public void OnButtonClick()
    {
        // Picks a bowler only while one is being chosen, the player's side is in the field, and it
        // is either the change of over or before the first ball. Once a ball of an over has been
        // thrown and OverChange is false, a press is ignored.
        if (Menus.CurrentMenuState == UIState.MState.SELECT_BOWLER && !PlayerBats
            && (Manager.OverChange || Play.NoOfBallsThrown == 0))
        {
            Menus.GetPanelObject<SelectBowler>(UIState.MState.SELECT_BOWLER)?.Pick(this);
        }
    }

    // Hidden first: destruction waits for the end of the frame, and the new rows are laid out before that.
    private static void DestroyObject(List<BowlerInfo> rows)
    {
        foreach (var row in rows)
        {
            row.Node.SetActive(false);
            row.Node.Destroy();
        }

        // Emptied after the loop, because a list cannot be changed while foreach is running over
        // it.
        rows.Clear();
    }

    private static BowlerInfo Build(Widget content, int index, bool pickable)
    {
        var plate = content.AddPlate(Plates.Row, Scorecard.RowWidth, Scorecard.RowHeight);
        var row = plate.Node.Add(new BowlerInfo
        {
            PlayerIndex = index,
            m_highlight = Scorecard.AddHighlight(plate),
            m_PlayerName = plate.AddText("", TextStyle.Strong, 416).FromLeft(16),
            m_Overs = Scorecard.AddCell(plate, 3, TextStyle.Body),
            m_Maiden = Scorecard.AddCell(plate, 2, TextStyle.Body),
            m_Runs = Scorecard.AddCell(plate, 1, TextStyle.Body),
            m_Wickets = Scorecard.AddCell(plate, 0, TextStyle.Heading with { Size = 21 }),
            m_unavailableBowler = plate.AddTag("UNAVAILABLE", Plates.Red, 128, 24).Holder().Dock(Edge.Left, 440),
            m_Button = plate.Node.Add(new Button { ShowsState = pickable }),
        });
        row.m_Button.OnClick = row.OnButtonClick;
        return row;
    }

    /// <summary>
    /// Copies the figures once; later changes to the player show only after another Refill.
    /// </summary>
    private void UpdateBowlingData()
    {
        var bowler = BowlingList[PlayerIndex];
        Node.Name = m_PlayerName.Text = $"{bowler.Name}  ({bowler.BowlerBowlingTypeLabel})";
        // Completed overs only: a bowler three balls into his third over shows 2 here, where
        // OversBowled would say 2.3.
        m_Overs.Text = $"{bowler.OverCount}";
        m_Maiden.Text = $"{bowler.Maidens}";
        m_Runs.Text = $"{bowler.BowlerRuns}";
        m_Wickets.Text = $"{bowler.Wickets}";
        IsUnavailableBowler = !bowler.isBowlerAvailable;
        // Indices differ from row to row, so at most one row is lit, and none if BowlerIndex lies
        // outside the list.
        IsOnStrikeBowler = PlayerIndex == Manager.BowlerIndex;
    }
}
