namespace Wickmore.Engine.UI;

/// <summary>A text or a control that is on the screen.</summary>
/// <param name="Name">The node's name; for the immediate-mode GUI, its picture's.</param>
/// <param name="Text">What it says, without tags; for a control, its labels joined by blanks.</param>
/// <param name="Area">In logical pixels from the top left.</param>
/// <param name="Node">None for the immediate-mode GUI.</param>
public sealed record UiItem(string Name, string Text, Rect Area, bool IsControl, bool Interactable, Node? Node);

/// <summary>Tells tools and tests what a player would see and what a click would reach.</summary>
public static class UiInspector
{
    /// <summary>Every visible text and control, from back to front, even if a pop-up covers it.</summary>
    public static List<UiItem> Visible()
    {
        List<UiItem> items = [];
        foreach (var canvas in UiSystem.Canvases.Where(canvas => !canvas.IsSystem))
        {
            Collect(canvas.Node, Placement.Root(canvas.ToScreen), items);
        }

        items.AddRange(ImmediateGui.Items());
        foreach (var canvas in UiSystem.Canvases.Where(canvas => canvas.IsSystem))
        {
            Collect(canvas.Node, Placement.Root(canvas.ToScreen), items);
        }

        return items;
    }

    /// <summary>Whether something that is no part of the item lies in front of its middle and takes the pointer.</summary>
    public static bool IsCovered(UiItem item)
    {
        if (UiSystem.WidgetAt(item.Area.Center) is not { } hit)
        {
            return App.Suspended && item.Node?.GetInParents<UiCanvas>() is not { IsHeld: false };
        }

        return item.Node is null
            ? hit.Node.GetInParents<UiCanvas>()!.IsSystem
            : !Lineage(hit.Node).Contains(item.Node) && IsInFront(hit.Node, item.Node);
    }

    /// <summary>Where a widget is drawn, in logical pixels from the top left; empty when it is hidden or clipped away.</summary>
    public static Rect AreaOf(Widget widget)
    {
        if (widget.Node.GetInParents<UiCanvas>() is not { } canvas || !UiSystem.Canvases.Contains(canvas))
        {
            return default;
        }

        var placement = Placement.Root(canvas.ToScreen);
        foreach (var node in Lineage(widget.Node).TakeWhile(node => node != canvas.Node.Parent).Reverse())
        {
            if (!placement.TryEnter(node, out _, out placement))
            {
                return default;
            }
        }

        return AreaIn(widget, placement);
    }

    /// <summary>Whether the item is still sliding or fading into place.</summary>
    public static bool IsMoving(UiItem item) => Lineage(item.Node)
        .SelectMany(node => node.Components)
        .Any(component => component is Tweening.Tween { IsPlaying: true, Loops: false });

    private static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    private static Rect AreaIn(Widget widget, in Placement placement) =>
        widget.Bounds.Transformed(placement.ToScreen).Intersect(placement.Clip);

    private static bool IsInFront(Node node, Node other)
    {
        var drawOrder = UiSystem.Canvases.SelectMany(canvas => canvas.Node.GetAllInChildren<Widget>(includeInactive: false));
        return drawOrder.LastOrDefault(widget => widget.Node == node || widget.Node == other)?.Node == node;
    }

    private static void Collect(Node node, in Placement parent, List<UiItem> items)
    {
        if (!parent.TryEnter(node, out var widget, out var placement))
        {
            return;
        }

        if (widget is Picture picture && picture.HidesAllBehind(placement))
        {
            items.Clear();
        }

        var area = widget is null ? default : AreaIn(widget, placement);
        if (!area.IsEmpty && node.Get<IPointerHandler>() is { } handler)
        {
            var labels = node.GetAllInChildren<Label>(includeInactive: false).Select(label => RichText.Plain(label.Text));
            var interactable = handler is not Control { Interactable: false };
            items.Add(new UiItem(node.Name, string.Join(' ', labels).Trim(), area, IsControl: true, interactable, node));
        }
        else if (!area.IsEmpty && widget is Label { Enabled: true, Text.Length: > 0 } label)
        {
            items.Add(new UiItem(node.Name, RichText.Plain(label.Text), area, IsControl: false, Interactable: false, node));
        }

        foreach (var child in node.Children)
        {
            Collect(child, placement, items);
        }
    }
}
