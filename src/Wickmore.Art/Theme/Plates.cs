namespace Wickmore.Art.Theme;

/// <summary>The surfaces that screens are made of.</summary>
public static class Plates
{
    /// <summary>The lean of every slanted plate, which matches that of italic text.</summary>
    public const float Lean = 0.18f;

    public const float CardRadius = 12;

    public static readonly PlateStyle Panel = new(Color.Hex("#11264ff4"))
    {
        FadeTo = Color.Hex("#09152ff4"),
        Radius = 16,
        BorderWidth = 1.5f,
        Border = Palette.Line,
        Shadow = 20,
    };

    public static readonly PlateStyle Card = new(Color.Hex(0x1C3C78))
    {
        FadeTo = Color.Hex(0x122852),
        Radius = CardRadius,
        BorderWidth = 1.5f,
        Border = Color.Hex(0x3A62AB),
        Shadow = 10,
    };

    /// <summary>A gold line to lay over the chosen card or row.</summary>
    public static readonly PlateStyle Highlight =
        new(Color.Clear) { Radius = CardRadius, BorderWidth = 3, Border = Palette.Gold };

    /// <summary>A dark well, behind a figure or a bar.</summary>
    public static readonly PlateStyle Well = new(Palette.Ink.WithAlpha(0.72f)) { Radius = 8 };

    public static readonly PlateStyle Row = new(Color.Hex("#2a4f9455")) { Radius = 6 };

    /// <summary>Darkens whatever lies behind a pop-up.</summary>
    public static readonly PlateStyle Scrim = new(Palette.Ink.WithAlpha(0.74f));

    /// <summary>White, for a plate that takes its colour from a tint.</summary>
    public static readonly PlateStyle Flat = new(Color.White);

    public static readonly PlateStyle Round = Flat with { Radius = float.MaxValue };

    public static readonly PlateStyle Gold = Slanted(Color.Hex(0xFFDD5C), Color.Hex(0xF7AB0C));
    public static readonly PlateStyle Green = Slanted(Color.Hex(0x17964A), Color.Hex(0x0C6E33));
    public static readonly PlateStyle Blue = Slanted(Color.Hex(0x2277E8), Color.Hex(0x1250B5));
    public static readonly PlateStyle Red = Slanted(Color.Hex(0xE23446), Color.Hex(0xAE1728));
    public static readonly PlateStyle Navy = Slanted(Color.Hex(0x1D3B74), Color.Hex(0x11244C));
    public static readonly PlateStyle Pale = Slanted(Color.White, Color.Hex(0xCFDFF2));

    /// <summary>A broadcast caption plate in any colours.</summary>
    public static PlateStyle Slanted(Color top, Color bottom) => new(top) { FadeTo = bottom, Radius = 5, Slant = Lean };

    /// <summary>The same plate with the rim and shadow of something that can be pressed.</summary>
    public static PlateStyle Raised(this PlateStyle style) =>
        style with { Shadow = 8, BorderWidth = 1.5f, Border = Color.Lerp(style.Fill, Color.White, 0.28f) };
}
