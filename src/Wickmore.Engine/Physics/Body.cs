namespace Wickmore.Engine.Physics;

/// <summary>
/// Something that moves through triggers and is told of it. On its own it is a character moved by its transform; the path
/// between two steps is swept, so nothing thin is skipped.
/// </summary>
public class Body : Component
{
    /// <summary>A longer move between two steps, in metres, is a jump to a new place rather than a journey there.</summary>
    private const float LongestSweep = 1f;

    private readonly List<Collider> _inside = [];
    private readonly List<Touch> _met = [];

    /// <summary>The shape that does the sensing; the body rests while it is switched off.</summary>
    public required ConvexCollider Collider { get; init; }

    /// <summary>While off nothing is met; a trigger left meanwhile reports it once this is on again.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>Where the collider's centre was left by the last step; none before the first.</summary>
    private protected Vector3? Resting { get; set; }

    private protected bool IsSensing => DetectCollisions && IsLive && Collider.IsLive;

    protected override void OnEnable() => Collider.Scene.Add(this);

    protected override void OnDisable()
    {
        Collider.Scene.Remove(this);
        _inside.Clear();
        Resting = null;
    }

    internal virtual void Step(float seconds)
    {
        if (!IsSensing)
        {
            Resting = null;
            return;
        }

        Shape shape = Collider.Shape;
        Vector3 motion = MotionSinceLastStep(shape);
        Resting = shape.Centre;
        foreach (Touch touch in TriggersAlong(shape with { Centre = shape.Centre - motion }, motion))
        {
            Enter(touch.Collider);
        }

        LeaveTriggersClearOf(shape);
    }

    /// <summary>A collider switched off is dropped without notice, so switching it on again is a new meeting.</summary>
    internal virtual void Forget(Collider collider) => _inside.Remove(collider);

    private protected Vector3 MotionSinceLastStep(in Shape shape)
    {
        Vector3 motion = shape.Centre - (Resting ?? shape.Centre);
        return motion.LengthSquared() > LongestSweep * LongestSweep ? Vector3.Zero : motion;
    }

    /// <summary>The triggers newly met along a motion, nearest first. The list is reused by the next call.</summary>
    private protected List<Touch> TriggersAlong(in Shape shape, Vector3 motion)
    {
        _met.Clear();
        Aabb path = Aabb.Around(shape, motion);
        foreach (Collider trigger in Collider.Scene.Triggers)
        {
            if (trigger.Bounds.Meets(path) && IsStranger(trigger) && Meets(trigger, shape, motion, out Touch touch))
            {
                _met.Add(touch);
            }
        }

        _met.Sort(static (a, b) => a.Fraction.CompareTo(b.Fraction));
        return _met;
    }

    private protected void Enter(Collider trigger)
    {
        // An earlier listener in this step may have switched either side off.
        if (trigger.IsLive && IsSensing)
        {
            _inside.Add(trigger);
            Contacts.Entered(Collider, trigger);
        }
    }

    private protected void LeaveTriggersClearOf(in Shape shape)
    {
        for (int i = _inside.Count - 1; i >= 0; i = Math.Min(i, _inside.Count) - 1)
        {
            Collider trigger = _inside[i];
            if (!trigger.Overlaps(shape))
            {
                _inside.RemoveAt(i);
                Contacts.Left(Collider, trigger);
            }
        }
    }

    private bool IsStranger(Collider trigger) => !ReferenceEquals(trigger.Node, Node) && !_inside.Contains(trigger);

    private static bool Meets(Collider trigger, in Shape shape, Vector3 motion, out Touch touch)
    {
        touch = new Touch(trigger, 0f, Vector3.Zero);
        return motion == Vector3.Zero ? trigger.Overlaps(shape) : trigger.Sweep(shape, motion, out touch);
    }
}
