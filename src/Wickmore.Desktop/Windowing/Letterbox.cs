namespace Wickmore.Desktop;

/// <summary>Fits the game's 16:9 picture into a window of any shape.</summary>
public static class Letterbox
{
    /// <summary>The largest centred picture, in whole pixels, with equal bars on either side.</summary>
    public static Rect Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / (float)Screen.Width, windowHeight / (float)Screen.Height);
        int left = (int)MathF.Round((windowWidth - Screen.Width * scale) / 2f);
        int top = (int)MathF.Round((windowHeight - Screen.Height * scale) / 2f);
        return new Rect(left, top, Math.Max(1, windowWidth - 2 * left), Math.Max(1, windowHeight - 2 * top));
    }

    /// <summary>Turns a window position (y down) into the logical picture's pixels (y up).</summary>
    public static Vector2 ToLogical(Vector2 inWindow, Rect picture)
    {
        Vector2 fraction = (inWindow - picture.Min) / picture.Size;
        return new Vector2(fraction.X, 1f - fraction.Y) * Screen.Size;
    }
}
