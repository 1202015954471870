namespace Wickmore.Game.Shell;

/// <summary>A looping row of flags from which a side is picked, by dragging, by clicking one or by the arrows.</summary>
public static class TeamCarousel
{
    /// <param name="onFocus">Given the centred item, whose name is its side's.</param>
    /// <returns>The row; its parent, 200 high, is what to place.</returns>
    public static RolloutGroup Build(Component parent, IEnumerable<eTeam> teams, Action<Node> onFocus, float width = 1000)
    {
        var holder = parent.AddGroup("TeamSelection_Scroll", width, 200);
        var area = holder.AddGroup("Teams").Stretched(64);
        (area.Clips, area.BlocksPointer) = (true, true);
        var row = area.Node.Add(new RolloutGroup
        {
            blendScale = new Curve((0, 1), (0.44f, 0.64f), (0.9f, 0.46f)),
            spacing = -24,
            speedFactor = 900,
            acclerationTime = 0.4f,
            snapTime = 0.12f,
            loop = true,
            scale = true,
            clampCenter = true,
            OnFocus = onFocus,
        });

        foreach (var team in teams)
        {
            var card = area.AddCard(216, 152).Named(team.ToString());
            card.AddPicture($"teams/{team}", 192, 128, radius: 6);
            card.OnClick(() => row.ScrollToItem(card.Node));
        }

        row.SetDefaultItem(area.Node.Children[0]);
        holder.AddPlate(Plates.Highlight, 224, 160);
        holder.AddIconButton("PreviousTeam", Icon.Left, () => Turn(row, -1)).Dock(Edge.Left);
        holder.AddIconButton("NextTeam", Icon.Right, () => Turn(row, 1)).Dock(Edge.Right);
        return row;
    }

    private static void Turn(RolloutGroup row, int step)
    {
        var items = row.Node.Children;
        row.ScrollToItem(items[((row.curObjectInFocus?.SiblingIndex ?? 0) + step + items.Count) % items.Count]);
    }
}
