/*
 * Builds the group table screen, with a fixed heading row, one line per team and a NEXT button.
 * Build creates GameManager.TeamsPerGroup blank lines and gives them to the GroupStanding
 * component, which has each line fill itself when the screen is enabled. Headings and figures both
 * take their positions from Columns, which keeps them aligned.
 */
namespace Wickmore.Game.Modes;

public sealed partial class GroupStanding
{
    private const float RowWidth = 912;

    /// <summary>
    /// The order must match GROUP_TABLE, because a column's place here is also the index by which
    /// GroupStandingTeamData reads GameManager.GroupTable.
    /// </summary>
    private static readonly (string Heading, float X)[] Columns = [("WON", 40), ("LOST", 152), ("TIED", 264), ("POINTS", 384)];

    public static GroupStanding Build(Node parent)
    {
        var screen = ScreenFrame.Create(parent, "GroupStanding", "GROUP STANDINGS", OnBackButtonClick, EnterTween);
        CoinCounter.Build(screen.TitleBar).Dock(Edge.Right, -32);
        var table = screen.Body.AddPanel(RowWidth + 48, 480).At(0, 8);
        var groupName = table.AddTag("", Plates.Blue, 240, 44);
        groupName.Holder().Dock(Edge.TopLeft, 24, -24);
        foreach (var (heading, x) in Columns)
        {
            table.AddText(heading, TextStyle.Caption, 104).At(x, 186);
        }

        var rows = table.AddColumn(8).At(0, -34);
        screen.Body.AddButton("NEXT", Plates.Gold, OnNextButtonClick).WithIcon(Icon.Play).At(360, ScreenFrame.ActionsY + 16);
        return screen.Node.Add(new GroupStanding
        {
            AnimationList = screen.Tweens,
            m_GroupName = groupName,
            NextFixture = screen.Body.AddText("", TextStyle.Body, 640).FromLeft(168, ScreenFrame.ActionsY + 16).WithShadow(),
            mGroupStandingList = [.. Enumerable.Range(0, GameManager.TeamsPerGroup).Select(_ => AddLine(rows))],
        });
    }

    private static GroupStandingTeamData AddLine(Widget rows)
    {
        var line = rows.AddPlate(Plates.Row, RowWidth, 66);
        // Each figure takes the x of its heading, so column 1 sits at 152 under LOST; the points
        // column alone gets the Figure style.
        Label Figure(int column) =>
            line.AddText("", column == (int)GROUP_TABLE.POINTS ? TextStyle.Figure : TextStyle.Heading, 96)
                .At(Columns[column].X, 0);

        return line.Node.Add(new GroupStandingTeamData
        {
            Side = new SideBadge(
                line.AddPicture(texture: null, 66, 44, radius: 4).Dock(Edge.Left, 16),
                line.AddText("", TextStyle.Heading, 320).FromLeft(104)),
            Figures = [.. Enumerable.Range(0, Columns.Length).Select(Figure)],
            Highlight = line.AddPlate(Plates.Highlight with { Radius = 6 }).Stretched().Node,
        });
    }
}
