namespace Wickmore.Art.Theme;

/// <summary>Builds what a player presses. A control's node is named after its caption.</summary>
public static class Controls
{
    public const float ButtonHeight = 56;

    /// <param name="face">Gold for the screen's one main action, green for go, blue or navy for the rest.</param>
    public static Button AddButton(
        this Component parent, string caption, PlateStyle face, Action? onClick, float width = 240, float height = ButtonHeight)
    {
        var label = parent.AddTag(caption, face.Raised(), width, height);
        label.FontSize = MathF.Round(MathF.Min(height * 0.44f, 30));
        return label.Holder().Named(caption).OnClick(onClick);
    }

    /// <summary>Puts an icon before a button's caption.</summary>
    public static Button WithIcon(this Button button, Icon icon) => button.WithPicture(Icons.Get(icon), button.Caption.Color);

    /// <summary>Puts a coin before a button's caption, which is then a price.</summary>
    public static Button WithCoin(this Button button) => button.WithPicture(Icons.Coin, Color.White);

    /// <summary>A round button that shows only an icon.</summary>
    public static Button AddIconButton(this Component parent, string name, Icon icon, Action? onClick, float size = 48)
    {
        var face = parent.AddPlate(Plates.Navy.Raised() with { Slant = 0, Radius = size }, size, size).Named(name);
        face.AddIcon(icon, MathF.Round(size / 4) * 2);
        return face.OnClick(onClick);
    }

    /// <summary>Makes any widget, a card or a row for example, into a button.</summary>
    public static Button OnClick(this Widget widget, Action? onClick) => widget.Node.Add(new Button { OnClick = onClick });

    /// <summary>One choice of a group: blue with a white caption when chosen, under a pale "Background" when not.</summary>
    public static Toggle AddTab(this Component parent, ToggleGroup group, string caption, float width = 160, float height = 48)
    {
        var lit = Plates.Blue.Raised() with { Border = Palette.Sky, BorderWidth = 2 };
        var face = parent.AddPlate(lit, width, height).Named(caption);
        var cover = face.AddPlate(Plates.Pale).Stretched().Named("Background");
        var type = TextStyle.Title with { Size = MathF.Round(height * 0.4f) };
        var label = face.AddText(caption, type, width).Stretched(12, 2);
        return face.AddToggle(group, isOn =>
        {
            cover.SetActive(!isOn);
            label.Color = isOn ? Palette.White : Palette.TabCaption;
        });
    }

    /// <summary>An on and off switch.</summary>
    public static Toggle AddSwitch(this Component parent, string name)
    {
        var track = parent.AddPlate(Plates.Round, 96, 40).Named(name);
        var state = track.AddText("", TextStyle.Strong with { Size = 15 }, 44);
        var knob = track.AddPlate(Plates.Round with { Shadow = 4 }, 32, 32);
        return track.AddToggle(null, isOn =>
        {
            track.Color = isOn ? Palette.Green : Palette.Line;
            state.At(isOn ? -17 : 17, 0).Text = isOn ? "ON" : "OFF";
            knob.At(isOn ? 28 : -28, 0);
        });
    }

    /// <summary>Makes any widget into a toggle that starts off; <paramref name="show"/> repaints it for a value.</summary>
    public static Toggle AddToggle(this Widget widget, ToggleGroup? group, Action<bool> show)
    {
        show(false);
        return widget.Node.Add(new Toggle { Group = group, ShowValue = show });
    }

    private static Button WithPicture(this Button button, Texture texture, Color tint)
    {
        var size = MathF.Round(button.Widget.Height * 0.27f) * 2;
        button.Caption.Prefix = button.Caption.AddPicture(texture, size, size).Tinted(tint);
        return button;
    }
}
