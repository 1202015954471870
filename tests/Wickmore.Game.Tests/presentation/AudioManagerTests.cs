/*
 * Checks how AudioManager plays, queues, fades, interrupts and stops sounds, and how AudioGroup
 * picks its clips. A Node serves as the speaker, and the outcome is read from its AudioEmitter,
 * from Soundscape.Voices or from the clip playing on a source. Four tests run a GameDriver with
 * StartsGame off, so that no game adds sounds of its own, and use its Step and Wait to move time
 * on. The test of clip picking needs no driver.
 */
using Wickmore.Engine;
using Wickmore.Engine.Audio;
using Wickmore.Game.Match;
using Wickmore.Game.Presentation;
using static Wickmore.Game.Presentation.eAudioSource;
using static Wickmore.Game.Presentation.eSoundName;

namespace Wickmore.Game.Tests.Presentation;

public sealed class AudioManagerTests
{
    private static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void Every_sound_that_is_played_has_clips_and_the_switch_silences_them_all() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver();
        game.FirstRun();
        Audio.LoadAudioGroups("Audio_Ingame");
        var speaker = new Node("Speaker");

        // NONE and CHEER_GIRLS are left out; any other sound, including one added later, must have
        // a clip to play.
        foreach (var sound in Enum.GetValues<eSoundName>().Except([eSoundName.NONE, CHEER_GIRLS]))
        {
            foreach (bool isOn in (bool[])[false, true])
            {
                GameManager.SharedInstance.m_SfxOn = isOn;
                // Stopping first makes IsPlaying tell about this sound and not the one before it.
                AudioEmitter.On(speaker).Stop();
                Audio.PlayAudio(speaker, Audio.GetSourceFromKey(sound), sound);
                Assert.True(AudioEmitter.On(speaker).IsPlaying == isOn, $"{sound} with the sound switch at {isOn}");
            }
        }
    });

    [Fact]
    public void Music_is_not_restarted_and_outlives_its_set() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(new RunOptions { StartsGame = false });
        var speaker = new Node("Speaker");
        Audio.PlayAudio(speaker, INGAME_MUSIC, YOUWIN_MUSIC, loop: true);
        var music = Soundscape.Voices.Single();
        // The same looped music is asked for again and must not start a second voice. It must also
        // survive the unloading of the groups, after which YOU_WIN adds no voice. Single fails if
        // there is any other number than one.
        Audio.PlayAudio(speaker, INGAME_MUSIC, YOUWIN_MUSIC, loop: true);
        Audio.UnloadAudioGroups();
        Audio.PlayAudio(speaker, VOICE_COMM1, YOU_WIN);
        game.Step();
        Assert.Same(music, Soundscape.Voices.Single());

        Audio.StopAudio(INGAME_MUSIC);
        Assert.True(music.IsStopped);
    });

    [Fact]
    public void A_queued_sound_waits_for_the_old_one_to_fade_and_a_pause_holds_the_fade() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(new RunOptions { StartsGame = false });
        var speaker = new Node("Speaker");
        var emitter = AudioEmitter.On(speaker);
        Audio.PlayAudio(speaker, MENU_MUSIC, MAIN_MENU_MUSIC, loop: true);
        // The old music fades out for one second, and only then does the queued one fade in for
        // another.
        Audio.PlayAudioQueued(speaker, INGAME_MUSIC, YOUWIN_MUSIC, loop: true, new FadeTimes(In: 1f, PreviousOut: 1f));
        game.Wait(0.5f);
        // The pause comes halfway through the fade, so after two more seconds the menu clip must
        // still be there at a volume of about 0.5.
        Audio.GetAudioSource(INGAME_MUSIC)!.Paused = true;
        game.Wait(2f);
        Assert.Equal("sounds/music/menu", emitter.Clip!.Path);
        Assert.Equal(0.5f, emitter.Volume, 0.1f);

        Audio.GetAudioSource(INGAME_MUSIC)!.Paused = false;
        // The half second of fading out that remains and the one second of fading in fit into
        // these two seconds.
        game.Wait(2f);
        Assert.Equal(("sounds/music/victory", 1f), (emitter.Clip.Path, emitter.Volume));

        Audio.FadeAudio(INGAME_MUSIC, 0.5f);
        game.Wait(1f);
        Assert.False(emitter.IsPlaying);
    });

    [Fact]
    public void Only_a_big_moment_cuts_in_on_the_commentator() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(new RunOptions { StartsGame = false });
        var speaker = new Node("Speaker");
        Audio.LoadAudioGroups("Audio_Ingame");
        Audio.PlayVO(speaker, COMMENTARY_INTRO);
        // The umpire's line must not replace the intro that is playing, whereas the six below
        // must.
        Audio.PlayVO(speaker, COMMENTARY_UMPIRE_OUT_RANDOM);
        Assert.Contains("intro", Audio.GetPlayingClip(VOICE_COMM1)!.Path);

        Audio.PlayVO(speaker, COMMENTARY_SIX_RANDOM);
        Assert.Contains("six", Audio.GetPlayingClip(VOICE_COMM1)!.Path);
    });

    [Fact]
    public void Stopping_one_players_sound_parks_only_his_object() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(new RunOptions { StartsGame = false });
        var (first, second) = (new Node("1_SoundGO_YOU_WIN"), new Node("2_SoundGO_YOU_WIN"));
        // The pool is filled by hand with one object for each player, whose number begins the
        // object's name.
        Audio.activePoolDict[VOICE_COMM1] = [first, second];
        Audio.PlayAudio(first, VOICE_COMM1, YOU_WIN);
        Audio.PlayAudio(second, VOICE_COMM1, YOU_WIN);

        Audio.StopAudio(1, VOICE_COMM1, YOU_WIN);

        Assert.Equal((false, true), (AudioEmitter.On(first).IsPlaying, AudioEmitter.On(second).IsPlaying));
        // The first take returns the stopped player's object and the second finds nothing, so the
        // other object was not parked.
        Assert.Same(first, Audio.TakeFromDeactivePool(VOICE_COMM1));
        Assert.Null(Audio.TakeFromDeactivePool(VOICE_COMM1));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_group_uses_every_clip_and_never_the_same_twice_running(bool randomize)
    {
        var group = new AudioGroup(CROWD_CHEER) { randomize = randomize, clips = [new("a", 1f), new("b", 1f), new("c", 1f)] };

        // ToList keeps the 200 picks, so both checks look at the same sequence and do not draw
        // again.
        var played = Enumerable.Range(0, 200).Select(_ => group.GetClip()).ToList();

        Assert.Equal(3, played.Distinct().Count());
        // Zipping the list with itself moved on by one pairs each clip with its successor, so an
        // equal pair is an immediate repeat.
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
    }
}
