namespace Wickmore.Engine.Rendering;

/// <summary>The ready-made shapes of the mesh builder.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>A flat four-cornered face; seen from its front: bottom left, top left, top right, bottom right.</summary>
    public void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(c - a, d - b));
        Quad(
            Add(a, Vector2.Zero, normal), Add(b, Vector2.UnitY, normal),
            Add(c, Vector2.One, normal), Add(d, Vector2.UnitX, normal));
    }

    /// <summary>A flat triangle whose corners run clockwise seen from its front.</summary>
    public void Face(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        Triangle(Add(a, Vector2.Zero, normal), Add(b, Vector2.UnitY, normal), Add(c, Vector2.One, normal));
    }

    /// <summary>A rectangle with the given full-length edges, as seen from its front.</summary>
    public void Panel(Vector3 centre, Vector3 right, Vector3 up)
    {
        Vector3 corner = centre - (right + up) / 2f;
        Face(corner, corner + up, corner + up + right, corner + right);
    }

    public void Box(Vector3 centre, Vector3 size) =>
        Box(centre, Vector3.UnitX * size.X, Vector3.UnitY * size.Y, Vector3.UnitZ * size.Z);

    /// <summary>A box with the given full-length edges.</summary>
    public void Box(Vector3 centre, Vector3 right, Vector3 up, Vector3 forward)
    {
        Panel(centre - forward / 2f, right, up);
        Panel(centre + forward / 2f, -right, up);
        Panel(centre + right / 2f, forward, up);
        Panel(centre - right / 2f, -forward, up);
        Panel(centre + up / 2f, right, forward);
        Panel(centre - up / 2f, right, -forward);
    }

    public void Ellipsoid(Vector3 centre, Vector3 radii, int sides = 12, int rings = 8) =>
        Grid(sides, rings, (side, ring) =>
        {
            var uv = new Vector2(side / (float)sides, ring / (float)rings);
            (float across, float down) = MathF.SinCos(uv.Y * MathF.PI);
            Vector3 direction = Around(uv.X) * across - Vector3.UnitY * down;
            Add(centre + direction * radii, uv, direction / radii);
        });

    /// <summary>Spins an outline of (radius, height) points, listed from the bottom up, about the upright axis.</summary>
    public void Lathe(Vector3 foot, IReadOnlyList<Vector2> outline, int sides = 12) =>
        Grid(sides, outline.Count - 1, (side, ring) =>
        {
            var uv = new Vector2(side / (float)sides, ring / (outline.Count - 1f));
            Add(foot + Around(uv.X) * outline[ring].X + Vector3.UnitY * outline[ring].Y, uv);
        });

    /// <summary>A round rod that may taper, with flat ends if it is capped.</summary>
    public void Tube(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8, bool capped = false)
    {
        Vector3 axis = Vector3.Normalize(to - from);
        Vector3 right = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));
        Vector3 forward = Vector3.Cross(right, axis);
        Grid(sides, 1, (side, end) =>
        {
            var uv = new Vector2(side / (float)sides, end);
            Vector3 around = Around(uv.X);
            Vector3 outward = right * around.X + forward * around.Z;
            Add(end == 0 ? from + outward * fromRadius : to + outward * toRadius, uv, outward);
        });
        if (capped)
        {
            Disc(from, right * fromRadius, -forward * fromRadius, sides);
            Disc(to, right * toRadius, forward * toRadius, sides);
        }
    }

    /// <summary>A flat disc with the given radii, as seen from its front.</summary>
    public void Disc(Vector3 centre, Vector3 right, Vector3 up, int sides = 16)
    {
        Vector3 normal = Vector3.Cross(Vector3.Normalize(up), Vector3.Normalize(right));
        int hub = Add(centre, new Vector2(0.5f), normal);
        for (int side = 0; side < sides; side++)
        {
            (float x, float y) = MathF.SinCos(side * MathF.Tau / sides);
            Add(centre + right * x + up * y, new Vector2(x + 1f, y + 1f) / 2f, normal);
            Triangle(hub, hub + 1 + side, hub + 1 + (side + 1) % sides);
        }
    }

    /// <summary>The level direction a fraction of a turn round from +z, moving to the right of someone outside.</summary>
    private static Vector3 Around(float turn)
    {
        (float sin, float cos) = MathF.SinCos(turn % 1f * MathF.Tau);
        return new Vector3(-sin, 0f, cos);
    }
}
