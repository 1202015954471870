/*
 * Paints plates, plain or textured, as triangles in a DrawList. Paint and PaintTextured each build
 * an Outline, take rings of vertices from it at chosen distances from the edge, and connect those
 * rings through the indices that Ring returns. Colour blends between neighbouring rings, so ending
 * on a clear ring just outside the edge gives the smooth rim. Local y points up, and whatever must
 * lie underneath is added first.
 */
namespace Wickmore.Engine.UI;

/// <summary>Turns rounded, slanted shapes into triangles whose rim fades over one pixel: smooth at any size.</summary>
internal static class PlatePainter
{
    private const float ShadowDrop = 0.4f;
    private const int MostStepsPerCorner = 16;

    public static void Paint(DrawList list, in Placement placement, Rect box, PlateStyle style)
    {
        list.UsePlainColor();
        var outline = new Outline(list, placement, box, style.Radius, style.Slant);
        if (style.Shadow > 0)
        {
            PaintShadow(outline, placement.Shade(style.ShadowColor), style.Shadow);
        }

        var fill = new Gradient(placement.Shade(style.Fill), placement.Shade(style.FadeTo ?? style.Fill), style.Sideways);
        if (style.BorderWidth <= 0)
        {
            FillSmoothly(outline, fill);
            return;
        }

        // Rings run outward as fill, border, border, clear, and each change of colour is spread
        // over one pixel. With a border of 2 and a HalfPixel of 0.5 they sit at -2.5, -1.5, -0.5
        // and 0.5.
        var border = new Gradient(placement.Shade(style.Border));
        var inside = outline.Ring(-style.BorderWidth - outline.HalfPixel, fill);
        var borderStart = outline.Ring(-style.BorderWidth + outline.HalfPixel, border);
        var borderEnd = outline.Ring(-outline.HalfPixel, border);
        // A clear fill skips only the middle. Its ring is still needed, because the border's inner
        // edge fades into it.
        if (fill.From.W > 0 || fill.To.W > 0)
        {
            outline.Fill(inside);
        }

        outline.Join(inside, borderStart);
        outline.Join(borderStart, borderEnd);
        outline.Join(borderEnd, outline.Ring(outline.HalfPixel, default));
    }

    /// <summary>Paints with the texture that the list is already using.</summary>
    public static void PaintTextured(DrawList list, in Placement placement, Rect box, float radius, in Matrix3x2 toTexture)
    {
        var outline = new Outline(list, placement, box, radius, 0) { ToTexture = toTexture };
        FillSmoothly(outline, new Gradient(placement.Shade(Color.White)));
    }

    private static void FillSmoothly(in Outline outline, Gradient paint)
    {
        // Upright edges with sharp corners take a single ring on the exact edge and no fading rim.
        if (outline.IsSquare)
        {
            outline.Fill(outline.Ring(0, paint));
            return;
        }

        var rim = outline.Ring(-outline.HalfPixel, paint);
        outline.Fill(rim);
        outline.Join(rim, outline.Ring(outline.HalfPixel, default));
    }

    // Only the rim is painted: the middle would lie under the plate, and pixels are dear on a software renderer.
    private static void PaintShadow(in Outline outline, Vector4 color, float spread)
    {
        // A spread of 10 puts the rings at -1, 4.5 and 10 units from the edge, lowered by 0, 2.4
        // and 4. The first starts inside the edge so that the plate overlaps it.
        var drop = new Vector2(0, -spread * ShadowDrop);
        var dark = outline.Ring(-1, new Gradient(color));
        var faint = outline.Ring(spread * 0.45f, new Gradient(color * 0.3f), drop * 0.6f);
        outline.Join(dark, faint);
        outline.Join(faint, outline.Ring(spread, default, drop));
    }

    /// <summary>A gradient between two premultiplied colours; the default is clear.</summary>
    private readonly record struct Gradient(Vector4 From, Vector4 To, bool Sideways)
    {
        public Gradient(Vector4 color) : this(color, color, false)
        {
        }
    }

