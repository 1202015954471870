namespace Wickmore.Engine.Rendering;

/// <summary>The finished geometry of a <see cref="Mesh"/>.</summary>
/// <param name="Vertices">The corners, shared by all slots.</param>
/// <param name="Weights">The bones of each vertex.</param>
/// <param name="Slots">For each material slot, three vertex indices per triangle.</param>
/// <param name="Bounds">The box around all vertices.</param>
public sealed record MeshData(Vertex[] Vertices, BoneWeights[] Weights, int[][] Slots, Bounds Bounds)
{
    public int TriangleCount => Slots.Sum(indices => indices.Length) / 3;

    /// <summary>Writes the vertices as the bones' skinning matrices carry them.</summary>
    public void Skin(ReadOnlySpan<Matrix4x4> bones, Span<Vertex> posed)
    {
        for (int i = 0; i < Vertices.Length; i++)
        {
            Matrix4x4 blend = Weights[i].Blend(bones);
            Vertex vertex = Vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, blend);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, blend);
            posed[i] = vertex;
        }
    }
}
