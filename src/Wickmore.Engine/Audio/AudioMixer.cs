namespace Wickmore.Engine.Audio;

/// <summary>A desk of named faders, and named snapshots that each give a gain for some of them.</summary>
public sealed class AudioMixer(IReadOnlyDictionary<string, Dictionary<string, float>> snapshots)
{
    private readonly Dictionary<string, MixerGroup> _groups = [];

    public MixerGroup Group(string name)
    {
        if (!_groups.TryGetValue(name, out var group))
        {
            group = _groups[name] = new MixerGroup();
        }

        return group;
    }

    /// <summary>Moves the faders to a snapshot over some seconds; an unknown name changes nothing.</summary>
    public void MoveTo(string snapshot, float seconds)
    {
        foreach (var (name, gain) in snapshots.GetValueOrDefault(snapshot) ?? [])
        {
            Group(name).MoveTo(gain, seconds);
        }
    }
}
