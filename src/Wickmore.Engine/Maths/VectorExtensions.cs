namespace Wickmore.Engine;

/// <summary>What game code asks of vectors beyond System.Numerics.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > ShortestDirection ? v / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > ShortestDirection ? v / length : default;

    /// <summary>The same point or direction on the ground.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0f };

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);
    }
}
