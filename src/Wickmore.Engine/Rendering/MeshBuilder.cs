using System.Runtime.InteropServices;

namespace Wickmore.Engine.Rendering;

/// <summary>
/// Collects vertices and triangles like a pen: whatever is added takes the current colour, bones, slot and transform.
/// A triangle's front is the side from which its corners run clockwise, the side Cross(b - a, c - a) points to.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<BoneWeights> _weights = [];
    private readonly List<List<int>> _slots = [[]];
    private Matrix4x4 _normalTransform = Matrix4x4.Identity;
    private bool _mirrored;

    public Color Color { get; set; } = Color.White;

    public BoneWeights Bones { get; set; }

    /// <summary>The material slot that new triangles go to.</summary>
    public int Slot { get; set; }

    /// <summary>The part of the picture that the texture coordinates 0..1 of new vertices are mapped to.</summary>
    public Rect UvArea { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Carries new vertices into place; a mirroring transform keeps triangles facing outward.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            _mirrored = value.GetDeterminant() < 0f;
            _normalTransform = Matrix4x4.Invert(value, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    public int VertexCount => _vertices.Count;

    /// <summary>The vertices so far, for reshaping or painting them after the fact.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public Span<BoneWeights> Weights => CollectionsMarshal.AsSpan(_weights);

    /// <summary>Adds a vertex and returns its index. One without a normal gets the smooth normal of its triangles.</summary>
    public int Add(Vector3 position, Vector2 uv = default, Vector3 normal = default)
    {
        var mapped = new Vector2(UvArea.X + uv.X * UvArea.Width, UvArea.Y + uv.Y * UvArea.Height);
        Vector3 turned = Vector3.TransformNormal(normal, _normalTransform).Normalized();
        _vertices.Add(new Vertex(Vector3.Transform(position, Transform), turned, mapped, Color));
        _weights.Add(Bones);
        return _vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        while (_slots.Count <= Slot)
        {
            _slots.Add([]);
        }

        _slots[Slot].AddRange(_mirrored ? [a, c, b] : [a, b, c]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// A smooth sheet of (columns + 1) x (rows + 1) vertices. Seen from its front, columns run to the right and rows upward.
    /// <paramref name="addVertex"/> gets the column and row, and adds exactly one vertex with <see cref="Add"/>.
    /// </summary>
    public void Grid(int columns, int rows, Action<int, int> addVertex)
    {
        int first = VertexCount;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                addVertex(column, row);
                if (row > 0 && column > 0)
                {
                    int corner = first + row * (columns + 1) + column;
                    int below = corner - columns - 1;
                    Quad(below - 1, corner - 1, corner, below);
                }
            }
        }
    }

    public MeshData Finish()
    {
        Vertex[] vertices = [.. _vertices];
        FillMissingNormals(vertices);
        return new MeshData(vertices, [.. _weights], [.. _slots.Select(slot => slot.ToArray())], Bounds.Around(vertices));
    }

    /// <summary>Vertices that share a place share a normal, so a texture seam leaves no crease.</summary>
    private void FillMissingNormals(Vertex[] vertices)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (List<int> indices in _slots)
        {
            for (int i = 0; i < indices.Count; i++)
            {
                if (vertices[indices[i]].Normal != Vector3.Zero)
                {
                    continue;
                }

                int first = i - i % 3;
                Vector3 a = vertices[indices[first]].Position;
                Vector3 face =
                    Vector3.Cross(vertices[indices[first + 1]].Position - a, vertices[indices[first + 2]].Position - a);
                CollectionsMarshal.GetValueRefOrAddDefault(sums, Place(vertices[indices[i]]), out _) += face;
            }
        }

        foreach (ref Vertex vertex in vertices.AsSpan())
        {
            if (vertex.Normal == Vector3.Zero)
            {
                Vector3 sum = sums.GetValueOrDefault(Place(vertex));
                vertex.Normal = sum.LengthSquared() > 0f ? Vector3.Normalize(sum) : Vector3.UnitY;
            }
        }
    }

    // Adding zero turns -0 into 0.
    private static Vector3 Place(in Vertex vertex) => Vector3.Round(vertex.Position * 10_000f) + Vector3.Zero;
}
