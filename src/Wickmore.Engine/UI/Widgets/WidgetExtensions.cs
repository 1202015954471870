namespace Wickmore.Engine.UI;

/// <summary>Chainable placement, so that a layout reads as one line for each widget.</summary>
public static class WidgetExtensions
{
    /// <summary>Puts the widget on a new child node of this one.</summary>
    public static T AddWidget<T>(this Node parent, string name, T widget) where T : Widget
    {
        new Node(name, parent).Add(widget);
        widget.AnchoredPosition = Vector2.Zero;
        return widget;
    }

    /// <summary>Places the pivot relative to the anchor, which is the parent's centre unless docked.</summary>
    public static T At<T>(this T widget, float x, float y) where T : Component
    {
        widget.Node.Require<Widget>().AnchoredPosition = new Vector2(x, y);
        return widget;
    }

    /// <summary>Lays the widget against an edge or corner of its parent, then moves it by (x, y).</summary>
    public static T Dock<T>(this T widget, Vector2 edge, float x = 0, float y = 0) where T : Component
    {
        var rectangle = widget.Node.Require<Widget>();
        rectangle.Anchor = edge;
        rectangle.Pivot = edge;
        return widget.At(x, y);
    }

    public static T Sized<T>(this T widget, float width, float height) where T : Component
    {
        widget.Node.Require<Widget>().Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Fills the parent, now and whenever it is resized, leaving a margin on each side.</summary>
    public static T Stretched<T>(this T widget, float marginX = 0, float marginY = 0) where T : Widget
    {
        widget.StretchMargin = new Vector2(marginX, marginY);
        widget.Size = (widget.Node.Parent?.Get<Widget>()?.Size ?? UiCanvas.Extent) - 2 * widget.StretchMargin.Value;
        return widget.Dock(Widget.Centre);
    }

    public static T Named<T>(this T widget, string name) where T : Component
    {
        widget.Node.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.Node.SetActive(false);
        return widget;
    }

    public static T Tinted<T>(this T widget, Color color) where T : Widget
    {
        widget.Color = color;
        return widget;
    }
}
