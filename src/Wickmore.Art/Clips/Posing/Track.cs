namespace Wickmore.Art.Figures;

/// <summary>
/// Key poses with the easing between them. A foot that moves from one spot to another steps; it doesn't slide.
/// </summary>
internal sealed class Track(params Key[] keys)
{
    private const float StepHeightPerMetre = 0.3f;
    private const float HighestStep = 0.13f;

    public int Frames => (int)keys[^1].Frame;

    public Pose Last => keys[^1].Pose;

    /// <summary>The body is already moving at the first key and still moving at the last.</summary>
    public bool InFullFlow { get; init; }

    /// <summary>The feet skid along the grass.</summary>
    public bool Slides { get; init; }

    /// <summary>The keys, so many frames later, for use in a longer track.</summary>
    public IEnumerable<Key> From(float frame) => keys.Select(key => key with { Frame = key.Frame + frame });

    public Pose At(float frame)
    {
        var key = 0;
        while (key < keys.Length - 2 && frame >= keys[key + 1].Frame)
        {
            key++;
        }

        var (from, to) = (keys[key], keys[key + 1]);
        var frames = to.Frame - from.Frame;
        var t = Maths.Clamp01((frame - from.Frame) / frames);
        var pose = new Pose();
        for (var channel = 0; channel < Channel.Count; channel++)
        {
            pose[channel] = Easing.Between(
                from.Pose[channel], Slope(key, channel) * frames, to.Pose[channel], Slope(key + 1, channel) * frames, t);
        }

        for (var foot = Channel.FootPosition; foot <= Channel.FootPosition + Bone.Right && !Slides; foot++)
        {
            pose[foot] += Vector3.UnitY * StepHeight(from.Pose[foot], to.Pose[foot]) * MathF.Sin(t * MathF.PI);
        }

        return pose;
    }

    private static float StepHeight(Vector3 from, Vector3 to) =>
        from.Y > 0f || to.Y > 0f ? 0f : MathF.Min(Vector3.Distance(from, to) * StepHeightPerMetre, HighestStep);

    private Vector3 Slope(int key, int channel)
    {
        if (key == 0 || key == keys.Length - 1)
        {
            return InFullFlow ? Rate(Math.Max(key - 1, 0), channel) : Vector3.Zero;
        }

        return Easing.Slope(Rate(key - 1, channel), Rate(key, channel));
    }

    private Vector3 Rate(int key, int channel) =>
        (keys[key + 1].Pose[channel] - keys[key].Pose[channel]) / (keys[key + 1].Frame - keys[key].Frame);
}
