using SkiaSharp;

namespace Wickmore.Engine.UI;

/// <summary>Every glyph drawn so far, each rasterised once at the size it has in the window.</summary>
public sealed class GlyphAtlas
{
    /// <summary>Small glyphs come in this many horizontal shifts within a pixel, which keeps their spacing even.</summary>
    internal const int Phases = 3;

    private const float LargestShiftedSize = 40;
    private const float ItalicSkew = -0.18f;

    private readonly Dictionary<(char, FontWeight, float, bool, int), Glyph> _glyphs = [];
    private readonly List<GlyphPage> _pages = [new()];
    private int _openPage;

    /// <summary>A glyph's pixels relative to the pen, and where they lie on their page.</summary>
    internal readonly record struct Glyph(GlyphPage Page, Rect Bounds, Rect Uv);

    internal Glyph Get(char character, FontWeight weight, float pixelSize, bool italic, int phase)
    {
        phase = pixelSize > LargestShiftedSize ? 0 : phase;
        var key = (character, weight, pixelSize, italic, phase);
        if (!_glyphs.TryGetValue(key, out var glyph))
        {
            using var font = Fonts.Create(weight, pixelSize);
            font.SkewX = italic ? ItalicSkew : 0;
            _glyphs[key] = glyph = Rasterise(character.ToString(), font, (float)phase / Phases);
        }

        return glyph;
    }

    internal void Clear()
    {
        _glyphs.Clear();
        _pages.ForEach(page => page.Clear());
        _openPage = 0;
    }

    private Glyph Rasterise(string text, SKFont font, float shift)
    {
        font.MeasureText(text, out var ink);
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), 2, 2);
        var size = new SKSizeI(Math.Min(bounds.Width, GlyphPage.Side), Math.Min(bounds.Height, GlyphPage.Side));
        SKPointI corner;
        while (!_pages[_openPage].TryReserve(size, out corner))
        {
            if (++_openPage == _pages.Count)
            {
                _pages.Add(new GlyphPage());
            }
        }

        var page = _pages[_openPage];
        page.Paint(text, font, corner.X - bounds.Left + shift, corner.Y - bounds.Top);
        var extent = new Vector2(size.Width, size.Height);
        var fromPen = new Vector2(bounds.Left, bounds.Top);
        var onPage = new Vector2(corner.X, corner.Y);
        var uv = Rect.FromCorners(onPage / GlyphPage.Side, (onPage + extent) / GlyphPage.Side);
        return new Glyph(page, Rect.FromCorners(fromPen, fromPen + extent), uv);
    }
}
