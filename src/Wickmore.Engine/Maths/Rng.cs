namespace Wickmore.Engine;

/// <summary>The one source of the game's luck: the same seed and input give the same match.</summary>
public static class Rng
{
    private static RandomSource _play = new(Random.Shared.Next());

    /// <summary>For the crowd, flags and the like, whose draws must not change what happens in play.</summary>
    public static RandomSource Decor { get; private set; } = new(Random.Shared.Next());

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => _play.Value;

    public static void Seed(int seed) => (_play, Decor) = (new(seed), new(~seed));

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int limit) => _play.Range(min, limit);

    public static float Range(float min, float max) => _play.Range(min, max);
}

/// <summary>A repeatable stream of random numbers.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value => _random.NextSingle();

    /// <summary>From the minimum up to but not including the limit; an empty range gives the minimum.</summary>
    public int Range(int min, int limit) => limit > min ? _random.Next(min, limit) : min;

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
