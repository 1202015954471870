using System.Runtime.InteropServices;

namespace Wickmore.Engine.UI;

/// <summary>One frame of the interface as coloured, textured triangles, for a window to draw in order.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private readonly List<Batch> _batches = [];
    private Rect _clip;

    /// <summary>A corner in logical pixels from the top left, with its premultiplied colour as RGBA bytes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Color);

    /// <summary>
    /// A run of triangles with one clip and one source: a texture wanted at <paramref name="Detail"/> pixels for each of
    /// its units, a page of glyphs, or neither for plain colour.
    /// </summary>
    public readonly record struct Batch(Texture? Texture, float Detail, GlyphPage? Page, Rect Clip, int FirstIndex);

    /// <summary>Window pixels for each logical pixel.</summary>
    public float PixelScale { get; private set; } = 1;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public GlyphAtlas Glyphs { get; } = new();

    /// <summary>An opaque backdrop fills the picture, so the scene behind it need not be drawn.</summary>
    public bool HidesScene { get; private set; }

    public int IndexCountOf(int batch) =>
        (batch + 1 < _batches.Count ? _batches[batch + 1].FirstIndex : _indices.Count) - _batches[batch].FirstIndex;

    internal void Begin(float pixelScale)
    {
        if (pixelScale != PixelScale)
        {
            Glyphs.Clear();
        }

        PixelScale = pixelScale;
        StartOver(hidesScene: false);
    }

    internal void StartOver(bool hidesScene)
    {
        HidesScene = hidesScene;
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
    }

    internal void ClipTo(Rect clip) => _clip = clip;

    internal void UsePlainColor() => Switch(null, 0, null);

    internal void Use(Texture texture, float detail) => Switch(texture, detail * PixelScale, null);

    internal void Use(GlyphPage page) => Switch(null, 0, page);

    /// <summary>Adds a corner and returns its index.</summary>
    internal int Add(Vector2 position, Vector2 uv, Vector4 color)
    {
        var bytes = color * byte.MaxValue + new Vector4(0.5f);
        _vertices.Add(new Vertex(position, uv, (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24));
        return _vertices.Count - 1;
    }

    internal void Triangle(int a, int b, int c)
    {
        if (_vertices.Count <= ushort.MaxValue)
        {
            _indices.Add((ushort)a);
            _indices.Add((ushort)b);
            _indices.Add((ushort)c);
        }
    }

    internal void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    internal void Rectangle(Rect box, in Matrix3x2 toScreen, Rect uv, Vector4 color)
    {
        var first = Add(Vector2.Transform(box.Min, toScreen), uv.Min, color);
        Add(Vector2.Transform(new Vector2(box.Max.X, box.Min.Y), toScreen), new Vector2(uv.Max.X, uv.Min.Y), color);
        Add(Vector2.Transform(box.Max, toScreen), uv.Max, color);
        Add(Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), toScreen), new Vector2(uv.Min.X, uv.Max.Y), color);
        Quad(first, first + 1, first + 2, first + 3);
    }

    private void Switch(Texture? texture, float detail, GlyphPage? page)
    {
        if (_batches is not [.., var last] || last.Texture != texture || last.Detail != detail || last.Page != page
            || last.Clip != _clip)
        {
            _batches.Add(new Batch(texture, detail, page, _clip, _indices.Count));
        }
    }
}
