/*
 * Lays out a card with a band for the flag, name, overs and total above two columns of slots,
 * batsmen on the left and bowlers on the right. Build makes the labels empty; a screen then calls
 * ShowSide, sets the totals itself, and calls ShowLeaders with functions that format a player's
 * figures. ShowLeaders reads the sorted lists on Manager, so they must already hold the innings to
 * be shown.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>An innings at a glance: the side and its total, over its best batsmen and the best bowlers against it.</summary>
public sealed class InningsCard : Component
{
    private const float Width = 1040;
    private const float Margin = 12;
    private const float BandHeight = 52;
    /// <summary>
    /// Three margins are taken off, at the left, between the columns and at the right: (1040 - 36)
    /// / 2 = 502.
    /// </summary>
    private const float HalfWidth = (Width - 3 * Margin) / 2;

    public required Picture Flag { get; init; }
    public required Label TeamName { get; init; }
    public required Label TotalOvers { get; init; }
    public required Label Total { get; init; }
    public required Line[] Batsmen { get; init; }
    public required Line[] Bowlers { get; init; }

    /// <param name="detailWidth">Room for the balls faced and the overs bowled, beside the main figures.</param>
    public static InningsCard Build(Component parent, int slots, float rowHeight, float detailWidth)
    {
        // Each slot takes its row height plus the column's gap of 2, so five slots of 54 need 52 +
        // 280 + 30 = 362. One margin lies above the band and one below the rows; the other half
        // keeps the two apart.
        var card = parent.AddPanel(Width, BandHeight + slots * (rowHeight + 2) + 2.5f * Margin).Named("InningsCard");
        var band = card.AddPlate(MatchWidgets.Band, Width - 2 * Margin, BandHeight).Dock(Edge.Top, 0, -Margin);
        return card.Node.Add(new InningsCard
        {
            Flag = band.AddFlag(36).Dock(Edge.Left, 12),
            TeamName = band.AddText("", TextStyle.Title with { Size = 28 }, 440).FromLeft(80),
            TotalOvers = band.AddText("", TextStyle.Strong, 200).FromRight(160),
            Total = band.AddText("", TextStyle.Title, 440).FromRight(20),
            Batsmen = AddLines(Edge.BottomLeft, Margin, Icon.Bat),
            Bowlers = AddLines(Edge.BottomRight, -Margin, Icon.Ball),
        });

        Line[] AddLines(Vector2 corner, float x, Icon icon)
        {
            var column = card.AddColumn(2, HalfWidth).Dock(corner, x, Margin);
            return [.. Enumerable.Range(0, slots).Select(_ => Line.Build(column, rowHeight, detailWidth, icon))];
        }
    }

    public void ShowSide(eTeam side) => (Flag.Texture, TeamName.Text) = (FlagOf(side), side.LocalisedName());

    /// <summary>Fills the slots from the sorted lists; each function gives a player's main figure and its detail.</summary>
    public void ShowLeaders(Func<Player_Details, (string, string)> batting, Func<Player_Details, (string, string)> bowling)
    {
        // Zip stops at the shorter sequence: a long list shows its leaders only, and slots beyond
        // a short list keep what they had.
        foreach (var (line, player) in Batsmen.Zip(Manager.playerSortedBattingTeamList))
        {
            // isAvailable means yet to bat, so its opposite marks a man who has come in.
            line.Show(player.Name, batting(player), tookPart: !player.isAvailable);
        }

        foreach (var (line, player) in Bowlers.Zip(Manager.playerSortedBowlingTeamList))
        {
            // The three terms cover a finished over, a legal ball in the open over, and runs given
            // away before any legal ball.
            line.Show(player.Name, bowling(player), tookPart: player.OverCount + player.goodBallsThrown + player.BowlerRuns > 0);
        }
    }

    /// <summary>One player's slot.</summary>
    public sealed record Line(Label Name, Label Figure, Label Detail)
    {
        public static Line Build(Widget column, float height, float detailWidth, Icon icon)
        {
            var row = column.AddPlate(Plates.Row, HalfWidth, height);
            // Text grows with the row: 54 gives 23.5, rounded to 24, and 34 gives 18.5, rounded to
            // 18, because MathF.Round takes halves to the even number.
            var size = MathF.Round(10 + height / 4);
            row.AddIcon(icon, 18).Tinted(Palette.Sky).Dock(Edge.Left, 12);
            return new Line(
                row.AddText("", TextStyle.Strong with { Size = size }, 280).FromLeft(44),
                row.AddText("", TextStyle.Heading with { Size = size + 3 }, 160 - detailWidth).FromRight(16 + detailWidth),
                row.AddText("", TextStyle.Body, detailWidth).FromRight(16));
        }

        public void Show(string name, (string Figure, string Detail) figures, bool tookPart)
        {
            (Name.Text, Figure.Text, Detail.Text) = (name, figures.Figure, figures.Detail);
            Name.Color = Detail.Color = tookPart ? Palette.White : Palette.Muted;
            Figure.Color = tookPart ? Palette.Gold : Palette.Muted;
        }

        public void Clear() => Show("", ("", ""), tookPart: false);
    }
}
