/*
 * Keeps two caches of device textures: pictures, keyed by texture and size step, and glyph pages,
 * which are updated in place. Looking up a picture paints it on a miss and stamps its time of use,
 * by which ReleaseUnused later drops it; pages stay until Dispose. The caches own the textures
 * they hand out, so callers must not unload them.
 */
using Raylib_cs;
using Wickmore.Engine.UI;

namespace Wickmore.Desktop;

/// <summary>The interface's pictures on the graphics device, each painted once at about the size at which it is shown.</summary>
internal sealed unsafe class OverlayTextures : IDisposable
{
    private const int SizesPerDoubling = 4;
    private const float LongestSide = 4096;
    private const float SecondsKeptUnused = 30;

    private readonly Dictionary<(Texture Texture, float Scale), (Texture2D Pixels, float LastUsed)> _pictures = [];
    private readonly Dictionary<GlyphPage, Texture2D> _pages = [];

    public Texture2D Get(Texture texture, float detail)
    {
        var key = (texture, Scale: ScaleFor(texture, detail));
        var pixels = _pictures.TryGetValue(key, out var known) ? known.Pixels : Paint(texture, key.Scale);
        _pictures[key] = (pixels, Time.RealNow);
        return pixels;
    }

    public Texture2D Get(GlyphPage page)
    {
        var pixels = (byte*)page.Pixels.GetPixels();
        // The changed rows are taken on both paths, but a new page ignores them because it is
        // uploaded whole.
        var (firstRow, rows) = page.TakeChangedRows();
        if (!_pages.TryGetValue(page, out var texture))
        {
            _pages[page] = texture = Load(pixels, GlyphPage.Side, GlyphPage.Side, repeats: false);
        }
        else if (rows > 0)
        {
            var changed = new Rectangle(0, firstRow, GlyphPage.Side, rows);
            Raylib.UpdateTextureRec(texture, changed, pixels + firstRow * page.Pixels.RowBytes);
        }

        return texture;
    }

    public void ReleaseUnused()
    {
        // Removing entries while walking a Dictionary is allowed in modern .NET; adding them here
        // would break the loop.
        foreach (var (key, entry) in _pictures)
        {
            if (Time.RealNow - entry.LastUsed > SecondsKeptUnused)
            {
                Raylib.UnloadTexture(entry.Pixels);
                _pictures.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var texture in _pictures.Values.Select(entry => entry.Pixels).Concat(_pages.Values))
        {
            Raylib.UnloadTexture(texture);
        }
    }

    // Sizes go in steps, so that a picture that grows or shrinks is not painted again in every frame.
    private static float ScaleFor(Texture texture, float detail)
    {
        // Rounds up to the next quarter of a doubling: a detail of 1.5 gives 2.34, so step 3 and a
        // scale of 2^0.75, about 1.68. The floor keeps the logarithm finite at zero, and taking
        // off 0.01 stops a detail a hair above a step from jumping to the next.
        var step = MathF.Ceiling(MathF.Log2(MathF.Max(detail, 0.01f)) * SizesPerDoubling - 0.01f);
        // A scalable picture with a longest side of 512 may grow 8 times; one that is not scalable
        // is never painted above its own size.
        var largest = texture.IsScalable ? LongestSide / Math.Max(texture.Width, texture.Height) : 1;
        return MathF.Min(MathF.Pow(2, step / SizesPerDoubling), largest);
    }

    private static Texture2D Paint(Texture texture, float scale)
    {
        var painted = texture.Rasterise(scale, premultiplied: true);
        fixed (byte* pixels = painted.Rgba)
        {
            return Load(pixels, painted.Width, painted.Height, texture.Repeats);
        }
    }

    private static Texture2D Load(byte* pixels, int width, int height, bool repeats)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = format };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture;
    }
}
