/*
 * Fits a box around vertices and refits it after a transform from the box alone, without visiting
 * the vertices again.
 */
namespace Wickmore.Engine.Rendering;

/// <summary>An axis-aligned box, given by its centre and half its size.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Extents)
{
    public float Radius => Extents.Length();

    public static Bounds Around(ReadOnlySpan<Vertex> vertices)
    {
        // Without vertices there is no first position to start from, so the result is a zero-sized
        // box at the origin.
        if (vertices.IsEmpty)
        {
            return default;
        }

        Vector3 min = vertices[0].Position;
        Vector3 max = min;
        foreach (ref readonly Vertex vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds((min + max) / 2f, (max - min) / 2f);
    }

    /// <summary>The smallest box that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each row is where one box axis lands, and absolute values add up the farthest reach.
        // Extents of 1 and 1 turned by 45 degrees become about 1.41 each.
        Vector3 extents = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * Extents.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * Extents.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * Extents.Z;
        return new Bounds(Vector3.Transform(Centre, matrix), extents);
    }
}
