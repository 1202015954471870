/*
 * Places each letter of a finished TextLayout and adds it to the draw list as a textured rectangle
 * from the glyph atlas. Paint runs PaintLines once for the shadow, if any, and again for the text,
 * so the whole shadow lies behind. PaintLines walks a pen along each line in layout units;
 * PaintLetter turns the pen into window pixels.
 */
namespace Wickmore.Engine.UI;

/// <summary>How laid-out text is shown.</summary>
internal readonly record struct TextLook(TextAnchor Alignment, Color Color, bool Italic, bool Shadowed);

/// <summary>Draws laid-out text with glyphs rasterised at the window's own scale.</summary>
internal static class TextPainter
{
    private const float ShadowDrop = 0.07f;
    private const float ShadowStrength = 0.6f;

    /// <summary>The placement's origin is the room's top left corner, with y downward.</summary>
    public static void Paint(DrawList list, in Placement placement, TextLayout layout, Vector2 room, TextLook look)
    {
        if (look.Shadowed)
        {
            // The drop comes first in the product, so it is measured in layout units: 1.4 at size
            // 20, and never under 1.
            var lower = Matrix3x2.CreateTranslation(0, MathF.Max(1, layout.FontSize * ShadowDrop)) * placement.ToScreen;
            var shadow = placement.Tinted(new Color(0, 0, 0, ShadowStrength)) with { ToScreen = lower, Glow = 0 };
            PaintLines(list, shadow, layout, room, look);
        }

        PaintLines(list, placement, layout, room, look);
    }

    private static void PaintLines(DrawList list, in Placement placement, TextLayout layout, Vector2 room, TextLook look)
    {
        // Column and row of the anchor become shares of the spare room: LowerCenter is 7, so 7 % 3
        // = 1 and 7 / 3 = 2 give (0.5, 1).
        var align = new Vector2((int)look.Alignment % 3, (int)look.Alignment / 3) / 2;
        // Centres the capitals in the first line's height: with a cap height of 0.7, size 20 puts
        // the baseline at 17, leaving 3 above and 3 below.
        var baseline = (room.Y - layout.Extent.Y) * align.Y + layout.FontSize * (1 + Fonts.CapHeight) / 2;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2((room.X - line.Width) * align.X, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                if (layout.Letters[i].Character != ' ')
                {
                    PaintLetter(list, placement, layout.Letters[i], layout.FontSize, pen, look);
                }

                pen.X += layout.AdvanceOf(i);
            }

            baseline += layout.FontSize * TextLayout.LineHeight;
        }
    }

    private static void PaintLetter(
        DrawList list, in Placement placement, RichText.Letter letter, float size, Vector2 pen, TextLook look)
    {
        var toScreen = placement.ToScreen;
        var origin = Vector2.Transform(pen, toScreen) * list.PixelScale;
        // Stays 0 for turned or scaled text, which keeps its exact origin.
        var phase = 0;
        if (toScreen is { M11: 1, M22: 1, M12: 0 })
        {
            // Upright, unscaled text lands on whole pixels; the fraction left over is painted into the glyph.
            phase = (int)((origin.X - MathF.Floor(origin.X)) * GlyphAtlas.Phases);
            origin = new Vector2(MathF.Floor(origin.X), MathF.Round(origin.Y));
        }

        var glyph = list.Glyphs.Get(letter.Character, letter.Weight, size * list.PixelScale, look.Italic, phase);
        toScreen.Translation = origin;
        list.Use(glyph.Page);
        // The origin is in window pixels, so the whole matrix, translation included, is scaled
        // back to logical ones.
        list.Rectangle(glyph.Bounds, toScreen * (1 / list.PixelScale), glyph.Uv, placement.Shade(letter.Color ?? look.Color));
    }
}
