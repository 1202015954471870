using SkiaSharp;

namespace Wickmore.Art.Theme;

/// <summary>The ground behind the menus, softened and shaded so that panels and text stand out from it.</summary>
public static class Backdrops
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float Softness = 1.6f;

    public static readonly Texture Day = Shaded("backdrops/day");
    public static readonly Texture Night = Shaded("backdrops/night");

    private static Texture Shaded(string path) =>
        new(path, Width, Height, canvas => Paint(canvas, path)) { IsScalable = false, IsOpaque = true };

    private static void Paint(SKCanvas canvas, string path)
    {
        var ground = Resources.RequirePicture(path);
        using var blur = SKImageFilter.CreateBlur(Softness, Softness, SKShaderTileMode.Clamp);
        using var soft = new SKPaint { ImageFilter = blur };
        canvas.Clear(Palette.Navy);
        canvas.SaveLayer(soft);
        canvas.Scale((float)Width / ground.Width);
        ground.PaintOn(canvas);
        canvas.Restore();

        SKColor[] shades = [Palette.Navy.WithAlpha(0.5f), Palette.Navy.WithAlpha(0.3f), Palette.Ink.WithAlpha(0.78f)];
        using var shader = SKShader.CreateLinearGradient(default, new SKPoint(0, Height), shades, SKShaderTileMode.Clamp);
        using var shade = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(shade);
    }
}
