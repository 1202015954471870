namespace Wickmore.Engine.UI;

/// <summary>The look of an immediate-mode label or button. It is read at each call, so one style can serve many.</summary>
public sealed class GuiStyle
{
    public Texture? Normal { get; set; }

    /// <summary>Shown while the button is held; the normal picture when there is none.</summary>
    public Texture? Pressed { get; set; }

    /// <summary>Drawn behind the picture and the text.</summary>
    public PlateStyle? Plate { get; set; }

    public float FontSize { get; set; } = 20;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    public Color TextColor { get; set; } = Color.White;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public bool Italic { get; set; }

    public bool Shadowed { get; set; }
}
