using System.Runtime.CompilerServices;

namespace Wickmore.Art.Grounds;

/// <summary>
/// Smooth random patterns between 0 and 1 that repeat across the unit square, for grass, soil, clouds and hills.
/// </summary>
internal static class Noise
{
    /// <summary>Layers of ever finer blotches, the coarsest with the given number of cells across and down.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Layered(Vector2 point, int across, int down, int layers, float persistence = 0.5f)
    {
        (float sum, float total, float weight) = (0f, 0f, 1f);
        for (int layer = 0; layer < layers; layer++, weight *= persistence)
        {
            sum += weight * Blotches(point, across << layer, down << layer);
            total += weight;
        }

        return sum / total;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Blotches(Vector2 point, int across, int down)
    {
        (float x, float y) = ((point.X - MathF.Floor(point.X)) * across, (point.Y - MathF.Floor(point.Y)) * down);
        (int left, int top) = ((int)x, (int)y);
        (int right, int bottom) = ((left + 1) % across, (top + 1) % down);
        (x, y) = (x - left, y - top);
        (x, y) = (x * x * (3f - 2f * x), y * y * (3f - 2f * y));
        return float.Lerp(
            float.Lerp(Hash(left, top, across), Hash(right, top, across), x),
            float.Lerp(Hash(left, bottom, across), Hash(right, bottom, across), x),
            y);
    }

    /// <summary>0 below the first edge, 1 above the second, eased between.</summary>
    public static float Step(float from, float to, float value) => Maths.Smooth(Maths.InverseLerp(from, to, value));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Hash(int x, int y, int salt)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + salt * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}
