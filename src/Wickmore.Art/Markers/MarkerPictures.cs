using SkiaSharp;
using Wickmore.Art.Theme;

namespace Wickmore.Art;

/// <summary>What is painted on the pitch to show where a delivery will land.</summary>
public static class MarkerPictures
{
    private const int Cells = 5;
    private const int CellSize = 128;
    private const int ArrowsSize = 256;

    /// <summary>Five by five frames of a target; along each row a ripple closes in on its centre.</summary>
    public static Texture RingSheet { get; } = new("Pitch marker", Cells * CellSize, Cells * CellSize, PaintSheet);

    /// <summary>Four arrowheads that go round the target while it can be moved.</summary>
    public static Texture Arrows { get; } = new("Pitch marker arrows", ArrowsSize, ArrowsSize, PaintArrows);

    private static void PaintSheet(SKCanvas canvas)
    {
        for (int cell = 0; cell < Cells * Cells; cell++)
        {
            var (row, column) = Math.DivRem(cell, Cells);
            var centre = new SKPoint((column + 0.5f) * CellSize, (row + 0.5f) * CellSize);
            Circle(canvas, centre, 60f, Palette.Ink.WithAlpha(0.55f));
            Circle(canvas, centre, 52f, Palette.Blue.WithAlpha(0.75f));
            Circle(canvas, centre, 51f, Palette.White, stroke: 11f);
            Circle(canvas, centre, 40f - 5f * column, Palette.Sky, stroke: 6f);
            Circle(canvas, centre, 15f, Palette.Gold);
        }
    }

    private static void Circle(SKCanvas canvas, SKPoint centre, float radius, Color colour, float stroke = 0f)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour, IsStroke = stroke > 0f, StrokeWidth = stroke };
        canvas.DrawCircle(centre, radius, paint);
    }

    private static void PaintArrows(SKCanvas canvas)
    {
        using SKPath head = SKPath.ParseSvgPathData("M0 -120L28 -78H-28Z");
        using var fill = new SKPaint { IsAntialias = true, Color = Palette.Gold };
        using var rim = new SKPaint { IsAntialias = true, Color = Palette.Ink, IsStroke = true, StrokeWidth = 6f };
        canvas.Save();
        canvas.Translate(ArrowsSize / 2f, ArrowsSize / 2f);
        for (int side = 0; side < 4; side++)
        {
            canvas.DrawPath(head, rim);
            canvas.DrawPath(head, fill);
            canvas.RotateDegrees(90f);
        }

        canvas.Restore();
    }
}
