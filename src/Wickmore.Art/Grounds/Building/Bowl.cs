namespace Wickmore.Art.Grounds;

/// <summary>The round plan that every ground shares: distances from the middle, and the bays the stands are built in.</summary>
public static class Bowl
{
    public const int Bays = 36;
    public const float BayDegrees = 360f / Bays;

    public const float BoardsRadius = Measurements.RopeRadius + 4f;
    public const float SightScreenRadius = Measurements.RopeRadius + 7f;
    public const float PodiumRadius = Measurements.RopeRadius + 8f;

    /// <summary>Nothing stands in a camera's way inside this, but for boards, sight screens and podiums.</summary>
    public const float StandsRadius = Measurements.RopeRadius + 12.5f;

    /// <summary>How high the lowest deck of seats is, so far from the middle. It falls to the grass at the boards.</summary>
    public static float SeatHeight(float radius)
    {
        Tier deck = StandProfile.LowestDeck;
        return deck.At(Maths.InverseLerp(deck.Front.X, deck.Back.X, radius)).Y
            * Maths.InverseLerp(BoardsRadius, StandsRadius, radius);
    }

    /// <summary>The point at a bearing, in degrees from +z toward +x.</summary>
    public static Vector3 At(float bearing, float radius, float height = 0f)
    {
        (float x, float z) = MathF.SinCos(bearing * Maths.Deg2Rad);
        return new Vector3(x * radius, height, z * radius);
    }

    /// <summary>
    /// The frame of something that stands at a bearing and faces the middle: its +z points away from the field.
    /// </summary>
    internal static Matrix4x4 Facing(float bearing, float radius = 0f, float height = 0f) =>
        Matrix4x4.CreateTranslation(0f, height, radius) * Matrix4x4.CreateRotationY(bearing * Maths.Deg2Rad);

    /// <summary>
    /// In a bay's own frame, the point of a (radius, height) profile that lies from -1 (left) to 1 (right) across it.
    /// </summary>
    internal static Vector3 InBay(float across, Vector2 profile) => new(across * HalfWidth(profile.X), profile.Y, profile.X);

    internal static float HalfWidth(float radius) => radius * MathF.Tan(BayDegrees / 2f * Maths.Deg2Rad);
}
