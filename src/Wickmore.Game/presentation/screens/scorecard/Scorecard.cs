using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>A side's card: its flag and name, a row for each player, and the innings totals beneath.</summary>
public sealed class Scorecard : Component
{
    public const float RowWidth = 1016;
    public const float RowHeight = 34;
    public const float ColumnWidth = 104;

    private const float NameColumnEnd = 440;

    public required Picture m_CountryFlag { get; init; }
    public required Label m_TeamName { get; init; }
    public required Label m_Overs { get; init; }
    public required Label m_Extras { get; init; }
    public required Label m_Total { get; init; }

    /// <summary>Holds the rows.</summary>
    public required Widget Content { get; init; }

    /// <param name="columns">The titles of the columns of figures, from left to right.</param>
    public static Scorecard Build(Component parent, params string[] columns)
    {
        var card = parent.AddPanel(1040, 528).At(0, 6).Named("Scorecard");
        var head = card.AddPlate(MatchWidgets.Band, RowWidth, 52).Dock(Edge.Top, 0, -12);
        for (var i = 0; i < columns.Length; i++)
        {
            AddCell(head, columns.Length - 1 - i, TextStyle.Caption with { Color = Palette.White }).Text = columns[i];
        }

        var foot = card.AddPlate(Plates.Well, RowWidth, 44).Dock(Edge.Bottom, 0, 12);
        var total = foot.AddTag("", Plates.Pale, 264, 44);
        total.Holder().Dock(Edge.Right, -4);
        return card.Node.Add(new Scorecard
        {
            m_CountryFlag = head.AddFlag(36).Dock(Edge.Left, 12),
            m_TeamName = head.AddText("", TextStyle.Title with { Size = 28 }, NameColumnEnd).FromLeft(80),
            Content = card.AddColumn(2, RowWidth).Dock(Edge.Top, 0, -71),
            m_Extras = foot.AddText("", TextStyle.Strong, 240).FromLeft(16),
            m_Overs = foot.AddText("", TextStyle.Strong, 240).FromLeft(NameColumnEnd),
            m_Total = total,
        });
    }

    /// <summary>A figure in a row's column, counted from the right.</summary>
    public static Label AddCell(Widget row, int column, TextStyle style) =>
        row.AddText("", style, ColumnWidth - 8).Dock(Edge.Right, -8 - column * ColumnWidth);

    /// <summary>Lights a row and marks its left edge.</summary>
    public static Widget AddHighlight(Widget row)
    {
        var light = row.AddPlate(MatchWidgets.Band with { Radius = 6, BorderWidth = 2, Border = Palette.Gold }).Stretched();
        return light.Named("Highlight").Hidden();
    }

    public void ShowSide(eTeam side)
    {
        m_CountryFlag.Texture = FlagOf(side);
        m_TeamName.Text = side.LocalisedName();
    }

    /// <param name="withAllowance">A bowling card also gives the overs of the whole innings.</param>
    public void ShowTotals(bool withAllowance)
    {
        if (!InGamecontroller.Exists)
        {
            m_Extras.Text = m_Overs.Text = m_Total.Text = "";
            return;
        }

        m_Extras.Text = $"EXTRAS : {Play.TotalGameExtras}";
        m_Overs.Text = $"OVERS : {Play.NoOfOversDone}.{Play.goodBallCnt}" + (withAllowance ? $"({Play.TotalOversToPlay})" : "");
        m_Total.Text = $"TOTAL : {Play.CurrentMatchRuns}/{Play.WicketCount}";
    }
}
