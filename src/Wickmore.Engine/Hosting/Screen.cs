namespace Wickmore.Engine;

/// <summary>The picture. The game works in its logical size, so resizing the window changes no rule and no click.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The size at which the host shows the picture.</summary>
    public static int PixelWidth { get; set; } = Width;

    public static int PixelHeight { get; set; } = Height;

    /// <summary>Reads the picture back as it stands; null while there is no window.</summary>
    public static Func<Pixels>? Capture { get; set; }
}
