/*
 * Drives the emitter of the object that last asked for sound and keeps the level and fades of one
 * channel. A play request first passes TakeOver, which refuses while sound is off and otherwise
 * stops the running routines; Retarget then moves the channel to the caller's emitter. Fades are
 * routines built on Ramp, which looks up the current emitter each frame. A new sound or fade
 * therefore stops the old routines first, or two ramps would set the same volume.
 */
namespace Wickmore.Game.Presentation;

/// <summary>One channel: plays on the emitter of whichever object asked last, and runs that channel's fades.</summary>
public sealed class AudioManagerSource : Component
{
    public eAudioSource source;

    /// <summary>
    /// The channel's level, which is multiplied by currentClipVolume for the emitter: level 0.5 and
    /// clip volume 0.8 give 0.4.
    /// </summary>
    private float currentVolume = 1f;
    private float currentClipVolume;
    private AudioEmitter? _audioSource;

    /// <summary>While set, a running fade holds its volume.</summary>
    public bool Paused { get; set; }

    /// <summary>
    /// Keeps its value after the sound ends or is stopped, so it does not tell whether anything is
    /// playing.
    /// </summary>
    public AudioClip? CurrentPlayingClip { get; private set; }

    public bool IsPlaying => Emitter is { IsPlaying: true };

    public float Volume
    {
        get => currentVolume;
        set
        {
            currentVolume = value;
            Emitter?.Volume = currentClipVolume * value;
        }
    }

    /// <summary>The current emitter, unless it has gone with its scene.</summary>
    private AudioEmitter? Emitter => _audioSource == null ? null : _audioSource;

    public void PlayAudio(Node soundObject, AudioGroup ag, bool loop, float delay)
    {
        if (!TakeOver(ag.volume))
        {
            return;
        }

        var emitter = Retarget(soundObject);
        var clip = ag.GetClip();
        // A loop that already plays this clip on this object goes on unbroken instead of starting
        // over.
        if (clip is null || (loop && emitter.IsPlaying && emitter.Clip == clip))
        {
            return;
        }

        emitter.Clip = CurrentPlayingClip = clip;
        emitter.Output = ag.audioMixer;
        Configure(emitter, loop, ag.GetPitch());
        if (loop || delay > 0f)
        {
            emitter.Play(delay);
        }
        else
        {
            emitter.PlayOneShot(clip);
        }
    }

    /// <summary>Plays again the clip that the object's emitter already holds.</summary>
    public void PlayAudio(Node soundObject, float volume, bool loop, float pitch, float delay) =>
        PrepareReplay(soundObject, volume, loop, pitch)?.Play(delay);

    public void PlayAudioShedule(Node soundObject, float volume, bool loop, float pitch, double time) =>
        PrepareReplay(soundObject, volume, loop, pitch)?.PlayAt(time);

    public void LoadAudioClip(Node soundObject, AudioClip clip) => Retarget(soundObject).Clip = clip;

    public void PlayAudioQueued(Node soundObject, AudioClip? clip, float volume, bool loop, float pitch, FadeTimes fades)
    {
        if (TakeOver(volume))
        {
            // The channel's level is multiplied in now, so the routine aims at the level that held
            // when the sound was queued.
            Run(DelayedQueueAudio(soundObject, clip, currentVolume * volume, loop, pitch, fades));
        }
    }

    public void FadeAudio(float fade)
    {
        StopRoutines();
        Run(DelayedFadeAudio(fade));
    }

    public void FadeInAudio(float fadeSpeed, float targetVolume)
    {
        StopRoutines();
        Run(DelayedFadeInAudio(fadeSpeed, targetVolume));
    }

    public void StopAudio()
    {
        StopAudioWithoutRemovingClip();
        Emitter?.Clip = null;
    }

    /// <summary>
    /// Leaves the clip on the emitter, so that the replay methods can start it again. After
    /// StopAudio they find no clip there and play nothing.
    /// </summary>
    public void StopAudioWithoutRemovingClip()
    {
        StopRoutines();
        Emitter?.Stop();
    }

    public void PauseAudio(bool bPause) => Emitter?.SetPaused(bPause);

