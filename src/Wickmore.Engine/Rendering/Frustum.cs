/*
 * Derives four side planes from a view-projection matrix and keeps a box unless it lies wholly
 * outside one of them; near and far distances play no part.
 */
namespace Wickmore.Engine.Rendering;

/// <summary>The four sides of what a camera sees, for skipping what lies outside the picture.</summary>
public readonly struct Frustum
{
    private readonly Vector4 _left;
    private readonly Vector4 _right;
    private readonly Vector4 _bottom;
    private readonly Vector4 _top;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Points are row vectors, so clip x is a product with the first column. Inside means -w <=
        // x <= w, hence w + x >= 0 on the left.
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        _left = columns.W + columns.X;
        _right = columns.W - columns.X;
        _bottom = columns.W + columns.Y;
        _top = columns.W - columns.Y;
    }

    public bool Touches(in Bounds box) =>
        Reaches(box, _left) && Reaches(box, _right) && Reaches(box, _bottom) && Reaches(box, _top);

    private static bool Reaches(in Bounds box, Vector4 side)
    {
        Vector3 normal = side.AsVector3();
        // Tests the box's farthest point along the normal; only the sign matters, so the planes
        // stay unnormalised.
        return Vector3.Dot(normal, box.Centre) + Vector3.Dot(Vector3.Abs(normal), box.Extents) + side.W >= 0f;
    }
}
