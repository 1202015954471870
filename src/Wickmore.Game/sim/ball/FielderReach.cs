namespace Wickmore.Game.Sim;

/// <summary>How much ground a fielder covers in a number of physics steps, turning included.</summary>
public static class FielderReach
{
    /// <summary>Steps of jogging before he is at a sprint.</summary>
    private const int StepsToSprint = 30;

    /// <summary>Up to this many degrees off his facing he sets off without a turn.</summary>
    private const float StraightAhead = 22f;

    private const float WideTurnDistance = 10f;

    /// <summary>Metres beyond his straight-line reach at which he is still considered.</summary>
    private const float Allowance = 2f;

    /// <summary>The nearest fielder who gets there in time; of two as near, the earlier in the list.</summary>
    public static Fielder? NearestInReach(IReadOnlyList<Fielder?> fielders, Vector3 point, int steps, float speedMultiplier)
    {
        float straight = speedMultiplier * Straight(steps);
        float nearest = straight + Allowance;
        Fielder? chosen = null;
        for (int i = 0; i < fielders.Count; i++)
        {
            if (fielders[i] is not { } fielder)
            {
                continue;
            }

            Vector3 toPoint = point - fielder.Node.Position;
            float distance = toPoint.Length();
            if (distance >= nearest)
            {
                continue;
            }

            float turn = Maths.Angle(fielder.Node.Forward, toPoint);
            float reach = turn > StraightAhead
                ? speedMultiplier * AfterTurning(steps, turn, distance, fielder.RunSpeeedNormal, fielder.RunSpeeedFast)
                : straight;
            if (distance < reach)
            {
                (chosen, nearest) = (fielder, distance);
            }
        }

        return chosen;
    }

    /// <summary>5 m/s at first, then 10.</summary>
    public static float Straight(int steps) => Time.PhysicsStep * (steps <= StepsToSprint ? 5 * steps - 5 : 10 * steps - 160);

    /// <summary>Half his jog while he comes round, then the jog, then the sprint.</summary>
    public static float AfterTurning(int steps, float turn, float distance, float jog, float sprint)
    {
        float turning = (distance > WideTurnDistance ? 40f : 30f) * turn / 180f;
        float reach = turning * jog * 0.5f;
        if (steps > turning)
        {
            reach += (steps - turning - 1f) * jog;
        }

        if (steps > turning + StepsToSprint)
        {
            reach += (steps - turning - StepsToSprint - 1f) * (sprint - jog);
        }

        return reach * Time.PhysicsStep;
    }
}
