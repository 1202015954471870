namespace Wickmore.Art.Theme;

/// <summary>A pop-up, made hidden: a scrim that blocks everything behind it, and a panel with a heading.</summary>
public sealed class Dialog : Widget
{
    private Dialog()
    {
    }

    /// <summary>Centred on the canvas; add the content here.</summary>
    public Plate Panel { get; private set; } = null!;

    public Label Heading { get; private set; } = null!;

    public static Dialog Create(Node parent, string name, string heading, float width = 640, float height = 340)
    {
        var dialog = parent.AddWidget(name, new Dialog { BlocksPointer = true }).Hidden().Stretched();
        dialog.AddPlate(Plates.Scrim).Stretched().Named("Scrim");
        dialog.Panel = dialog.AddPlate(Plates.Panel with { Fill = Palette.NavyLight, FadeTo = Palette.Navy }, width, height);
        dialog.Panel.Named("Panel").PopIn();
        dialog.Heading = dialog.Panel.AddTag(heading, Plates.Blue.Raised(), MathF.Min(width - 96, 480), 56).Named("Heading");
        dialog.Heading.Holder().Dock(Edge.Top, 0, 24);
        return dialog;
    }
}