    /// <summary>
    /// While sound is off this returns false before it touches anything, so a fade that is already
    /// running goes on.
    /// </summary>
    private bool TakeOver(float clipVolume)
    {
        if (!AudioManager.IsSoundOn)
        {
            return false;
        }

        StopRoutines();
        currentClipVolume = clipVolume;
        return true;
    }

    /// <summary>
    /// The emitter left behind is not stopped: it plays on, out of reach of this channel's fades
    /// and stops.
    /// </summary>
    private AudioEmitter Retarget(Node soundObject) => _audioSource = AudioEmitter.On(soundObject);

    private void Configure(AudioEmitter emitter, bool loop, float pitch)
    {
        emitter.Loop = loop;
        emitter.Pitch = pitch;
        emitter.Volume = currentVolume * currentClipVolume;
    }

    private AudioEmitter? PrepareReplay(Node soundObject, float volume, bool loop, float pitch)
    {
        if (!TakeOver(volume))
        {
            return null;
        }

        var emitter = Retarget(soundObject);
        Configure(emitter, loop, pitch);
        CurrentPlayingClip = emitter.Clip ?? CurrentPlayingClip;
        return emitter.Clip is null ? null : emitter;
    }

    private IEnumerable<Wait> DelayedQueueAudio(
        Node soundObject, AudioClip? clip, float volume, bool loop, float pitch, FadeTimes fades)
    {
        if (fades.Delay > 0f)
        {
            yield return Wait.Seconds(fades.Delay);
        }

        var emitter = Retarget(soundObject);
        // The channel has just moved to the new object, so what is faded out is a sound on that
        // same object, not one left on another.
        if (emitter.IsPlaying && fades.PreviousOut > 0f)
        {
            yield return Wait.For(Run(Ramp(emitter.Volume, 0f, StepFor(emitter.Volume, fades.PreviousOut))));
        }
        else
        {
            emitter.Stop();
        }

        CurrentPlayingClip = clip;
        if (clip is null)
        {
            yield break;
        }

        (emitter.Clip, emitter.Loop, emitter.Pitch) = (clip, loop, pitch);
        emitter.Volume = fades.In > 0f ? 0f : volume;
        emitter.Play();
        if (fades.In > 0f)
        {
            yield return Wait.For(Run(Ramp(0f, volume, StepFor(volume, fades.In))));
        }

        if (fades.Out > 0f)
        {
            emitter.Volume = volume;
            float step = StepFor(volume, fades.Out);
            // Leaves room for the fades within the clip. With a length of 10, PreviousOut 1, In 2
            // and Out 3 it waits 4 seconds after the fade-in, so the fade-out runs from second 6
            // to 9. Fades longer than the clip give a wait of 0.
            yield return Wait.Seconds(Math.Max(clip.Length - fades.PreviousOut - fades.In - fades.Out, 0f));
            yield return Wait.For(Run(Ramp(volume, 0f, step)));
        }
    }

    private IEnumerable<Wait> DelayedFadeAudio(float fade)
    {
        if (fade > 0f && Emitter is { } emitter)
        {
            yield return Wait.For(Run(Ramp(emitter.Volume, 0f, StepFor(emitter.Volume, fade))));
        }

        // StopAudio stops all the channel's routines, this one included, so it has to be the last
        // step.
        StopAudio();
    }

    private IEnumerable<Wait> DelayedFadeInAudio(float fadeSpeed, float targetVolume) =>
        fadeSpeed > 0f && Emitter is { } emitter ? Ramp(0f, targetVolume, StepFor(emitter.Volume, fadeSpeed)) : [];

    /// <summary>
    /// The change per frame, fixed from one frame's length when the fade is set up: 0.8 over 0.5
    /// seconds at 0.02 seconds a frame gives 0.032, so 25 frames.
    /// </summary>
    private static float StepFor(float volume, float seconds) => volume / seconds * Time.UnscaledDelta;

    /// <summary>Steps the volume once a frame, for as long as the emitter plays.</summary>
    private IEnumerable<Wait> Ramp(float volume, float target, float step)
    {
        // Ends early when the emitter stops or is gone. The comparison is exact and relies on
        // MoveTowards landing on the target itself.
        while (volume != target && Emitter is { IsPlaying: true } emitter)
        {
            if (!Paused)
            {
                emitter.Volume = volume = Maths.MoveTowards(volume, target, step);
            }

            yield return Wait.Frame;
        }
    }
}
