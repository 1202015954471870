/*
 * Lays out the result screen: a heading, three objective rows, two sums and a row of buttons.
 * Build creates every widget once with empty texts, and FillData writes the outcome into them each
 * time the screen is enabled. All four buttons are made here, though only two are shown at a time:
 * one of the two retries, and either next match or main menu.
 */
namespace Wickmore.Game.Modes;

public sealed partial class ChallengeResult
{
    private const float RowWidth = 736;

    private ScreenFrame _screen = null!;
    private Label m_Heading = null!;
    private ObjectiveRow _primary = null!;
    private ObjectiveRow _secondary = null!;
    private ObjectiveRow _tertiary = null!;
    private Label m_BonusObj = null!;
    private Label m_Total = null!;
    private Button m_nextMatchButton = null!;
    private Button m_mainMenuButton = null!;
    private Button _retry = null!;
    private Button _retryForVideo = null!;

    public static ChallengeResult Build(Node parent)
    {
        var screen = MenuScreen.Create(parent, nameof(ChallengeResult), "CHALLENGE RESULT", back: false);
        var sheet = screen.Body.AddPanel(800, 464).At(0, 16);
        var result = new ChallengeResult { _screen = screen, m_Heading = sheet.AddText("", TextStyle.Display, 600).At(0, 164) };
        result.m_Heading.PopIn(fromScale: 0.4f);

        var rows = sheet.AddColumn(8, RowWidth).At(0, -56);
        (result._primary, result._secondary, result._tertiary) = (new(rows), new(rows), new(rows));
        // Kept as the label alone; ShowObjectives reaches the row around it through Holder to hide
        // a bonus of zero.
        result.m_BonusObj = AddSum(rows, "BONUS");
        result.m_Total = AddSum(rows, "TOTAL");

        var actions = screen.Body.AddRow(24).At(0, -272);
        result._retry = actions.AddButton("RETRY", Plates.Blue, result.OnRetryAdButtonClick).WithIcon(Icon.Refresh);
        // Both retry buttons share one handler, which looks at unlockType itself. They differ only
        // in icon, and ShowObjectives shows the one that fits.
        result._retryForVideo = actions.AddButton("RETRY", Plates.Blue, result.OnRetryAdButtonClick).WithIcon(Icon.Video);
        result.m_nextMatchButton = actions.AddButton("NEXT MATCH", Plates.Gold, result.OnNextMatchButtonClick, 288);
        result.m_mainMenuButton = actions.AddButton("MAIN MENU", Plates.Gold, result.OnMainMenuButtonClick, 288);
        // Added last, when all fields are set, because OnEnable runs FillData and that writes to
        // them.
        return screen.Node.Add(result);
    }

    private static Label AddSum(Widget rows, string caption)
    {
        var row = rows.AddPlate(Plates.Well, RowWidth, 60);
        row.AddText(caption, TextStyle.Title with { Size = 26 }, 300).FromLeft(24);
        return AddCoins(row, 30);
    }

    /// <summary>
    /// Puts the coin at the right edge and returns the empty label beside it, so that sums and
    /// objective rows line up their figures alike.
    /// </summary>
    private static Label AddCoins(Widget row, float size)
    {
        row.AddCoin(32).Dock(Edge.Right, -20);
        return row.AddText("", TextStyle.Figure with { Size = size }, 120).FromRight(64);
    }

    /// <summary>An objective with its mark and its coins.</summary>
    private sealed class ObjectiveRow
    {
        private readonly ObjectiveMark _mark;
        private readonly Label _line;
        private readonly Label _coins;
        private readonly Plate _crossLine;

        public ObjectiveRow(Widget rows)
        {
            var row = rows.AddPlate(Plates.Row, RowWidth, 60);
            _mark = ObjectiveMark.Build(row, 36).Dock(Edge.Left, 20);
            _line = row.AddText("", TextStyle.Heading with { Size = 22 }, 480).FromLeft(72);
            _coins = AddCoins(row, 24);
            _crossLine = row.AddPlate(Plates.Round, 108, 3).Tinted(Palette.Coral).Dock(Edge.Right, -14);
        }

        /// <summary>
        /// A null line keeps the text already there, which is empty on a new row. The coins are
        /// written even when struck out, as the stroke lies over the figure.
        /// </summary>
        public void Show(string? line, int coins, bool met, bool struckOut)
        {
            _mark.Show(met);
            _line.Text = line ?? _line.Text;
            _coins.Text = $"{coins}";
            _crossLine.SetActive(struckOut);
        }
    }
}
