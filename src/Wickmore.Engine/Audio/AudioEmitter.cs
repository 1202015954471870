namespace Wickmore.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots over it.</summary>
/// <remarks>Pitch, looping and output are read when a sound starts; the volume applies to all that are sounding.</remarks>
public sealed class AudioEmitter : Component
{
    private readonly List<Voice> _voices = [];
    private Voice? _clipVoice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Pitch { get; set; } = 1f;

    public MixerGroup? Output { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>True while the clip or a one-shot is sounding or waiting out its delay, unless paused.</summary>
    public bool IsPlaying => _voices.Exists(static voice => !voice.IsOver && !voice.IsPaused);

    /// <summary>The emitter of a scene object, added when it has none.</summary>
    public static AudioEmitter On(Node node) => node.Get<AudioEmitter>() ?? node.Add<AudioEmitter>();

    /// <summary>Starts <see cref="Clip"/> from its beginning, after a delay in seconds.</summary>
    public void Play(double delay = 0)
    {
        _clipVoice?.IsStopped = true;
        _clipVoice = Clip is null ? null : Start(Clip, Loop, delay);
    }

    /// <summary>Starts <see cref="Clip"/> at a time of the audio clock.</summary>
    public void PlayAt(double time) => Play(time - Soundscape.Now);

    public void PlayOneShot(AudioClip clip) => Start(clip, loops: false, delay: 0);

    public void SetPaused(bool paused)
    {
        foreach (var voice in _voices)
        {
            voice.IsPaused = paused;
        }
    }

    public void Stop()
    {
        _voices.ForEach(static voice => voice.IsStopped = true);
        _voices.Clear();
    }

    protected override void OnDestroy() => Stop();

    private Voice Start(AudioClip clip, bool loops, double delay)
    {
        _voices.RemoveAll(static voice => voice.IsOver);
        var voice = Soundscape.Add(new Voice(this, clip, loops, delay));
        _voices.Add(voice);
        return voice;
    }
}
