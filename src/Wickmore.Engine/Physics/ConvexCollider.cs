/*
 * Tests other shapes against a world-space snapshot of this one. Follow takes the snapshot, so it
 * must run after the node moves and before Overlaps or Sweep. Subclasses supply Place, which
 * builds the Shape.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Wickmore.Engine.Physics;

/// <summary>A box, sphere or capsule that moves, turns, scales and mirrors with its node.</summary>
public abstract class ConvexCollider : Collider
{
    private Shape _shape;

    /// <summary>In the node's own frame.</summary>
    public Vector3 Centre { get; set; }

    public Vector3 WorldCentre => Node.ToWorld(Centre);

    /// <summary>
    /// Built afresh on each read, so a moving body sees its present place even before Follow.
    /// </summary>
    internal Shape Shape => Place(Node.WorldMatrix);

    internal override void Follow()
    {
        _shape = Shape;
        Bounds = Aabb.Around(_shape);
    }

    internal override bool Overlaps(in Shape shape) =>
        NarrowPhase.Overlap(_shape, shape, JQuaternion.Identity, shape.Centre - _shape.Centre);

    internal override bool Sweep(in Shape shape, Vector3 motion, out Touch touch)
    {
        JVector offset = shape.Centre - _shape.Centre;
        bool meets = NarrowPhase.Sweep(
            _shape, shape, JQuaternion.Identity, offset, motion, out _, out _, out JVector normal, out float fraction);
        touch = new Touch(this, fraction, normal);
        // A solid that already overlaps at the start needs a second query for its depth, which
        // DynamicSphere uses to lift itself out.
        if (meets && fraction == 0f && !IsTrigger)
        {
            NarrowPhase.Collision(_shape, shape, JQuaternion.Identity, offset, out _, out _, out normal, out float depth);
            touch = new Touch(this, 0f, normal, MathF.Max(depth, 0f));
        }

        // A fraction above 1 lies beyond the end of the motion.
        return meets && fraction <= 1f;
    }

    private protected abstract Shape Place(in Matrix4x4 world);

    /// <summary>
    /// Measured along X alone, so it stands for the whole node only under uniform scale.
    /// </summary>
    private protected static float ScaleOf(in Matrix4x4 world) => Vector3.TransformNormal(Vector3.UnitX, world).Length();
}
