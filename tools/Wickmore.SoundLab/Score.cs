namespace Wickmore.SoundLab;

/// <summary>A looping piece in stereo, written in bars of eight quavers.</summary>
public sealed class Score(double beatsPerMinute, int bars)
{
    public const int QuaversPerBar = 8;

    private const double RingOut = 1;

    private readonly double _quaver = 30 / beatsPerMinute;
    private readonly Signal[] _ears =
        [.. Enumerable.Range(0, 2).Select(_ => Signal.Silence(bars * 4 * 60 / beatsPerMinute + RingOut))];

    /// <summary>The pitch of a note such as "C4", "F#5" or "Bb3".</summary>
    public static double Pitch(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + accidental + 12 * (note[^1] - '4');
        return 440 * Math.Pow(2, (semitone - 9) / 12.0);
    }

    /// <summary>Plays a line written a quaver to a word: a note, "-" to hold it or "." to rest.</summary>
    public void Line(Instrument instrument, IEnumerable<string> lineBars, double gain, double pan, double transpose = 1)
    {
        string[] words = [.. lineBars.SelectMany(bar => bar.Split(' '))];
        for (int i = 0; i < words.Length; i++)
        {
            if (char.IsLetter(words[i][0]))
            {
                int quavers = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
                Place(instrument(Pitch(words[i]) * transpose, quavers * _quaver * 0.92), i, gain, pan);
            }
        }
    }

    /// <summary>Beats a bar of semiquavers over and over: "x" is a stroke and "o" a light one.</summary>
    public void Beat(Func<Signal> drum, string pattern, double gain, double pan)
    {
        for (int i = 0; i < bars * QuaversPerBar * 2; i++)
        {
            if (pattern[i % pattern.Length] is var stroke and not '.')
            {
                Place(drum(), i / 2.0, stroke == 'x' ? gain : gain / 2, pan);
            }
        }
    }

    /// <summary>Beats one bar of semiquavers over the last bar, as a drummer leads back to the top.</summary>
    public void Fill(Func<Signal> drum, string pattern, double gain, double pan)
    {
        for (int i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] is var stroke and not '.')
            {
                Place(drum(), (bars - 1) * QuaversPerBar + i / 2.0, stroke == 'x' ? gain : gain / 2, pan);
            }
        }
    }

    public Signal[] Mix()
    {
        double seconds = bars * QuaversPerBar * _quaver;
        return [.. _ears.Select((ear, i) => ear.Reverb(1.2, 0.2, size: 1 + 0.1 * i).Looped(seconds).Saturate(1.1))];
    }

    private void Place(Signal sound, double quaver, double gain, double pan)
    {
        _ears[0].Add(sound, quaver * _quaver, gain * Math.Sqrt((1 - pan) / 2));
        _ears[1].Add(sound, quaver * _quaver, gain * Math.Sqrt((1 + pan) / 2));
    }
}
