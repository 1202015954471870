/*
 * Sets the player's career runs among a fixed list of club greats. Build works out the player's
 * place once, then uses it to insert the player's row, to highlight that row and to word the panel
 * on the left, which tells how many runs are needed to pass the next great. HonoursScreen supplies
 * the frame and handles closing.
 */
namespace Wickmore.Game.Services;

/// <summary>
/// The local leaderboard: with nobody else to meet, the player's career runs are set among the club's old greats.
/// </summary>
public static class LeaderboardScreen
{
    private const float RowWidth = 696;

    /// <summary>
    /// Must stay sorted from most runs to fewest, because a count of the greats ahead of the player
    /// is used as an index into it.
    /// </summary>
    private static readonly (string Name, long Runs)[] ClubGreats =
    [
        ("Ambrose Tillingham", 25_000),
        ("Devika Raghunandan", 15_400),
        ("Kwame Featherstone", 9_850),
        ("Ines Vandersloot", 6_200),
        ("Tariq Meherwan", 3_575),
        ("Old Tom Pellew", 1_900),
        ("Nuwani Kalugala", 860),
        ("Barnaby Quill", 325),
        ("The Groundsman", 75),
    ];

    public static void Build(UiCanvas canvas, string playerName, long playerRuns)
    {
        var frame = HonoursScreen.Create(canvas, nameof(LeaderboardScreen), "LEADERBOARD");
        // Counts the greats who are level or ahead, so a tie leaves the player below. With 5,000
        // runs four greats are ahead, so place is 4 and the rank shown is 5.
        var place = ClubGreats.Count(great => great.Runs >= playerRuns);
        // A copy takes the player's row, so the shared list keeps only the greats for AddStanding
        // and for the next time the screen is built.
        var board = ClubGreats.ToList();
        board.Insert(place, (playerName, playerRuns));

        AddStanding(frame.Body.AddPanel(400, 584).At(-384, -36), place, playerRuns);
        var panel = frame.Body.AddPanel(744, 584).At(212, -36);
        panel.AddText("WICKMORE CLUB HONOURS BOARD", TextStyle.Caption, 400).FromLeft(40, 264);
        panel.AddText("CAREER RUNS", TextStyle.Caption, 200).FromRight(48, 264);
        var rows = panel.AddColumn(4).Dock(Edge.Top, 0, -48);
        foreach (var (index, (name, runs)) in board.Index())
        {
            AddRow(rows, index + 1, name, runs, isPlayer: index == place);
        }
    }

    private static void AddStanding(Widget panel, int place, long runs)
    {
        panel.AddPicture("honours/podium", 368, 258, radius: 8).Dock(Edge.Top, 0, -16);
        panel.AddText("YOUR CAREER RUNS", TextStyle.Caption, 336).At(0, -32);
        panel.AddText($"{runs:N0}", TextStyle.Display with { Size = 72, Color = Palette.Gold }, 336).At(0, -96);
        panel.AddRule(320).At(0, -168);
        // At place 0 there is no great above to index. Otherwise the one just above is at place -
        // 1, and the extra run is there because a tie does not pass: 5,000 runs against 6,200
        // needs 1,201 more.
        var next = place == 0
            ? "Nobody in the club's history has scored more."
            : $"{ClubGreats[place - 1].Runs - runs + 1:N0} more to pass {ClubGreats[place - 1].Name}.";
        panel.AddText(next, TextStyle.Body, 336, 56).At(0, -224);
    }

    private static void AddRow(Widget rows, int rank, string name, long runs, bool isPlayer)
    {
        var row = rows.AddPlate(isPlayer ? Plates.Gold with { Slant = 0 } : Plates.Row, RowWidth, 48).Named(name);
        var type = TextStyle.Strong with { Size = 22, Color = isPlayer ? Palette.Navy : Palette.White };
        row.AddText($"{rank}", type with { Italic = true, Color = isPlayer ? Palette.Navy : Palette.Sky }, 48).Dock(Edge.Left, 8);
        row.AddText(name, type, 400).FromLeft(72);
        row.AddText($"{runs:N0}", type, 160).FromRight(24);
    }
}
