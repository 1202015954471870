namespace Wickmore.Engine.Audio;

/// <summary>One playing of a clip, from its start until it ends or is stopped.</summary>
public sealed class Voice
{
    private readonly MixerGroup? _output;
    private double _delay;
    private float _position;

    internal Voice(AudioEmitter emitter, AudioClip clip, bool loops, double delay)
    {
        Emitter = emitter;
        Clip = clip;
        Loops = loops;
        Pitch = emitter.Pitch;
        _output = emitter.Output;
        _delay = delay;
    }

    public AudioClip Clip { get; }

    public bool Loops { get; }

    public float Pitch { get; }

    public bool IsPaused { get; internal set; }

    /// <summary>True once the voice has been cut off; one that merely reaches its end is left to ring out.</summary>
    public bool IsStopped { get; internal set; }

    public bool HasStarted => _delay <= 0;

    /// <summary>The loudness to play at, 0 to 1.</summary>
    public float Gain => Emitter.Volume * (_output?.Gain ?? 1f);

    public bool IsOver => IsStopped || (!Loops && _position >= Clip.Length);

    internal AudioEmitter Emitter { get; }

    internal void Advance(float seconds)
    {
        if (Emitter == null)
        {
            IsStopped = true;
        }
        else if (!IsPaused && HasStarted)
        {
            _position += seconds * Pitch;
        }
        else if (!IsPaused)
        {
            _delay -= seconds;
        }
    }
}