    /// <summary>A shape from which rings of vertices are taken, at any distance inside or outside its edge.</summary>
    private readonly struct Outline
    {
        private readonly DrawList _list;
        private readonly Matrix3x2 _toScreen;
        private readonly Rect _box;
        private readonly float _radius;
        private readonly float _slant;
        private readonly int _steps;

        public Outline(DrawList list, in Placement placement, Rect box, float radius, float slant)
        {
            // The floor keeps HalfPixel finite when the placement is scaled down to nothing.
            var pixelsPerUnit = MathF.Max(placement.Scale * list.PixelScale, 0.01f);
            (_list, _toScreen, _box, _slant) = (list, placement.ToScreen, box, slant);
            // Corners may not overlap, so a 100 by 40 box asked for a radius of 30 gets 20.
            _radius = MathF.Min(radius, MathF.Min(box.Size.X, box.Size.Y) / 2);
            // Steps follow the square root of the radius in pixels: 9 pixels give 3 steps, and
            // anything above 225 gives 16.
            _steps = Math.Min((int)MathF.Ceiling(MathF.Sqrt(_radius * pixelsPerUnit)), MostStepsPerCorner);
            HalfPixel = 0.5f / pixelsPerUnit;
        }

        public float HalfPixel { get; }

        /// <summary>
        /// Paint leaves this unset, a zero matrix, so its texture coordinates come out as zero.
        /// </summary>
        public Matrix3x2 ToTexture { get; init; }

        public bool IsSquare => _steps == 0 && _slant == 0 && _toScreen.M12 == 0;

        private int Count => 4 * (_steps + 1);

        /// <summary>Adds a ring of vertices and returns the index of its first.</summary>
        public int Ring(float outward, Gradient paint, Vector2 shift = default)
        {
            var first = _list.Vertices.Length;
            // The radius absorbs the distance, so rounded corners keep their centres: in a 100 by
            // 40 box with radius 8, a ring at -0.5 has radius 7.5 about (42, 12). Further in than
            // the radius, it stays 0 and the centres move instead.
            var radius = _steps == 0 ? 0 : MathF.Max(_radius + outward, 0);
            var toCorner = _box.Size / 2 + new Vector2(outward - radius);
            for (var corner = 0; corner < 4; corner++)
            {
                var centre = toCorner * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
                for (var step = 0; step <= _steps; step++)
                {
                    var (sin, cos) = MathF.SinCos((corner + (float)step / Math.Max(_steps, 1)) * MathF.PI / 2);
                    AddVertex(centre + radius * new Vector2(cos, sin), paint, shift);
                }
            }

            return first;
        }

        // A zigzag between the two sides gives fatter triangles than a fan.
        public void Fill(int ring)
        {
            // Count is a multiple of four, so the two sides meet without a gap: eight vertices
            // give the quads 0-1-6-7, 1-2-5-6 and 2-3-4-5.
            for (int low = 0, high = Count - 1; high - low > 2; low++, high--)
            {
                _list.Quad(ring + low, ring + low + 1, ring + high - 1, ring + high);
            }
        }

        public void Join(int inner, int outer)
        {
            // Vertices are paired by position, so both rings must come from the same outline; the
            // remainder closes the loop.
            for (var i = 0; i < Count; i++)
            {
                var next = (i + 1) % Count;
                _list.Quad(inner + i, inner + next, outer + next, outer + i);
            }
        }

        private void AddVertex(Vector2 fromCentre, Gradient paint, Vector2 shift)
        {
            // Runs from 0 at the left or top to 1 at the right or bottom. Rings outside the box
            // overshoot, hence the clamp below.
            var along = paint.Sideways ? 0.5f + fromCentre.X / _box.Size.X : 0.5f - fromCentre.Y / _box.Size.Y;
            var point = _box.Center + fromCentre + new Vector2(fromCentre.Y * _slant, 0);
            var color = Vector4.Lerp(paint.From, paint.To, Math.Clamp(along, 0, 1));
            _list.Add(Vector2.Transform(point + shift, _toScreen), Vector2.Transform(point, ToTexture), color);
        }
    }
}
