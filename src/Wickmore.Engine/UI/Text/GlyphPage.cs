/*
 * Packs glyph cells left to right in shelves on one square bitmap and tracks which rows await
 * upload. A caller first reserves a cell with TryReserve, then draws into it with Paint, which
 * marks no rows itself; TakeChangedRows hands over the pending range and resets it.
 */
using SkiaSharp;

namespace Wickmore.Engine.UI;

/// <summary>A square of white, premultiplied glyphs, packed in shelves from the top.</summary>
public sealed class GlyphPage
{
    public const int Side = 1024;

    private SKPointI _cursor;
    private int _shelfHeight;
    private int _firstChangedRow;

    internal GlyphPage() => Clear();

    public SKBitmap Pixels { get; } = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The rows painted since the last call, for the window to upload.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        // After a take the start is Side, so the count clamps to 0 until a reservation lowers it.
        // One cell 20 high on a new shelf at row 40 then gives (40, 20).
        var rows = (_firstChangedRow, Math.Max(0, _cursor.Y + _shelfHeight - _firstChangedRow));
        _firstChangedRow = Side;
        return rows;
    }

    internal void Clear()
    {
        Pixels.Erase(SKColors.Transparent);
        (_cursor, _shelfHeight, _firstChangedRow) = (default, 0, 0);
    }

    internal bool TryReserve(SKSizeI size, out SKPointI corner)
    {
        var onNewShelf = _cursor.X + size.Width > Side;
        corner = onNewShelf ? new SKPointI(0, _cursor.Y + _shelfHeight) : _cursor;
        if (corner.Y + size.Height > Side)
        {
            // Nothing has changed yet, so a smaller glyph can still be reserved afterwards.
            return false;
        }

        _shelfHeight = onNewShelf ? size.Height : Math.Max(_shelfHeight, size.Height);
        _cursor = new SKPointI(corner.X + size.Width, corner.Y);
        _firstChangedRow = Math.Min(_firstChangedRow, corner.Y);
        return true;
    }

    internal void Paint(string text, SKFont font, float x, float baseline)
    {
        using var canvas = new SKCanvas(Pixels);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, white);
    }
}
