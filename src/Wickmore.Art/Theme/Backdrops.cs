using SkiaSharp;

namespace Wickmore.Art.Theme;

/// <summary>A ground behind the screens, softened and shaded so that panels and text stand out from it.</summary>
public static class Backdrops
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float Softness = 1.6f;

    private static readonly Dictionary<string, Texture> Shaded = [];

    /// <summary>The menus' grounds: London by day and Mumbai under lights.</summary>
    public static readonly Texture Day = Of("London", night: false);

    public static readonly Texture Night = Of("Mumbai", night: true);

    /// <summary>A ground, by the name of its scene, by day or under lights. The same ground always gives the same texture.</summary>
    public static Texture Of(string ground, bool night)
    {
        string path = $"backdrops/{(night ? "night" : "day")}/{ground}";
        if (!Shaded.TryGetValue(path, out var texture))
        {
            var photograph = Resources.RequirePicture(path);
            texture = new Texture(path, Width, Height, canvas => Paint(canvas, photograph)) { IsScalable = false, IsOpaque = true };
            Shaded[path] = texture;
        }

        return texture;
    }

    private static void Paint(SKCanvas canvas, Texture ground)
    {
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
