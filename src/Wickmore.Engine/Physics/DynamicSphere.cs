namespace Wickmore.Engine.Physics;

/// <summary>A ball: it falls, slows in the air, bounces and rolls, and meets whatever lies on its path in order.</summary>
public sealed class DynamicSphere : Body
{
    /// <summary>A slower impact, in m/s, starts a roll instead of a bounce.</summary>
    private const float SlowestBounce = 1f;

    private const int MostImpactsPerStep = 4;

    private List<Collider> _touching = [];
    private List<Collider> _touchedBefore = [];
    private Vector3 _velocity;
    private Vector3 _acceleration;
    private bool _isKinematic;

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1f;

    /// <summary>The share of its speed the air takes each second.</summary>
    public float Drag { get; init; }

    public bool UseGravity { get; set; } = true;

    /// <summary>Moved by its transform alone: it has no velocity, but still reports what it meets.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            if (value)
            {
                _velocity = _acceleration = Vector3.Zero;
            }
        }
    }

    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = _isKinematic ? Vector3.Zero : value;
    }

    public void AddVelocity(Vector3 change) => Velocity += change;

    /// <summary>Acts for the next step only.</summary>
    public void AddAcceleration(Vector3 acceleration) => _acceleration += _isKinematic ? Vector3.Zero : acceleration;

    /// <summary>Acts for the next step only.</summary>
    public void AddForce(Vector3 force) => AddAcceleration(force / Mass);

    internal override void Step(float seconds)
    {
        (_touchedBefore, _touching) = (_touching, _touchedBefore);
        _touching.Clear();
        if (_isKinematic)
        {
            ReportSolidsPassed();
            base.Step(seconds);
            return;
        }

        Vector3 gravity = UseGravity ? PhysicsScene.Gravity : Vector3.Zero;
        _velocity = (_velocity + (gravity + _acceleration) * seconds) * (1f - Drag * seconds);
        _acceleration = Vector3.Zero;
        if (IsSensing)
        {
            Fly(seconds);
            Shape shape = Collider.Shape;
            Resting = shape.Centre;
            LeaveTriggersClearOf(shape);
        }
        else
        {
            Node.Position += _velocity * seconds;
            Resting = null;
        }
    }

    internal override void Forget(Collider collider)
    {
        base.Forget(collider);
        _touching.Remove(collider);
    }

    private void Fly(float step)
    {
        float seconds = step;
        for (int impacts = 0; impacts < MostImpactsPerStep; impacts++)
        {
            Vector3 motion = _velocity * seconds;
            if (FirstSolidAlong(Collider.Shape, motion) is not { } touch)
            {
                Travel(motion);
                return;
            }

            if (!Travel(motion * touch.Fraction + touch.Normal * touch.Depth) || !Strike(touch, step))
            {
                return;
            }

            seconds *= 1f - touch.Fraction;
        }
    }

    /// <summary>Moves through the triggers on the way; false when one of them stopped, moved or redirected the sphere.</summary>
    private bool Travel(Vector3 motion)
    {
        Vector3 start = Node.Position;
        foreach (Touch touch in TriggersAlong(Collider.Shape, motion))
        {
            Node.Position = start + motion * touch.Fraction;
            var before = Course;
            Enter(touch.Collider);
            if (Course != before)
            {
                return false;
            }
        }

        Node.Position = start + motion;
        return true;
    }

    /// <summary>Bounces or rolls; false when a listener took the sphere over.</summary>
    private bool Strike(in Touch touch, float step)
    {
        Vector3 incoming = _velocity;
        float impact = -Vector3.Dot(incoming, touch.Normal);
        if (impact <= 0f)
        {
            // Only lifted out of something it had been placed in: it keeps its launch.
            return true;
        }

        Surface surface = touch.Collider.Surface;
        Vector3 along = incoming + touch.Normal * impact;
        _velocity = impact < SlowestBounce
            ? along.Normalized() * MathF.Max(along.Length() - surface.RollingLoss * step, 0f)
            : along * surface.Grip + touch.Normal * (impact * surface.Restitution);

        var before = Course;
        Report(touch.Collider, incoming);
        return Course == before;
    }

    private (Vector3, Vector3, bool, bool) Course => (Node.Position, _velocity, _isKinematic, IsSensing);

    private void ReportSolidsPassed()
    {
        if (!IsSensing)
        {
            return;
        }

        Shape shape = Collider.Shape;
        Vector3 motion = MotionSinceLastStep(shape);
        if (FirstSolidAlong(shape with { Centre = shape.Centre - motion }, motion) is { } touch)
        {
            Report(touch.Collider, Vector3.Zero);
        }
    }

    private void Report(Collider solid, Vector3 incoming)
    {
        if (_touching.Contains(solid))
        {
            return;
        }

        _touching.Add(solid);
        if (_touchedBefore.Contains(solid))
        {
            Contacts.Stayed(Collider, solid);
        }
        else
        {
            Contacts.Began(Collider, solid, incoming);
        }
    }

    private Touch? FirstSolidAlong(in Shape shape, Vector3 motion)
    {
        const float Slack = 1e-4f;
        Touch? first = null;
        Aabb path = Aabb.Around(shape, motion);
        foreach (Collider solid in Collider.Scene.Solids)
        {
            if (ReferenceEquals(solid, Collider) || !solid.Bounds.Meets(path) || !solid.Sweep(shape, motion, out Touch touch))
            {
                continue;
            }

            bool blocks = touch.Depth > Slack || Vector3.Dot(motion, touch.Normal) < -Slack * Slack;
            if (blocks && (first is not { } nearest || touch.Fraction < nearest.Fraction))
            {
                first = touch;
            }
        }

        return first;
    }
}
