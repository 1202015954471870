namespace Wickmore.Art.Theme;

/// <summary>Builds what a screen shows. Each adds a centred child to its parent; chain At or Dock to move it.</summary>
public static class Surfaces
{
    /// <summary>A whole screen without a title bar, made hidden.</summary>
    public static Picture AddScreen(this Node parent, string name, Texture backdrop) =>
        parent.AddWidget(name, new Picture { Texture = backdrop, BlocksPointer = true }).Hidden().Stretched();

    /// <summary>An invisible holder.</summary>
    public static Widget AddGroup(this Component parent, string name, float width = 0, float height = 0) =>
        parent.Node.AddWidget(name, new Widget { Size = new Vector2(width, height) });

    public static Plate AddPlate(this Component parent, PlateStyle style, float width = 0, float height = 0) =>
        parent.Node.AddWidget("Plate", new Plate { Style = style, Size = new Vector2(width, height) });

    public static Plate AddPanel(this Component parent, float width, float height) =>
        parent.AddPlate(Plates.Panel, width, height).Named("Panel");

    public static Plate AddCard(this Component parent, float width, float height) =>
        parent.AddPlate(Plates.Card, width, height).Named("Card");

    /// <summary>A thin dividing line.</summary>
    public static Plate AddRule(this Component parent, float width) =>
        parent.AddPlate(Plates.Flat, width, 2).Tinted(Palette.Line);

    /// <summary>One line of text, or with a height a paragraph. Either shrinks rather than overflow.</summary>
    public static Label AddText(this Component parent, string text, TextStyle style, float width, float height = 0) =>
        parent.Node.AddWidget("Text", new Label
        {
            Text = text,
            FontSize = style.Size,
            Weight = style.Weight,
            Color = style.Color,
            Italic = style.Italic,
            Size = new Vector2(width, height > 0 ? height : MathF.Ceiling(style.Size * 1.25f)),
        });

    public static Label Aligned(this Label label, TextAnchor alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Left-aligned text that starts <paramref name="x"/> from its parent's left edge.</summary>
    public static Label FromLeft(this Label label, float x, float y = 0) =>
        label.Aligned(TextAnchor.MiddleLeft).Dock(Edge.Left, x, y);

    /// <summary>Right-aligned text that ends <paramref name="x"/> short of its parent's right edge.</summary>
    public static Label FromRight(this Label label, float x, float y = 0) =>
        label.Aligned(TextAnchor.MiddleRight).Dock(Edge.Right, -x, y);

    public static Label WithShadow(this Label label)
    {
        label.Shadowed = true;
        return label;
    }

    /// <summary>A picture fitted inside the size.</summary>
    public static Picture AddPicture(this Component parent, Texture? texture, float width, float height, float radius = 0) =>
        parent.Node.AddWidget("Picture", new Picture { Texture = texture, KeepsAspect = true, Radius = radius })
            .Sized(width, height);

    public static Picture AddPicture(this Component parent, string path, float width, float height, float radius = 0) =>
        parent.AddPicture(Resources.RequirePicture(path), width, height, radius);

    public static Picture AddIcon(this Component parent, Icon icon, float size = 28) =>
        parent.AddPicture(Icons.Get(icon), size, size).Named("Icon");

    public static Picture AddCoin(this Component parent, float size = 28) =>
        parent.AddPicture(Icons.Coin, size, size).Named("Coin");

    /// <summary>A slanted caption plate; the label that it returns is the plate's child.</summary>
    public static Label AddTag(this Component parent, string text, PlateStyle style, float width, float height = 32)
    {
        var ink = style.Fill.G > 0.7f ? Palette.Navy : Palette.White;
        var type = TextStyle.Title with { Size = MathF.Round(height * 0.52f), Color = ink };
        return parent.AddPlate(style, width, height).Named("Tag").AddText(text, type, width).Stretched(height / 4, 2);
    }

    /// <summary>The plate that holds a tag's or a counter's label, for placing or hiding the whole.</summary>
    public static Widget Holder(this Widget widget) => widget.Node.Parent!.Require<Widget>();

    /// <summary>A coin and an amount in a well; the label that it returns is the well's child.</summary>
    public static Label AddCoinAmount(this Component parent, string amount, float width = 160, float height = 40)
    {
        var pill = Plates.Well with { Radius = height, BorderWidth = 1.5f, Border = Palette.Line };
        var well = parent.AddPlate(pill, width, height);
        well.Named("Coins").AddCoin(height + 4).Dock(Edge.Left, -4);
        var type = TextStyle.Figure with { Size = MathF.Round(height * 0.56f) };
        return well.AddText(amount, type, width - height - 16).Dock(Edge.Right, -12).Named("Amount");
    }

    /// <summary>A progress bar.</summary>
    public static Slider AddBar(this Component parent, float width, float height = 12, Color? color = null)
    {
        var track = parent.AddPlate(Plates.Well with { Radius = height }, width, height).Named("Bar");
        return track.Node.Add(new Slider { Bar = track.AddPlate(Plates.Round).Stretched(2, 2).Tinted(color ?? Palette.Gold) });
    }
}
