using SkiaSharp;

namespace Wickmore.Art.Figures;

/// <summary>The few kinds of mark that shirts and faces are painted with.</summary>
internal static class Brush
{
    public static void Block(this SKCanvas canvas, Color color, float x, float y, float width, float height)
    {
        using var paint = Paint(color);
        canvas.DrawRect(x, y, width, height, paint);
    }

    public static void Oval(this SKCanvas canvas, Color color, float x, float y, float radiusX, float radiusY, float blur = 0f)
    {
        using var paint = Paint(color, blur);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>Fills an outline given as SVG path data.</summary>
    public static void Shape(this SKCanvas canvas, Color color, string outline, float blur = 0f)
    {
        using var paint = Paint(color, blur);
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws along a line given as SVG path data.</summary>
    public static void Line(this SKCanvas canvas, Color color, float width, string line, float blur = 0f)
    {
        using var paint = Paint(color, blur);
        (paint.Style, paint.StrokeWidth, paint.StrokeCap) = (SKPaintStyle.Stroke, width, SKStrokeCap.Round);
        using var path = SKPath.ParseSvgPathData(line);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Paints the right half of something about x = 0, and then its mirror image.</summary>
    public static void BothSides(this SKCanvas canvas, Action paintHalf)
    {
        paintHalf();
        canvas.Save();
        canvas.Scale(-1f, 1f);
        paintHalf();
        canvas.Restore();
    }

    /// <summary>Paints within a rectangle, with the origin at the middle of its top edge.</summary>
    public static void Within(this SKCanvas canvas, float x, float y, float width, float height, Action paint)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(x, y, width, height));
        canvas.Translate(x + width / 2f, y);
        paint();
        canvas.Restore();
    }

    public static SKPaint Paint(Color color, float blur = 0f) => new()
    {
        Color = color,
        IsAntialias = true,
        MaskFilter = blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}
