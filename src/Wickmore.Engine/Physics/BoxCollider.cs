/*
 * Supplies ConvexCollider with a box as a world centre and three half-edge vectors.
 */
namespace Wickmore.Engine.Physics;

/// <summary>A box aligned with its node.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// TransformNormal ignores translation, so the half edges take only the node's turn and scale.
    /// </summary>
    private protected override Shape Place(in Matrix4x4 world) => new(
        Vector3.Transform(Centre, world),
        0f,
        Vector3.TransformNormal(Vector3.UnitX * (Size.X / 2f), world),
        Vector3.TransformNormal(Vector3.UnitY * (Size.Y / 2f), world),
        Vector3.TransformNormal(Vector3.UnitZ * (Size.Z / 2f), world));
}
