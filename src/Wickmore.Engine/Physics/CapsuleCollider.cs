namespace Wickmore.Engine.Physics;

/// <summary>A capsule along its node's up axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2f;

    private protected override Shape Place(in Matrix4x4 world) =>
        Shape.Sphere(Vector3.Transform(Centre, world), Radius * ScaleOf(world)) with
        {
            HalfY = Vector3.TransformNormal(Vector3.UnitY * MathF.Max(Height / 2f - Radius, 0f), world),
        };
}
