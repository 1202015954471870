namespace Wickmore.Engine.Physics;

/// <summary>Everything outside a circle around the origin, at any height: a rope that nothing can clear unnoticed.</summary>
public sealed class RingCollider : Collider
{
    public required float Radius { get; init; }

    internal override bool Overlaps(in Shape shape) => shape.Centre.Flat().Length() + shape.Radius >= Radius;

    internal override bool Sweep(in Shape shape, Vector3 motion, out Touch touch)
    {
        float before = shape.Centre.Flat().Length() + shape.Radius - Radius;
        float after = (shape.Centre + motion).Flat().Length() + shape.Radius - Radius;
        Vector3 inward = -shape.Centre.Flat().Normalized();

        // One step is so short beside the radius that the ring is straight over it.
        touch = before >= 0f ? new Touch(this, 0f, inward, before) : new Touch(this, before / (before - after), inward);
        return before >= 0f || after >= 0f;
    }
}
