namespace Wickmore.Engine.Physics;

/// <summary>A world-aligned box, the cheap test that spares most pairs the exact one.</summary>
internal readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public static readonly Aabb Everywhere = new(new Vector3(float.MinValue), new Vector3(float.MaxValue));

    /// <summary>Holds the shape all the way along its motion.</summary>
    public static Aabb Around(in Shape shape, Vector3 motion = default)
    {
        Vector3 extent = shape.Extent;
        Vector3 end = shape.Centre + motion;
        return new Aabb(Vector3.Min(shape.Centre, end) - extent, Vector3.Max(shape.Centre, end) + extent);
    }

    public bool Meets(in Aabb other) =>
        Min.Z <= other.Max.Z && other.Min.Z <= Max.Z
        && Min.X <= other.Max.X && other.Min.X <= Max.X
        && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
