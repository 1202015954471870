namespace Wickmore.Art.Theme;

/// <summary>The type scale. Vary one with <c>with</c> rather than inventing another.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color, bool Italic = false)
{
    public static readonly TextStyle Display = new(56, FontWeight.Bold, Palette.White, Italic: true);
    public static readonly TextStyle Title = new(32, FontWeight.Bold, Palette.White, Italic: true);
    public static readonly TextStyle Heading = new(24, FontWeight.Bold, Palette.White);
    public static readonly TextStyle Figure = new(24, FontWeight.Bold, Palette.Gold);
    public static readonly TextStyle Strong = new(18, FontWeight.Bold, Palette.White);
    public static readonly TextStyle Body = new(18, FontWeight.Medium, Palette.Pale);
    public static readonly TextStyle Caption = new(15, FontWeight.SemiBold, Palette.Muted);
}
