/*
 * Places a sphere in the world by transforming its centre and scaling its radius.
 */
namespace Wickmore.Engine.Physics;

/// <summary>A sphere.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Shape Place(in Matrix4x4 world) =>
        Shape.Sphere(Vector3.Transform(Centre, world), Radius * ScaleOf(world));
}
