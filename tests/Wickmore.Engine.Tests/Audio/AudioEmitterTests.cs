/*
 * Checks how long sounds last and how loud they are by stepping the game loop and watching the
 * emitter's IsPlaying and the voices in the static Soundscape. The tests count in frames of a
 * thirtieth of a second, so the one-second clip lasts 30 frames at normal pitch.
 */
using Wickmore.Engine.Audio;

namespace Wickmore.Engine.Tests.Audio;

public sealed class AudioEmitterTests : EngineTest
{
    private static readonly AudioClip OneSecond = new("one second", 1f);

    private readonly AudioEmitter _emitter;

    public AudioEmitterTests() => _emitter = AudioEmitter.On(new Node("Speaker"));

    [Theory]
    [InlineData(1f, 0f, 30)]
    [InlineData(2f, 0f, 15)]
    [InlineData(1f, 0.5f, 45)]
    public void A_clip_lasts_its_length_even_while_game_time_stands_still(float pitch, float delay, int frames)
    {
        // Sound must run on real time, since game time is stopped here. The expected frames are 30
        // * (delay + 1 / pitch): pitch 2 gives 15, and a delay of 0.5 gives 45.
        Time.Scale = 0f;
        (_emitter.Clip, _emitter.Pitch) = (OneSecond, pitch);
        _emitter.Play(delay);

        Assert.InRange(FramesUntilSilent(), frames, frames + 2);
    }

    [Fact]
    public void A_paused_sound_goes_on_from_where_it_was()
    {
        _emitter.PlayOneShot(OneSecond);
        // Twenty of the 30 frames are played, so about ten must remain however long the pause
        // lasts.
        Step(20);
        _emitter.SetPaused(true);
        Step(60);
        Assert.False(_emitter.IsPlaying);

        _emitter.SetPaused(false);
        Assert.InRange(FramesUntilSilent(), 10, 11);
    }

    [Fact]
    public void A_loop_and_the_shots_over_it_end_with_their_object()
    {
        (_emitter.Clip, _emitter.Loop) = (OneSecond, true);
        _emitter.Play();
        // A hundred frames is over three passes, so the loop must still hold its voice when the
        // two shots join it.
        Step(100);
        _emitter.PlayOneShot(OneSecond);
        _emitter.PlayOneShot(OneSecond);
        Assert.Equal(3, Soundscape.Voices.Count);

        _emitter.Node.Destroy();
        Step(2);
        Assert.Empty(Soundscape.Voices);
    }

    [Fact]
    public void A_snapshot_moves_the_gain_of_what_is_already_sounding()
    {
        var mixer = new AudioMixer(new Dictionary<string, Dictionary<string, float>> { ["Quiet"] = new() { ["Music"] = 0.2f } });
        (_emitter.Output, _emitter.Volume) = (mixer.Group("Music"), 0.5f);
        _emitter.PlayOneShot(OneSecond);

        mixer.MoveTo("Quiet", 1f);
        // Fifteen frames are half of the one-second move, so the group's gain is midway between 1
        // and 0.2, or 0.6, and the emitter's volume multiplies it.
        Step(15);
        Assert.Equal(0.5f * 0.6f, Soundscape.Voices[0].Gain, 0.01f);
    }

    private static void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            GameLoop.Step();
        }
    }

    private int FramesUntilSilent()
    {
        int frames = 0;
        // The cap makes a sound that never ends return 300 and fail the caller's range, where the
        // test would otherwise hang.
        for (; _emitter.IsPlaying && frames < 300; frames++)
        {
            GameLoop.Step();
        }

        return frames;
    }
}
