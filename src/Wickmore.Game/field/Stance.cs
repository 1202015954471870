namespace Wickmore.Game.Field;

/// <summary>Turning and measuring for people who stand upright on the grass.</summary>
internal static class Stance
{
    /// <summary>Turns at once to face a point, about the vertical only.</summary>
    public static void Face(this Node person, Vector3 point) => person.LookAt(point.WithY(person.Position.Y));

    public static float DistanceTo(this Node person, Vector3 point) => Vector3.Distance(person.Position, point);

    /// <summary>Degrees between where a person faces and the way to a point.</summary>
    public static float TurnTo(this Node person, Vector3 point) => Maths.Angle(person.Forward, point - person.Position);

    public static void StepToward(this Node person, Vector3 point, float metres) =>
        person.Position = Maths.MoveTowards(person.Position, point, metres);
}
