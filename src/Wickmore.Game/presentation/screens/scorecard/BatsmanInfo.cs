/*
 * Builds the batting rows of a scorecard and keeps their text, figures and highlight in step with
 * the match. UpdateBattingData compares a row's index with Manager's and sets PlayerStrikeStatus,
 * whose setter repaints the row with placeholder figures. ShowInnings writes the real figures and
 * keeps the status text of a man not out, so it belongs after UpdateBattingData. BuildRows is
 * lazy: rows appear as its result is enumerated, and a second pass would add them again, so
 * callers need to store the rows.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>One batsman's row of a scorecard.</summary>
public sealed class BatsmanInfo : Component
{
    private const string NoFigure = "-";

    public enum ePlayerStrikeStatus
    {
        NONE,
        STRIKER,
        NON_STRIKER,
    }

    public required Label m_PlayerName { get; init; }
    public required Label m_PlayerStatus { get; init; }
    public required Label m_PlayerRuns { get; init; }
    public required Label m_PlayerBalls { get; init; }
    public required Widget m_highlight { get; init; }
    public required Button m_Button { get; init; }

    /// <summary>His place in the batting list.</summary>
    public required int PlayerIndex { get; init; }

    /// <summary>
    /// Assigning repaints the row even when the value is unchanged, and puts its figures back to 0
    /// or dashes.
    /// </summary>
    public ePlayerStrikeStatus PlayerStrikeStatus
    {
        get;
        set
        {
            field = value;
            switch (value)
            {
                case ePlayerStrikeStatus.STRIKER:
                    SetStrikeBatsMan();
                    break;
                case ePlayerStrikeStatus.NON_STRIKER:
                    SetNonStrikeBatsMan();
                    break;
                default:
                    SetNoneBatsMan();
                    break;
            }
        }
    }

    /// <summary>
    /// Looked up afresh on each use, so PlayerIndex must stay within BattingList.
    /// </summary>
    private Player_Details Player => BattingList[PlayerIndex];

    /// <summary>
    /// The headings pair with the cells in Build in reverse: RUNS is cell 1 and BALLS is cell 0.
    /// </summary>
    public static Scorecard BuildCard(Component parent) => Scorecard.Build(parent, "RUNS", "BALLS");

    /// <summary>Adds a row to the card for each man of the batting side.</summary>
    public static IEnumerable<BatsmanInfo> BuildRows(Scorecard card, bool pickable) =>
        Enumerable.Range(0, BattingList.Count).Select(index => Build(card.Content, index, pickable));

    /// <summary>
    /// Reads the striker from Manager, not from this row's PlayerIndex. The two agree when
    /// UpdateBattingData leads here; a direct call on another row would name the striker there.
    /// </summary>
    public void SetStrikeBatsMan() => ShowAtCrease("STRIKER", BattingList[Manager.BatsManIndex]);

    public void SetNonStrikeBatsMan() => ShowAtCrease("NON STRIKER", BattingList[Manager.RunnerIndex]);

    public void SetNoneBatsMan()
    {
        m_PlayerName.Text = $"{Player.Name} ({Player.BatsmanTypeLabel})";
        ResetData();
    }

    /// <summary>
    /// Clears everything but the name, which stays as it was.
    /// </summary>
    public void ResetData()
    {
        m_PlayerStatus.Text = "";
        m_PlayerRuns.Text = m_PlayerBalls.Text = NoFigure;
        m_highlight.SetActive(false);
    }

    /// <summary>Names the row after its player and marks him if he is at the crease.</summary>
    public void UpdateBattingData()
    {
        Node.Name = Player.Name;
        // The striker is tested first, so he wins if both indices should be equal.
        PlayerStrikeStatus = PlayerIndex == Manager.BatsManIndex ? ePlayerStrikeStatus.STRIKER
            : PlayerIndex == Manager.RunnerIndex ? ePlayerStrikeStatus.NON_STRIKER
            : ePlayerStrikeStatus.NONE;
    }

    /// <summary>His name, how he was out, and his figures: dashes for one who has yet to come in.</summary>
    public void ShowInnings(bool isGoingIn = false)
    {
        var player = Player;
        // Each condition must hold for dashes to appear. A man out without facing a ball, or
        // already at the crease, shows 0, and isGoingIn gives the same to one who would still pass
        // the other tests.
        var yetToBat = player is { BallsPlayed: <= 0, isOut: false, isAvailable: true } && !isGoingIn;
        m_PlayerName.Text = player.Name;
        // A man not out keeps the text already there, such as STRIKER from UpdateBattingData.
        m_PlayerStatus.Text = player.isOut ? player.outStatus : m_PlayerStatus.Text;
        m_PlayerStatus.Color = player.isOut ? Palette.Coral : Palette.White;
        m_PlayerRuns.Text = Figure(player.BatsmanRuns);
        m_PlayerBalls.Text = Figure(player.BallsPlayed);

        // A dash needs both a man yet to bat and a count of 0; a count above 0 is always written.
        string Figure(int count) => yetToBat && count == 0 ? NoFigure : $"{count}";
    }

    public void OnButtonClick()
    {
        // A row answers a press only while a batsman is being chosen and the player's side bats;
        // at other times the press does nothing.
        if (Menus.CurrentMenuState == UIState.MState.SELECT_BATSMAN && PlayerBats)
        {
            Menus.GetPanelObject<SelectBatsman>(UIState.MState.SELECT_BATSMAN)?.Pick(this);
        }
    }

    protected override void OnDisable()
    {
        // Rows hidden while the menu state is SCOREBOARD keep their contents; in any other state
        // the status, figures and highlight are cleared.
        if (Menus.CurrentMenuState != UIState.MState.SCOREBOARD)
        {
            ResetData();
        }
    }

    private static BatsmanInfo Build(Widget content, int index, bool pickable)
    {
        var plate = content.AddPlate(Plates.Row, Scorecard.RowWidth, Scorecard.RowHeight);
        var row = plate.Node.Add(new BatsmanInfo
        {
            PlayerIndex = index,
            m_highlight = Scorecard.AddHighlight(plate),
            m_PlayerName = plate.AddText("", TextStyle.Strong, 376).FromLeft(52),
            m_PlayerStatus = plate.AddText("", TextStyle.Body, 320).FromLeft(440),
            m_PlayerRuns = Scorecard.AddCell(plate, 1, TextStyle.Heading with { Size = 21 }),
            m_PlayerBalls = Scorecard.AddCell(plate, 0, TextStyle.Body),
            m_Button = plate.Node.Add(new Button { ShowsState = pickable }),
        });
        // Places are counted from 1 for the reader, while PlayerIndex starts at 0.
        plate.AddText($"{index + 1}", TextStyle.Caption with { Color = Palette.Pale }, 32).Dock(Edge.Left, 8);
        row.m_Button.OnClick = row.OnButtonClick;
        return row;
    }

    private void ShowAtCrease(string status, Player_Details player)
    {
        m_PlayerStatus.Text = status;
        m_PlayerName.Text = $"{player.Name} ({player.BatsmanTypeLabel}) *";
        // Zeros, not dashes, for a man at the crease; they are placeholders until ShowInnings
        // writes his real figures.
        m_PlayerRuns.Text = m_PlayerBalls.Text = "0";
        m_highlight.SetActive(true);
    }
}
