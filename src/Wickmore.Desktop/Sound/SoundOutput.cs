/*
 * Mirrors the engine's voices onto Raylib's audio device. Each Update opens a playback for every
 * started voice that has none, lets the playbacks follow their voices' volume and pauses, and
 * disposes those that are done. Looping voices stream from their file; the others play an alias of
 * a sample that is decoded once per clip and shared. All of it rests on the device found at
 * construction, without which Update returns at once.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Wickmore.Engine.Audio;
using Sample = Raylib_cs.Sound;

namespace Wickmore.Desktop;

/// <summary>Plays the engine's voices on the sound device. Without a device it does nothing, and the game is silent.</summary>
public sealed class SoundOutput : IDisposable
{
    /// <summary>Half a second a buffer, so that music rides out the building of a ground.</summary>
    private const int StreamBufferFrames = 22050;

    private readonly Dictionary<AudioClip, Sample> _decoded = [];
    private readonly Dictionary<Voice, IPlayback> _playing = [];
    private readonly bool _hasDevice;

    public SoundOutput()
    {
        // The handler has to be in place before the device is opened, because that is when ALSA
        // complains.
        HushAlsa();
        Raylib.InitAudioDevice();
        _hasDevice = Raylib.IsAudioDeviceReady();
        // The size applies to streams loaded from here on, so it is set before any LoopPlayback
        // exists.
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
    }

    /// <summary>Brings the device into step with the game; call it once a frame, and while minimised too.</summary>
    public void Update()
    {
        if (!_hasDevice)
        {
            return;
        }

        for (int i = 0; i < Soundscape.Voices.Count; i++)
        {
            if (Soundscape.Voices[i] is { HasStarted: true, IsStopped: false } voice && !_playing.ContainsKey(voice))
            {
                _playing[voice] = voice.Loops ? new LoopPlayback(voice) : new ShotPlayback(voice, Decoded(voice.Clip));
            }
        }

        // This walks the playbacks, not the engine's list, so a voice that has left the list is
        // still followed to its end.
        foreach (var (voice, playback) in _playing)
        {
            playback.Follow(voice);
            // A stopped voice is cut off at once, while one that is merely over keeps its playback
            // until the device has finished sounding it.
            if (voice.IsStopped || (voice.IsOver && !playback.IsSounding))
            {
                playback.Dispose();
                _playing.Remove(voice);
            }
        }
    }

    public void Dispose()
    {
        // Aliases share the audio data of the decoded samples, so they go first, then the samples,
        // then the device.
        foreach (var playback in _playing.Values)
        {
            playback.Dispose();
        }

        foreach (var sample in _decoded.Values)
        {
            Raylib.UnloadSound(sample);
        }

        if (_hasDevice)
        {
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>Linux's sound library would otherwise fill the terminal with complaints when there is no sound card.</summary>
    private static unsafe void HushAlsa()
    {
        // ALSA passes its handler several arguments. This one can declare none, since in the C
        // calling convention the caller cleans them up.
        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }

        // Where the library is absent, as on other systems, the load fails quietly and nothing is
        // set.
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    private Sample Decoded(AudioClip clip)
    {
        if (!_decoded.TryGetValue(clip, out var sample))
        {
            // The file is read when a clip is first played, and the sample is kept until Dispose.
            sample = _decoded[clip] = Raylib.LoadSound(Resources.Locate(clip.Path)!);
        }

        return sample;
    }

    private interface IPlayback : IDisposable
    {
        bool IsSounding { get; }

        void Follow(Voice voice);
    }

    /// <summary>A short sound, played from memory.</summary>
    private sealed class ShotPlayback : IPlayback
    {
        private readonly Sample _alias;
        private bool _paused;

        public ShotPlayback(Voice voice, Sample sample)
        {
            // An alias has its own volume, pitch and position, so one clip can sound several times
            // at once.
            _alias = Raylib.LoadSoundAlias(sample);
            Raylib.SetSoundPitch(_alias, voice.Pitch);
            Raylib.SetSoundVolume(_alias, voice.Gain);
            Raylib.PlaySound(_alias);
        }

        public bool IsSounding => Raylib.IsSoundPlaying(_alias);

        public void Follow(Voice voice)
        {
            Raylib.SetSoundVolume(_alias, voice.Gain);
            if (voice.IsPaused)
            {
                Raylib.PauseSound(_alias);
            }
            else if (_paused)
            {
                // _paused still holds the state from the previous call here, so the resume is sent
                // only on the change from paused to running.
                Raylib.ResumeSound(_alias);
            }

            _paused = voice.IsPaused;
        }

        public void Dispose() => Raylib.UnloadSoundAlias(_alias);
    }

    /// <summary>Music or the crowd, streamed from its file.</summary>
    private sealed class LoopPlayback : IPlayback
    {
        private readonly Music _stream;

        public LoopPlayback(Voice voice)
        {
            _stream = Raylib.LoadMusicStream(Resources.Locate(voice.Clip.Path)!);
            Raylib.SetMusicPitch(_stream, voice.Pitch);
            Raylib.PlayMusicStream(_stream);
        }

        public bool IsSounding => Raylib.IsMusicStreamPlaying(_stream);

        public void Follow(Voice voice)
        {
            Raylib.SetMusicVolume(_stream, voice.Gain);
            if (voice.IsPaused)
            {
                Raylib.PauseMusicStream(_stream);
            }
            else
            {
                Raylib.ResumeMusicStream(_stream);
                // Refills the stream's buffers from the file. If calls stay away for longer than
                // the buffers last, the music breaks off.
                Raylib.UpdateMusicStream(_stream);
            }
        }

        public void Dispose() => Raylib.UnloadMusicStream(_stream);
    }
}
