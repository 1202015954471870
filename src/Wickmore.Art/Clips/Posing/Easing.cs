namespace Wickmore.Art.Figures;

/// <summary>A smooth curve through keys that never overshoots them, so whatever two keys agree on stays still.</summary>
internal static class Easing
{
    /// <summary>The rate of change at a key, from the rates of the stretches before and after it.</summary>
    public static Vector3 Slope(Vector3 before, Vector3 after) =>
        new(Slope(before.X, after.X), Slope(before.Y, after.Y), Slope(before.Z, after.Z));

    /// <summary>A point between two keys; the slopes are per whole stretch.</summary>
    public static Vector3 Between(Vector3 from, Vector3 fromSlope, Vector3 to, Vector3 toSlope, float t)
    {
        var rest = 1f - t;
        return Vector3.Lerp(from, to, t * t * (3f - 2f * t)) + (fromSlope * rest - toSlope * t) * (t * rest);
    }

    /// <summary>A point on the curve through evenly spaced keys, for t from 0 to 1.</summary>
    public static Vector3 Through(ReadOnlySpan<Vector3> keys, float t)
    {
        var place = Maths.Clamp01(t) * (keys.Length - 1);
        var key = Math.Min((int)place, keys.Length - 2);
        var stretch = keys[key + 1] - keys[key];
        var before = key > 0 ? keys[key] - keys[key - 1] : stretch;
        var after = key + 2 < keys.Length ? keys[key + 2] - keys[key + 1] : stretch;
        return Between(keys[key], Slope(before, stretch), keys[key + 1], Slope(stretch, after), place - key);
    }

    private static float Slope(float before, float after) => before * after > 0f ? 2f * before * after / (before + after) : 0f;
}
