/*
 * Supplies the game's marks as static textures, each painted by a callback except the emblem,
 * which comes from the resources. They build on one another: the wordmark contains the emblem, and
 * the splash lays the wordmark over the night backdrop. PaintScaled places one picture inside
 * another for all of them.
 */
using SkiaSharp;

namespace Wickmore.Art.Theme;

/// <summary>The game's marks: the wordmark, the window's icon, the splash picture and the loading spinner.</summary>
public static class Logo
{
    private const int SpinnerFrames = 9;

    /// <summary>
    /// Has to stay above SpinnerSheet, since static fields are initialised in textual order and the
    /// sheet's size, 1020 by 639, is worked out from it.
    /// </summary>
    private static readonly SKSizeI SpinnerFrame = new(340, 213);

    public static readonly Texture Emblem = Resources.RequirePicture("ui/emblem");
    public static readonly Texture Wordmark = new("Wordmark", 720, 240, PaintWordmark);
    public static readonly Texture Splash = new("Splash", 1280, 720, PaintSplash);

    /// <summary>A turning ball in three rows of three frames, each shaped like the place where it is shown.</summary>
    public static readonly Texture SpinnerSheet = new("Spinner", 3 * SpinnerFrame.Width, 3 * SpinnerFrame.Height, PaintSpinner);

    private static void PaintWordmark(SKCanvas canvas)
    {
        PaintScaled(canvas, Emblem, 0, 20, 200);
        // Comes after the emblem, which therefore stays upright while the lettering and the bar
        // lean.
        canvas.Skew(-Plates.Lean, 0);
        using var large = Fonts.Create(FontWeight.Bold, 84);
        using var small = Fonts.Create(FontWeight.Bold, 32);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink, StrokeJoin = SKStrokeJoin.Round };
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 14);
        // The wide dark stroke goes down first, four units lower than the silver letters, and
        // shows round them as an outline that is heavier below.
        canvas.DrawText("WICKMORE", 468, 134, SKTextAlign.Center, large, paint);
        canvas.DrawRect(240, 150, 462, 42, paint);

        using var silver = SKShader.CreateLinearGradient(
            new SKPoint(0, 90), new SKPoint(0, 134), [Palette.White, Color.Hex(0xB9D6FA)], SKShaderTileMode.Clamp);
        (paint.Shader, paint.StrokeWidth, paint.StrokeJoin) = (silver, 3, SKStrokeJoin.Miter);
        canvas.DrawText("WICKMORE", 468, 130, SKTextAlign.Center, large, paint);

        (paint.Shader, paint.Style, paint.Color) = (null, SKPaintStyle.Fill, Palette.Gold);
        // The shader had to be cleared first, because it would be painted in place of the gold.
        canvas.DrawRect(240, 148, 462, 42, paint);
        paint.Color = Palette.Navy;
        canvas.DrawText("C R I C K E T   3 D", 471, 181, SKTextAlign.Center, small, paint);
    }

    private static void PaintSplash(SKCanvas canvas)
    {
        PaintScaled(canvas, Backdrops.Night, 0, 0, Splash.Width);
        // 280 centres the 720 wide wordmark on the 1280 wide splash.
        PaintScaled(canvas, Wordmark, 280, 136, Wordmark.Width);
    }

    private static void PaintSpinner(SKCanvas canvas)
    {
        const float size = 64;
        var ball = Resources.RequirePicture("ui/ball");
        using var arc = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round };
        arc.Color = Palette.Gold;
        for (var frame = 0; frame < SpinnerFrames; frame++)
        {
            canvas.Save();
            // Moves the origin to the middle of the frame's cell, so that the turn is about the
            // ball's centre. Frame 5 is in column 2 of row 1, with its centre at (850, 319.5), and
            // is turned by 200 degrees.
            canvas.Translate((frame % 3 + 0.5f) * SpinnerFrame.Width, (frame / 3 + 0.5f) * SpinnerFrame.Height);
            canvas.RotateDegrees(360f * frame / SpinnerFrames);
            PaintScaled(canvas, ball, -size / 2, -size / 2, size);
            canvas.DrawArc(new SKRect(-44, -44, 44, 44), 0, 110, useCenter: false, arc);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Draws a picture at the given width, its height following in proportion. Moving before
    /// scaling keeps x and y in the caller's units, and restoring to the saved count also undoes
    /// any save the picture leaves open.
    /// </summary>
    private static void PaintScaled(SKCanvas canvas, Texture picture, float x, float y, float width)
    {
        var saved = canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(width / picture.Width);
        picture.PaintOn(canvas);
        canvas.RestoreToCount(saved);
    }
}
