namespace Wickmore.Engine.Audio;

/// <summary>One fader of an <see cref="AudioMixer"/>, shared by every sound routed to it.</summary>
public sealed class MixerGroup
{
    private float _from = 1f;
    private float _to = 1f;
    private double _moveStart;
    private float _moveSeconds;

    public float Gain =>
        _moveSeconds <= 0f ? _to : Maths.Lerp(_from, _to, (float)(Soundscape.Now - _moveStart) / _moveSeconds);

    internal void MoveTo(float gain, float seconds)
    {
        _from = Gain;
        _to = gain;
        _moveStart = Soundscape.Now;
        _moveSeconds = seconds;
    }
}
