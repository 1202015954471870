using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Wickmore.Engine.Physics;

/// <summary>
/// A box with rounded edges, placed in the world. With no axes it is a sphere, with one a capsule, and with no radius a
/// plain box, so one set of queries serves all three.
/// </summary>
internal readonly record struct Shape(Vector3 Centre, float Radius, Vector3 HalfX, Vector3 HalfY, Vector3 HalfZ)
    : ISupportMappable
{
    public static Shape Sphere(Vector3 centre, float radius) => new(centre, radius, default, default, default);

    /// <summary>Half the size of the world-aligned box that holds the shape.</summary>
    public Vector3 Extent => Vector3.Abs(HalfX) + Vector3.Abs(HalfY) + Vector3.Abs(HalfZ) + new Vector3(Radius);

    /// <summary>The farthest point along a direction, relative to the centre.</summary>
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        Vector3 corner = Toward(HalfX, along) + Toward(HalfY, along) + Toward(HalfZ, along);
        float length = along.Length();
        result = length > 0f ? corner + along * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 Toward(Vector3 axis, Vector3 direction) => Vector3.Dot(axis, direction) < 0f ? -axis : axis;
}
