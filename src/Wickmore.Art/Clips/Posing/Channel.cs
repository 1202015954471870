namespace Wickmore.Art.Figures;

/// <summary>The triples of numbers that make up a <see cref="Pose"/>. A limb's are named for the left, like its bones.</summary>
internal static class Channel
{
    public const int HipsPosition = 0;

    /// <summary>Pitch, yaw and roll in degrees, like the next two, all measured from the figure's own axes.</summary>
    public const int HipsAngles = 1;
    public const int ChestAngles = 2;
    public const int HeadAngles = 3;

    /// <summary>The point under the ankle if the foot were flat, and how far it is lifted.</summary>
    public const int FootPosition = 4;
    public const int FootAngles = 6;

    /// <summary>
    /// From shoulder to palm in the chest's frame, x outward. Kept apart from the reach so that arms swing in arcs.
    /// </summary>
    public const int ArmDirection = 8;

    /// <summary>Reach in metres, the elbow's lift in degrees, the palm's twist in degrees.</summary>
    public const int ArmShape = 10;

    /// <summary>How far the fingers and the forefinger are curled, from 0 to 1.</summary>
    public const int Curl = 12;

    /// <summary>The bat's aim, tilt and swing in degrees: see <see cref="Pose.Bat"/>.</summary>
    public const int BatAngles = 14;

    /// <summary>From 0 to 1: a bat is carried; the top hand is on it too.</summary>
    public const int Holding = 15;

    public const int Count = 16;
}
