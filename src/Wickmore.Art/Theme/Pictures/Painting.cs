/*
 * Draws textures, plates and captions onto a Skia canvas, for the paint callbacks of composed
 * pictures such as those in SlotPictures. The methods keep no state between calls, so the order of
 * calls only decides what covers what.
 */
using SkiaSharp;
using Wickmore.Engine.UI;

namespace Wickmore.Art.Theme;

/// <summary>Brush strokes for pictures that are put together from other pictures and the theme's type.</summary>
public static class Painting
{
    public static void DrawTexture(this SKCanvas canvas, Texture texture, float x, float y, float width, float height)
    {
        // The smaller ratio keeps the whole texture inside the box: 200 by 100 into 160 by 160
        // gives 0.8, so it is painted 160 by 80 and moved 40 down to the middle.
        var fit = MathF.Min(width / texture.Width, height / texture.Height);
        canvas.Save();
        canvas.Translate(x + (width - texture.Width * fit) / 2, y + (height - texture.Height * fit) / 2);
        canvas.Scale(fit);
        texture.PaintOn(canvas);
        canvas.Restore();
    }

    /// <summary>A rounded box in a plate's colours.</summary>
    public static void DrawPlate(this SKCanvas canvas, PlateStyle style, float width, float height)
    {
        SKColor[] shades = [style.Fill, style.FadeTo ?? style.Fill];
        using var shader = SKShader.CreateLinearGradient(default, new SKPoint(0, height), shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, width, height, 2 * style.Radius, 2 * style.Radius, paint);
    }

    /// <summary>Bold capitals centred on a point.</summary>
    public static void DrawCaption(this SKCanvas canvas, string text, float x, float y, float size, Color color)
    {
        using var font = Fonts.Create(FontWeight.Bold, size);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        font.SkewX = -Plates.Lean;
        // Skia takes y as the baseline, so half the height of a capital is added to centre the
        // letters on the point.
        canvas.DrawText(text, x, y + size * Fonts.CapHeight / 2, SKTextAlign.Center, font, paint);
    }
}
