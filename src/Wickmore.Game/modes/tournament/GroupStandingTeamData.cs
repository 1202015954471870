namespace Wickmore.Game.Modes;

/// <summary>One side's line of the group table.</summary>
public sealed class GroupStandingTeamData : Component
{
    public required SideBadge Side;

    /// <summary>A figure for each column of <see cref="GROUP_TABLE"/>.</summary>
    public required Label[] Figures;

    /// <summary>Marks the player's own side.</summary>
    public required Node Highlight;

    public void Show(int row)
    {
        var game = GameManager.SharedInstance;
        Node.SetActive(row < game.PlayersGroup.Count);
        if (!Node.ActiveSelf)
        {
            return;
        }

        Side.Show(game.PlayersGroup[row]);
        Node.Name = Side.Name.Text;
        Highlight.SetActive(row == game.playerTeamGroupIndex);
        foreach (var (column, figure) in Figures.Index())
        {
            figure.Text = $"{game.GroupTable[row, column]}";
        }
    }
}
