namespace Wickmore.Game.Presentation;

/// <summary>The variants of one sound and how to play them.</summary>
public sealed class AudioGroup(eSoundName groupID) : IDisposable
{
    public eSoundName groupID = groupID;

    /// <summary>The loudness of the sound, from 0 (silent) to 1 (as recorded).</summary>
    public float volume = 1f;

    /// <summary>The lowest and highest pitch, as a factor on the clip's speed; 1 is as recorded.</summary>
    public float[] pitch = [1f, 1f];

    public MixerGroup? audioMixer;
    public List<AudioClip> clips = [];
    public bool randomize;

    /// <summary>The chance, in percent, that this line may cut in over commentary.</summary>
    public float overrideProbability;

    private int prevPlayedClipIndex = -1;

    /// <summary>The silent group that stands in for a sound nobody registered.</summary>
    public static AudioGroup Default => new(eSoundName.NONE);

    /// <summary>The next variant, in order or at random, never the one just played.</summary>
    public AudioClip? GetClip()
    {
        if (clips.Count <= 1)
        {
            return GetClipAtIndex(0);
        }

        int index = randomize ? Rng.Range(0, clips.Count) : prevPlayedClipIndex;
        if (index == prevPlayedClipIndex)
        {
            index++;
        }

        prevPlayedClipIndex = index % clips.Count;
        return clips[prevPlayedClipIndex];
    }

    public AudioClip? GetClipAtIndex(int index) => clips.Count == 0 ? null : clips[Math.Clamp(index, 0, clips.Count - 1)];

    public float GetPitch() => Rng.Range(pitch[0], pitch[1]);

    public void Dispose()
    {
        groupID = eSoundName.NONE;
        clips.Clear();
    }
}
