using Silk.NET.OpenGL;
using static Wickmore.Desktop.Graphics.OpenGl;

namespace Wickmore.Desktop.Graphics;

/// <summary>A mesh's vertices and indices on the graphics device.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // Position, normal, texture coordinates and colour, as they lie in a Vertex.
    private static readonly int[] AttributeSizes = [3, 3, 2, 4];

    private readonly uint _array = Gl.GenVertexArray();
    private readonly uint _vertices = Gl.GenBuffer();
    private readonly uint _indices = Gl.GenBuffer();
    private readonly (int First, int Count)[] _slots;

    public GpuMesh(MeshData data)
    {
        _slots = [.. data.Slots.Select((slot, i) => (data.Slots.Take(i).Sum(earlier => earlier.Length), slot.Length))];
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        int[] indices = [.. data.Slots.SelectMany(slot => slot)];
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        Upload(data.Vertices, BufferUsageARB.StaticDraw);
        for (uint attribute = 0, offset = 0; attribute < AttributeSizes.Length; offset += (uint)AttributeSizes[attribute++])
        {
            Gl.EnableVertexAttribArray(attribute);
            Gl.VertexAttribPointer(
                attribute, AttributeSizes[attribute], GLEnum.Float, false, (uint)sizeof(Vertex), (void*)(offset * sizeof(float)));
        }
    }

    /// <summary>The drawing for which a changing mesh was last filled.</summary>
    public int FilledFor { get; set; } = -1;

    public void Upload(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    /// <summary>Draws one material slot, or as many of its triangles as the limit allows, and returns their number.</summary>
    public int Draw(int slot, int triangleLimit = int.MaxValue) =>
        DrawRange(_slots[slot].First, 3 * Math.Min(_slots[slot].Count / 3, triangleLimit));

    public int DrawWhole() => DrawRange(0, _slots[^1].First + _slots[^1].Count);

    public void Dispose()
    {
        Gl.DeleteVertexArray(_array);
        Gl.DeleteBuffer(_vertices);
        Gl.DeleteBuffer(_indices);
    }

    private int DrawRange(int first, int count)
    {
        Gl.BindVertexArray(_array);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        return count / 3;
    }
}
