namespace Wickmore.Engine.UI;

/// <summary>Text in a rectangle. It wraps, shrinks until it fits, and understands the tags color and b.</summary>
public sealed class Label : Widget
{
    private const float PrefixGap = 0.3f;

    private TextLayout? _layout;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 20;

    public FontWeight Weight { get; set; } = FontWeight.Medium;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Leans the letters, as on a broadcast caption.</summary>
    public bool Italic { get; set; }

    /// <summary>Drops a shadow, for text that stands on a picture.</summary>
    public bool Shadowed { get; set; }

    /// <summary>A picture, a child of this label, that stays just before centred text however long that is.</summary>
    public Widget? Prefix { get; set; }

    /// <summary>The height the text needs at its full size and the present width.</summary>
    public float PreferredHeight => LayOut(Size with { Y = float.MaxValue }).Extent.Y;

    /// <summary>The width the text needs at its full size, each line unbroken.</summary>
    public float PreferredWidth => LayOut(new Vector2(float.MaxValue)).Extent.X;

    internal override void Draw(DrawList list, in Placement placement)
    {
        if (string.IsNullOrEmpty(Text))
        {
            return;
        }

        var indent = Prefix?.Width * (1 + PrefixGap) ?? 0;
        var room = Size with { X = Width - indent };
        var layout = LayOut(room);
        Prefix?.Offset = new Vector2(MathF.Round((Prefix.Width - indent - layout.Extent.X) / 2), 0);

        var fromTopLeft = new Matrix3x2(1, 0, 0, -1, Bounds.X + indent, Bounds.MaxY) * placement.ToScreen;
        var look = new TextLook(Alignment, Color, Italic, Shadowed);
        TextPainter.Paint(list, placement with { ToScreen = fromTopLeft }, layout, room, look);
    }

    private TextLayout LayOut(Vector2 room)
    {
        _layout ??= new TextLayout();
        _layout.Set(Text, FontSize, Weight, room);
        return _layout;
    }
}
