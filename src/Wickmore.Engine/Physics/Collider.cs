namespace Wickmore.Engine.Physics;

/// <summary>A region that bodies strike or, as a trigger, pass through; it is known to them by its node's tag and name.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; init; }

    public Surface Surface { get; init; } = Surface.Padded;

    public PhysicsScene Scene { get; init; } = PhysicsScene.Main;

    public string Tag => Node.Tag;

    /// <summary>As of the last <see cref="Follow"/>.</summary>
    internal Aabb Bounds = Aabb.Everywhere;

    /// <summary>Catches up with the node's transform.</summary>
    internal virtual void Follow()
    {
    }

    internal abstract bool Overlaps(in Shape shape);

    /// <summary>Finds the first touch along a motion. A shape that starts inside touches at once.</summary>
    internal abstract bool Sweep(in Shape shape, Vector3 motion, out Touch touch);

    protected override void OnEnable() => Scene.Add(this);

    protected override void OnDisable() => Scene.Remove(this);
}
