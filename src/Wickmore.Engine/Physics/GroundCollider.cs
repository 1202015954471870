/*
 * Answers both overlap and sweep queries from one number, the height of a shape's lowest point
 * above zero.
 */
namespace Wickmore.Engine.Physics;

/// <summary>Everything below height zero: level ground without an edge.</summary>
public sealed class GroundCollider : Collider
{
    internal override bool Overlaps(in Shape shape) => Clearance(shape) <= 0f;

    internal override bool Sweep(in Shape shape, Vector3 motion, out Touch touch)
    {
        float clearance = Clearance(shape);
        // A clearance of 1 with motion.Y at -4 gives fraction 0.25; level or rising motion gives
        // no usable fraction, and the return value is then false.
        touch = clearance <= 0f
            ? new Touch(this, 0f, Vector3.UnitY, -clearance)
            : new Touch(this, clearance / -motion.Y, Vector3.UnitY);
        return clearance <= 0f || clearance <= -motion.Y;
    }

    private static float Clearance(in Shape shape) => shape.Centre.Y - shape.Extent.Y;
}
