/*
 * Lays out the score strip: a row of five cells above a thin foot for the rates, the mouse hint
 * and the target. Build creates the hidden root, adds the component, and then fills the cells,
 * keeping the labels that Refresh and ShowScore rewrite later. Labels start empty or at zero, and
 * the real figures come with the first Refresh.
 */
namespace Wickmore.Game.Presentation;

public sealed partial class ScoreStrip
{
    /// <summary>
    /// Must equal the sum of the cells in Build, which stand without gaps: 288 + 176 + 144 + 304 +
    /// 288 = 1200.
    /// </summary>
    private const float Width = 1200;
    private const float RowHeight = 52;
    private const float FootHeight = 28;

    public Label m_Runs = null!;
    public Label m_Wicket = null!;
    public Label m_Overs = null!;

    private Label m_playerTeamName = null!;
    private Label m_opponentTeamName = null!;
    private Picture _playerFlag = null!;
    private Picture _opponentFlag = null!;
    private Label RunRateText = null!;
    private Label _prompt = null!;
    private BatsmanCaption _striker = null!;
    private BatsmanCaption _nonStriker = null!;

    public static ScoreStrip Build(Widget hud)
    {
        var root = hud.AddGroup(nameof(ScoreStrip), Width, RowHeight + FootHeight).Dock(Edge.Bottom, 0, 10).Hidden();
        root.SlideIn(Motion.FromBelow);
        var strip = root.Node.Add(new ScoreStrip());
        strip.AddFoot(root.AddPlate(Cell(Plates.Slanted(Palette.Ink, Palette.Ink)), Width, FootHeight).Dock(Edge.Bottom, -7));

        var row = root.AddRow(0, RowHeight).Dock(Edge.Top);
        strip.AddSides(row.AddPlate(Cell(Plates.Navy), 288, RowHeight));
        strip.AddScore(row.AddPlate(Cell(Plates.Blue), 176, RowHeight), row.AddPlate(Cell(Plates.Pale), 144, RowHeight));
        strip._striker = AddBatsman(row.AddPlate(Cell(Plates.Navy), 304, RowHeight), onStrike: true);
        var farEnd = Cell(Plates.Slanted(Palette.NavyLight, Palette.Navy));
        strip._nonStriker = AddBatsman(row.AddPlate(farEnd, 288, RowHeight), onStrike: false);
        return strip;
    }

    private static PlateStyle Cell(PlateStyle style) => style with { Radius = 0 };

    private static BatsmanCaption AddBatsman(Widget cell, bool onStrike)
    {
        if (onStrike)
        {
            cell.AddIcon(Icon.Bat, 22).Tinted(Palette.Gold).Dock(Edge.Left, 14);
        }

        // The star is fixed to the striker's cell, where 34 reads 34*; Refresh moves the men
        // between the cells when the strike changes. The name there starts at 42 to clear the bat,
        // which fills 14 to 36.
        return new BatsmanCaption(
            cell.AddText("", TextStyle.Strong, 160).FromLeft(onStrike ? 42 : 24),
            cell.AddText("", TextStyle.Heading with { Color = onStrike ? Palette.Gold : Palette.White }, 58).FromRight(44),
            cell.AddText("", TextStyle.Caption, 30).Aligned(TextAnchor.MiddleLeft).Dock(Edge.Right, -8, -3),
            onStrike ? "*" : "");
    }

    private void AddSides(Widget cell)
    {
        var type = TextStyle.Title with { Size = 25 };
        // The player's side stays on the left whoever bats; Refresh marks the batting side by
        // colour.
        _playerFlag = cell.AddFlag(28).At(-106, 0);
        m_playerTeamName = cell.AddText("", type, 68).At(-45, 0);
        cell.AddText("v", TextStyle.Caption, 16).At(0, -2);
        m_opponentTeamName = cell.AddText("", type, 68).At(45, 0);
        _opponentFlag = cell.AddFlag(28).At(106, 0);
    }

    private void AddScore(Widget score, Widget overs)
    {
        var type = TextStyle.Title with { Size = 38 };
        // The runs end at 176 - 82 = 94 and the wickets start at 95, so the two read as one score,
        // such as 120-3, however many digits each has.
        m_Runs = score.AddText("0", type, 84).FromRight(82);
        m_Wicket = score.AddText("0", type, 68).FromLeft(95);
        m_Overs = overs.AddText("0.0", TextStyle.Title with { Size = 28, Color = blueColour }, 68).FromRight(66);
        overs.AddText("OVERS", TextStyle.Strong with { Size = 13, Color = blueColour }, 52).FromLeft(85, -4);
    }

    private void AddFoot(Widget foot)
    {
        var type = TextStyle.Caption with { Color = Palette.Pale };
        RunRateText = foot.AddText("", type, 360).FromLeft(24);
        _prompt = foot.AddText("", type with { Color = Palette.Sky }, 488).At(24, 0);
        var target = foot.AddText("", type with { Weight = FontWeight.Bold, Color = Palette.Gold }, 288).FromRight(24);
        // The component sits on the foot, so its OnEnable runs as the strip appears and copies
        // ToWrite into this label.
        ShowTargetScoreToPlayer.Build(foot, target);
    }
}
