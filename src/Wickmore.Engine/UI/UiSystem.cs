namespace Wickmore.Engine.UI;

/// <summary>Runs the live canvases: pointer input before the frame, layout after it, and drawing when a window asks.</summary>
public static class UiSystem
{
    private static readonly List<UiCanvas> LiveCanvases = [];
    private static readonly List<LayoutGroup> LiveGroups = [];
    private static PointerRouter _router = new();

    static UiSystem()
    {
        GameLoop.On(FramePhase.Input, () => _router.Route());
        GameLoop.On(FramePhase.EndOfFrame, ArrangeGroups);
        GameLoop.Resetting += () => _router = new PointerRouter();
    }

    /// <summary>From back to front.</summary>
    internal static List<UiCanvas> Canvases => LiveCanvases;

    /// <summary>Fills the list with the interface as it stands after the last frame.</summary>
    /// <param name="pixelScale">Window pixels for each logical pixel.</param>
    public static void Draw(DrawList list, float pixelScale)
    {
        list.Begin(pixelScale);
        DrawCanvases(list, system: false);
        ImmediateGui.Draw(list);
        DrawCanvases(list, system: true);
    }

    /// <summary>The frontmost widget that takes the pointer at a point, in logical pixels from the top left.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        for (var i = LiveCanvases.Count - 1; i >= 0; i--)
        {
            var canvas = LiveCanvases[i];
            if (!canvas.IsHeld && WidgetAt(canvas.Node, Placement.Root(canvas.ToScreen), point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal static void Add(UiCanvas canvas) =>
        LiveCanvases.Insert(LiveCanvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal static void Remove(UiCanvas canvas) => LiveCanvases.Remove(canvas);

    internal static void Add(LayoutGroup group) => LiveGroups.Add(group);

    internal static void Remove(LayoutGroup group) => LiveGroups.Remove(group);

    private static void ArrangeGroups()
    {
        for (var i = 0; i < LiveGroups.Count; i++)
        {
            LiveGroups[i].Arrange();
        }
    }

    private static void DrawCanvases(DrawList list, bool system)
    {
        foreach (var canvas in LiveCanvases)
        {
            if (canvas.IsSystem == system)
            {
                Draw(list, canvas.Node, Placement.Root(canvas.ToScreen));
            }
        }
    }

    private static void Draw(DrawList list, Node node, in Placement parent)
    {
        if (!parent.TryEnter(node, out var widget, out var placement))
        {
            return;
        }

        if (widget is { Enabled: true } && widget.Bounds.Transformed(placement.ToScreen).Overlaps(placement.Clip))
        {
            list.ClipTo(placement.Clip);
            widget.Draw(list, placement);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Draw(list, node.Children[i], placement);
        }
    }

    private static Widget? WidgetAt(Node node, in Placement parent, Vector2 point)
    {
        if (!parent.TryEnter(node, out var widget, out var placement) || !placement.Clip.Contains(point))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(node.Children[i], placement, point) is { } hit)
            {
                return hit;
            }
        }

        // The area of a pressed control stays its full size, or a press on its rim would slip off.
        return widget is { BlocksPointer: true }
            && Rect.Around(widget.Bounds.Center, widget.Size / widget.Look.Scale).Transformed(placement.ToScreen).Contains(point)
            ? widget
            : null;
    }
}
