/*
 * Keeps the solids, triggers and bodies that can meet, steps the bodies and answers ray queries.
 * Stepping and ray casting both begin by making every collider follow its transform, so that tests
 * run against current placements. Bodies then step one after another, in the order they were
 * added. The main scene is driven by the loop's physics phase and replaced when the loop resets.
 */
using System.Runtime.InteropServices;

namespace Wickmore.Engine.Physics;

/// <summary>Colliders and bodies that can meet. The frame loop steps <see cref="Main"/>; others are stepped by hand.</summary>
public sealed class PhysicsScene
{
    /// <summary>How far a ray looks, in metres.</summary>
    private const float RayLength = 500f;

    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private readonly List<Collider> _triggers = [];
    private readonly List<Collider> _solids = [];
    private readonly List<Body> _bodies = [];
    private readonly List<Body> _stepping = [];

    static PhysicsScene()
    {
        // Main is read anew at each call, so the hook steps the new scene after a reset.
        GameLoop.On(FramePhase.Physics, static () => Main.Step(Time.PhysicsStep));
        GameLoop.Resetting += static () => Main = new PhysicsScene();
    }

    public static PhysicsScene Main { get; private set; } = new();

    /// <summary>
    /// The span looks straight into the list's storage, so don't hold it across an Add or Remove.
    /// </summary>
    internal ReadOnlySpan<Collider> Triggers => CollectionsMarshal.AsSpan(_triggers);

    internal ReadOnlySpan<Collider> Solids => CollectionsMarshal.AsSpan(_solids);

    public void Step(float seconds)
    {
        FollowTransforms();

        // Listeners switch bodies on and off as they go.
        _stepping.Clear();
        // Changing _bodies while it is being walked would throw, hence the copy. A body switched
        // on meanwhile waits for the next step; one switched off is skipped by the IsLive check.
        _stepping.AddRange(_bodies);
        foreach (Body body in _stepping)
        {
            if (body.IsLive)
            {
                body.Step(seconds);
            }
        }
    }

    /// <summary>The nearest collider with one of the tags along a ray, or none.</summary>
    public Collider? Raycast(Vector3 origin, Vector3 direction, params ReadOnlySpan<string> tags)
    {
        FollowTransforms();
        // A ray is a sphere of no radius swept along the reach. All sweeps share that reach, so
        // their fractions compare directly; on a tie the earlier collider stays, solids before
        // triggers.
        Shape point = Shape.Sphere(origin, 0f);
        Vector3 reach = direction.Normalized() * RayLength;
        Touch? nearest = null;
        foreach (Collider collider in _solids.Concat(_triggers))
        {
            if (tags.Contains(collider.Tag) && collider.Sweep(point, reach, out Touch touch)
                && (nearest is not { } best || touch.Fraction < best.Fraction))
            {
                nearest = touch;
            }
        }

        return nearest?.Collider;
    }

    internal void Add(Body body) => _bodies.Add(body);

    internal void Remove(Body body) => _bodies.Remove(body);

    internal void Add(Collider collider)
    {
        // Placed at once, since a collider added in mid-step has missed that step's
        // FollowTransforms.
        collider.Follow();
        ListFor(collider).Add(collider);
    }

    internal void Remove(Collider collider)
    {
        ListFor(collider).Remove(collider);
        foreach (Body body in _bodies)
        {
            body.Forget(collider);
        }
    }

    /// <summary>
    /// IsTrigger must read the same at adding and removing, or Remove would search the wrong list.
    /// </summary>
    private List<Collider> ListFor(Collider collider) => collider.IsTrigger ? _triggers : _solids;

    private void FollowTransforms()
    {
        foreach (Collider collider in _solids)
        {
            collider.Follow();
        }

        foreach (Collider collider in _triggers)
        {
            collider.Follow();
        }
    }
}
