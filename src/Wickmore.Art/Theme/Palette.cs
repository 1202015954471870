namespace Wickmore.Art.Theme;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x060F24);
    public static readonly Color Navy = Color.Hex(0x0B1B3D);
    public static readonly Color NavyLight = Color.Hex(0x16305F);
    public static readonly Color Line = Color.Hex(0x2F5191);
    public static readonly Color Blue = Color.Hex(0x1668D9);
    public static readonly Color Sky = Color.Hex(0x62CBFF);
    public static readonly Color Pale = Color.Hex(0xE4EEFA);
    public static readonly Color Muted = Color.Hex(0xAFC2E3);
    public static readonly Color White = Color.White;

    /// <summary>Coins and the main action.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC933);

    /// <summary>Go; dark enough to carry white text.</summary>
    public static readonly Color Green = Color.Hex(0x12853F);

    /// <summary>Green for text on navy.</summary>
    public static readonly Color Mint = Color.Hex(0x5BE58F);

    /// <summary>A wicket, or a warning; dark enough to carry white text.</summary>
    public static readonly Color Red = Color.Hex(0xD42638);

    /// <summary>Red for text on navy.</summary>
    public static readonly Color Coral = Color.Hex(0xFF8088);

    /// <summary>The caption of a tab that is not chosen.</summary>
    public static readonly Color TabCaption = Color.Bytes(1, 90, 135);
}
