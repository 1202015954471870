namespace Wickmore.Art.Figures;

/// <summary>
/// Catches and spills. The hands are up early and meet the ball on frame 19, when the fielder's timing expects it.
/// </summary>
internal static class Catches
{
    private const int Taken = 19;

    private static readonly Pose Set = Fielding.Ready.Feet(0.26f, 14).Hips(0f, 0.9f, -0.04f);

    /// <summary>Fingers down, in front of the belt.</summary>
    public static readonly Motion Waist = Take(
        Set.Bend(24).Look(0, -12).Hands(0f, 1f, 0.52f, palm: 65),
        Set.Hips(0f, 0.8f, -0.1f).Bend(28).Look(0, 35).Hands(0f, 0.88f, 0.36f, palm: 65));

    /// <summary>Fingers up, in front of the eyes.</summary>
    public static readonly Motion Chest = Take(
        Set.Bend(-4).Look(0, -32).Hands(0f, 1.85f, 0.3f, palm: -55),
        Set.Hips(0f, 0.86f, -0.06f).Bend(2).Look(0, -24).Hands(0f, 1.7f, 0.26f, palm: -45));

    /// <summary>A step and a reach to the right.</summary>
    public static readonly Motion Side = Take(
        Set.RightFoot(0.5f, 0.05f, 30).Hips(0.16f, 0.88f, -0.03f).Turn(10, 20).Bend(14, 10).Look(10, -12)
            .Hands(0.28f, 1.42f, 0.55f, palm: -20),
        Set.RightFoot(0.5f, 0.05f, 30).Hips(0.26f, 0.82f, -0.03f).Turn(14, 32).Bend(16, 16).Look(25, 0)
            .Hands(0.52f, 1.4f, 0.38f, palm: -20));

    public static readonly Motion Overhead = Motion.Once(
        (0, Set),
        (10, Set.Hips(0f, 0.72f, -0.1f).Bend(24).Look(0, -35).Arms(0.05f, -0.3f, 0.3f)),
        (14, Set.Feet(0.2f, 10, heel: 50, lift: 0.06f).Hips(0f, 1.12f, 0f).Bend(0).Look(0, -40).Arms(-0.05f, 0.35f, 0.35f)),
        (Taken, Set.Feet(0.14f, 10, heel: 55, lift: 0.42f).Hips(0f, 1.45f, 0f).Bend(-8).Look(0, -45)
            .Hands(0f, 2.55f, 0.1f, palm: -55)),
        (25, Held(Set.Hips(0f, 0.76f, -0.08f).Bend(22))),
        (30, Held(Set.Bend(8))));

    /// <summary>Bursts through the hands at chest height; picked up again on frame 38.</summary>
    public static readonly Motion SpillHigh = Spill(Set.Bend(6).Look(0, -20).Hands(0f, 1.45f, 0.45f, palm: -30));

    public static readonly Motion SpillLow = Spill(Set.Bend(28).Look(0, 10).Hands(0f, 0.9f, 0.48f, palm: 65));

    /// <summary>The ball clutched to the chest.</summary>
    public static Pose Held(Pose body) => body.Arms(-0.14f, -0.24f, 0.26f, palm: 20).Fingers(0.65f);

    private static Motion Take(Pose waiting, Pose taking) => Motion.Once(
        (0, Set), (6, waiting), (15, waiting), (Taken, taking), (24, Held(taking).Look(0, 20)), (30, Held(Set.Bend(8))));

    private static Motion Spill(Pose waiting) => Motion.Once(
        (0, Set), (7, waiting), (Taken, waiting),
        (23, Set.Bend(18).Look(0, 45).Arms(0.22f, -0.15f, 0.4f).Fingers(0f)),
        (29, Set.Bend(34).Look(0, 55).Arms(0.05f, -0.35f, 0.4f)),
        (38, Throws.Stoop),
        (42, Throws.Stoop));
}
