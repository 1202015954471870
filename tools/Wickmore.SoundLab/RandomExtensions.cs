/*
 * Stretches one NextDouble draw linearly from min towards max; 0.5 gives the midpoint.
 */
namespace Wickmore.SoundLab;

/// <summary>Draws in a range.</summary>
public static class RandomExtensions
{
    public static double Between(this Random random, double min, double max) => double.Lerp(min, max, random.NextDouble());
}
