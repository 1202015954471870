/*
 * Extends SKCanvas with the shapes, gradients and lettering that the picture classes share. The
 * methods keep no state between calls: each makes its own paint, shader or font, disposes of it,
 * and draws under whatever transform and clip the canvas has at the time.
 */
using SkiaSharp;
using Wickmore.Engine.UI;

namespace Wickmore.Art.Grounds;

/// <summary>The few strokes that the grounds' textures are painted with.</summary>
internal static class Brush
{
    public static void Box(this SKCanvas canvas, Color color, float x, float y, float width, float height, float corner = 0f)
    {
        using SKPaint paint = Paint(color);
        canvas.DrawRoundRect(x, y, width, height, corner, corner, paint);
    }

    public static void Oval(this SKCanvas canvas, Color color, float x, float y, float radiusX, float radiusY)
    {
        using SKPaint paint = Paint(color);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public static void Line(this SKCanvas canvas, Color color, Vector2 from, Vector2 to, float width)
    {
        using SKPaint paint = Paint(color);
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    /// <summary>An oval that fades from its middle to nothing.</summary>
    public static void Glow(this SKCanvas canvas, Color color, float x, float y, float radiusX, float radiusY)
    {
        // Without positions the four stops are evenly spaced: full alpha in the middle, 0.4 of it
        // a third of the way out, 0.1 at two thirds, none at the rim. The hue stays the same
        // throughout.
        SKColor[] colors = [color, color.WithAlpha(color.A * 0.4f), color.WithAlpha(color.A * 0.1f), color.WithAlpha(0f)];
        // Stretches a gradient of radius 1 about the origin into the oval, so one circular shader
        // serves both radii.
        var stretch = SKMatrix.CreateScaleTranslation(radiusX, radiusY, x, y);
        using var shader = SKShader.CreateRadialGradient(default, 1f, colors, null, SKShaderTileMode.Clamp, stretch);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>A box graded from its top to its bottom.</summary>
    public static void Graded(this SKCanvas canvas, Color top, Color bottom, float x, float y, float width, float height)
    {
        using var shader =
            SKShader.CreateLinearGradient(new(0f, y), new(0f, y + height), [top, (SKColor)bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(x, y, width, height, paint);
    }

    /// <summary>Bold lettering centred on a point, made smaller if it would be wider than allowed.</summary>
    public static void Lettering(
        this SKCanvas canvas, Color color, string text, Vector2 centre, float size, float widest, float slant = 0f)
    {
        using SKFont font = Fonts.Create(FontWeight.Bold, size);
        // Only ever shrinks: text that measures 760 with 570 allowed is set at 0.75 of its size.
        font.Size *= MathF.Min(1f, widest / font.MeasureText(text));
        font.SkewX = -slant;
        using SKPaint paint = Paint(color);
        // The baseline lies half a capital's height below the centre, worked out from the size
        // after shrinking.
        canvas.DrawText(text, centre.X, centre.Y + font.Size * Fonts.CapHeight / 2f, SKTextAlign.Center, font, paint);
    }

    /// <summary>Fills a picture pixel by pixel; the function gets each one's place as fractions from the top left.</summary>
    public static void Shade(this SKCanvas canvas, int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new SKColor[width * height];
        // Rows are filled in parallel, each writing only its own part of the array. The function
        // is therefore called from several threads and must not change shared state, such as a
        // RandomSource.
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                // Samples the middle of the pixel: in a picture 4 wide, the first x is 0.125.
                pixels[y * width + x] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
            }
        });
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
        canvas.DrawImage(image, 0f, 0f, SKSamplingOptions.Default);
    }

    private static SKPaint Paint(Color color) => new() { Color = color, IsAntialias = true };
}
