/*
 * Plays a scripted match to a win, gathers the paths of the sounds that loop, and examines the
 * seam where each one's end meets its start. Channels decodes a sound into one array per channel,
 * and SeamFaults yields a line for each fault it finds there. The lines are joined into one
 * message, so a failure names every faulty sound and channel at once.
 */
using Raylib_cs;
using Wickmore.Engine.Audio;
using Wickmore.Game.Match;
using Wickmore.Playtest.Matches;

namespace Wickmore.Game.Tests.Presentation;

public sealed class LoopedSoundTests
{
    /// <summary>
    /// Samples per second. Channels asserts it, since at another rate Quarter and Moment would span
    /// other times.
    /// </summary>
    private const int Rate = 44100;

    /// <summary>A quarter of a second holds a beat's stroke and its dying away alike, so the pulse of music is no step.</summary>
    private const int Quarter = Rate / 4;

    /// <summary>Silence as long as this is heard as a gap.</summary>
    private const int Moment = Rate / 20;

    /// <summary>
    /// In decibels, up or down: 6 dB is about a doubling or halving of the amplitude.
    /// </summary>
    private const double LargestStep = 6;

    [Fact]
    public void Every_sound_the_game_loops_runs_from_its_end_into_its_start_without_a_gap_or_a_jump() => OwnProcess.Run(() =>
    {
        var looped = new SortedSet<string>();
        using (var match = new ScriptedMatch())
        {
            // Looks at the voices on every step, so a sound that loops only for part of the match
            // is caught too.
            match.Game.Stepped += () => looped.UnionWith(Soundscape.Voices.Where(voice => voice.Loops).Select(voice => voice.Clip.Path));
            match.Game.Wait(1);
            match.Start(new MatchPlan());
            match.Finish(eMatchResult.WIN);
            match.Game.Wait(3);
        }

        // Without this, a run that gathered no sounds would find no faults and pass.
        Assert.Superset(new SortedSet<string> { "sounds/music/menu", "sounds/crowd/bed", "sounds/music/victory" }, looped);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        string[] faults = [.. looped.SelectMany(sound => Channels(sound).SelectMany((channel, i) => SeamFaults($"{sound} ({i + 1})", channel)))];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    });

    private static IEnumerable<string> SeamFaults(string sound, float[] channel)
    {
        // Levels of 0.2 at the start and 0.1 at the end give +6.0 dB, just over the limit. A
        // channel shorter than Quarter makes AsSpan throw.
        double step = Decibels(Level(channel.AsSpan(0, Quarter)) / Level(channel.AsSpan(channel.Length - Quarter)));
        if (Math.Abs(step) > LargestStep)
        {
            yield return $"{sound}: its first quarter of a second is {step:+0.0;-0.0} dB from its last";
        }

        var moments = Enumerable.Range(0, channel.Length / Moment).Select(i => Level(channel.AsSpan(i * Moment, Moment))).Order();
        // The median, which a few loud or silent moments hardly move. One second of sound has 20
        // moments, and this takes number 10 of the sorted list, counting from 0.
        double typical = moments.ElementAt(channel.Length / Moment / 2);
        double last = Decibels(Level(channel.AsSpan(channel.Length - Moment)) / typical);
        if (last < -12)
        {
            yield return $"{sound}: its last 50 ms are {last:0} dB below its usual level, a gap before it starts again";
        }

        float jump = MathF.Abs(channel[0] - channel[^1]);
        // The seam is measured against the sound's own steps near both ends, so a loud or shrill
        // sound may jump further than a soft one.
        float beside = MathF.Max(LargestStepIn(channel.AsSpan(0, 500)), LargestStepIn(channel.AsSpan(channel.Length - 500)));
        if (jump > beside)
        {
            yield return $"{sound}: it jumps by {jump:0.000} from its last sample to its first, and by {beside:0.000} at most beside";
        }
    }

    /// <summary>Each channel of a sound, decoded as the sound device decodes it.</summary>
    private static unsafe float[][] Channels(string sound)
    {
        var wave = Raylib.LoadWave(Resources.Locate(sound)!);
        float* samples = Raylib.LoadWaveSamples(wave);
        try
        {
            var (frames, count) = ((int)wave.SampleCount, (int)wave.Channels);
            Assert.Equal((uint)Rate, wave.SampleRate);
            var channels = new float[count][];
            for (int c = 0; c < count; c++)
            {
                channels[c] = new float[frames];
                for (int i = 0; i < frames; i++)
                {
                    // Samples are interleaved by frame: in stereo, frame 10 of the second channel
                    // is sample 21.
                    channels[c][i] = samples[i * count + c];
                }
            }

            return channels;
        }
        finally
        {
            // Native memory that the garbage collector does not free, released even when the rate
            // assertion throws.
            Raylib.UnloadWaveSamples(samples);
            Raylib.UnloadWave(wave);
        }
    }

    private static double Level(ReadOnlySpan<float> run)
    {
        double sum = 0;
        foreach (float x in run)
        {
            sum += x * x;
        }

        return Math.Sqrt(sum / run.Length);
    }

    private static float LargestStepIn(ReadOnlySpan<float> run)
    {
        float largest = 0;
        for (int i = 1; i < run.Length; i++)
        {
            largest = MathF.Max(largest, MathF.Abs(run[i] - run[i - 1]));
        }

        return largest;
    }

    private static double Decibels(double ratio) => 20 * Math.Log10(ratio);
}
