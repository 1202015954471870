/*
 * Builds the looping crowd bed and the one-off cheers and groans, in stereo. BothEars runs a
 * generator twice on one random source, so the two channels hold different crowds rather than
 * copies. Murmur, Cheer and Groan mix the same parts, which are Shouts, Wash and, save in Groan,
 * Applause and Whistle. Those first three come out normalised to a peak of 1, so that the gains
 * given to Add act as proportions of the mix.
 */
namespace Wickmore.SoundLab;

/// <summary>The stands: a murmur that loops, and the roars and groans that rise out of it.</summary>
public static class Crowd
{
    private const double BedSeconds = 24;

    /// <summary>
    /// Each pair is the centres in hertz of two band-pass filters, which Shouts scales by the size
    /// of each throat.
    /// </summary>
    private static readonly (double First, double Second)[] CheerVowels = [(760, 1250), (640, 1750), (560, 950)];
    private static readonly (double First, double Second)[] GroanVowels = [(420, 780), (340, 720), (500, 850)];

    private static readonly string[] Chatter =
    [
        "I think they should bring the spinner on from the far end before long",
        "Did you remember the sandwiches or are they still in the car",
        "He was batting beautifully last week until he ran himself out",
        "There is a big gap out on the leg side if only he would look",
        "Come on then, let us have another one over the rope",
        "We sat over there last year and could not see a thing",
    ];

    public static IEnumerable<Recipe> Recipes =>
    [
        new("crowd/bed", -23, Bed, Loops: true),
        .. Enumerable.Range(1, 3).Select(n => new Recipe($"crowd/cheer_{n}", -18, random => BothEars(random, Cheer))),
        .. Enumerable.Range(1, 2).Select(n => new Recipe($"crowd/groan_{n}", -21, random => BothEars(random, Groan))),
    ];

    private static Signal[] BothEars(Random random, Func<Random, Signal> hear) =>
        [hear(random).Reverb(1.5, 0.8, size: 1.9), hear(random).Reverb(1.5, 0.8, size: 2.1)];

    private static Signal[] Bed(Random random)
    {
        // The twelve recordings are spoken once and shared by both ears. That is sound because
        // AtSpeed makes a new signal and leaves them unchanged.
        Signal[] talk =
        [
            .. Chatter.Select(line => Tools.Speak(line, "rms", 120, 1)),
            .. Chatter.Select(line => Tools.Speak(line, "slt", 190, 1)),
        ];
        return [.. BothEars(random, _ => Murmur(random, talk)).Select(ear => ear.Looped(BedSeconds))];
    }

    /// <summary>
    /// The result is longer than the loop, and Looped folds the excess over the start. The wash
    /// lasts BedSeconds + 2 with fades of 2 s, so its fall from 24 to 26 s lands on its own rise
    /// from 0 to 2 s and keeps the level even.
    /// </summary>
    private static Signal Murmur(Random random, Signal[] talk)
    {
        // A voice may start as late as 24 s and still has 6 s to finish. At the slowest speed,
        // 0.85, that holds a recording of up to about 5.1 s; Add cuts a longer one.
        const double Overhang = 6;
        var voices = Signal.Silence(BedSeconds + Overhang);
        for (int i = 0; i < 420; i++)
        {
            var line = talk[random.Next(talk.Length)].AtSpeed(random.Between(0.85, 1.3));
            voices.Add(line, random.Between(0, BedSeconds), random.Between(0.3, 1));
        }

        // Whole numbers of swells to the loop, so that the level meets itself at the join.
        return voices.LowPass(2800).HighPass(380).Normalised()
            .Add(Wash(random, BedSeconds + 2).Fade(2, 2), gain: 0.4)
            .Add(Applause(random, 4, hands: 14), at: 6, gain: 0.2)
            .Add(Shouts(random, 3, CheerVowels, 25, rise: 0.15), at: 15, gain: 0.3)
            .Add(Whistle(random), random.Between(2, 20), 0.03)
            .Map((x, t) => x * (1 + 0.16 * Signal.Sine(2 * t / BedSeconds) + 0.08 * Signal.Sine(5 * t / BedSeconds)));
    }

    /// <summary>
    /// The applause starts at 0.4 and lasts 3.8 s, which exactly fills the 4.2 s; lengthening it
    /// alone would cut off its end.
    /// </summary>
    private static Signal Cheer(Random random) =>
        Signal.Silence(4.2)
            .Add(Shouts(random, 3.4, CheerVowels, 110, rise: 0.2))
            .Add(Wash(random, 3.8).Fade(0.35, 3), gain: 0.8)
            .Add(Applause(random, 3.8, hands: 60), at: 0.4, gain: 0.7)
            .Add(Whistle(random), random.Between(0.5, 1.5), 0.09);

    private static Signal Groan(Random random) =>
        Signal.Silence(2.6)
            .Add(Shouts(random, 2.3, GroanVowels, 110, rise: -0.3).LowPass(1600))
            .Add(Wash(random, 2.6).LowPass(900).Fade(0.3, 2), gain: 0.5);

    /// <summary>The thousands too far off to be told apart.</summary>
    private static Signal Wash(Random random, double seconds) =>
        Signal.Noise(seconds, random).BandPass(750, 0.7).LowPass(2600).Normalised();

    /// <summary>Throats holding a vowel, each on its own pitch, which lifts or sinks by <paramref name="rise"/>.</summary>
    private static Signal Shouts(Random random, double seconds, (double First, double Second)[] vowels, int throats, double rise)
    {
        var all = Signal.Silence(seconds);
        for (int i = 0; i < throats; i++)
        {
            // The longest voice takes 0.88 of the time and the latest start is at 0.11, so a voice
            // ends by 0.99 of it and is never cut short.
            double length = random.Between(0.45, 0.88) * seconds;
            double pitch = rise > 0 ? random.Between(170, 440) : random.Between(115, 290);
            double tremble = random.Between(4, 7.5);
            double size = random.Between(0.87, 1.18);
            // The sine peaks about 0.71 of the way through the voice and then eases back. With a
            // rise of 0.2, a 300 Hz voice reaches 360 Hz and ends near 348, apart from a 2%
            // tremble.
            double PitchAt(double t) => pitch * (1 + rise * Math.Sin(2.2 * t / length) + 0.02 * Signal.Sine(tremble * t));

            var cords = Signal.Tone(length, PitchAt, Signal.Saw).Add(Signal.Noise(length, random), gain: 0.6);
            // Cycling by index shares the vowels out evenly: 110 throats over three vowels gives
            // 37, 37 and 36.
            var (first, second) = vowels[i % vowels.Length];
            var mouth = cords.BandPass(first * size, 4)
                .Add(cords.BandPass(second * size, 6), gain: 0.7)
                .Add(cords.BandPass(2700 * size, 8), gain: 0.3);
            all.Add(mouth.Fade(0.18, length * 0.7), random.Between(0, 0.11) * seconds, random.Between(0.4, 1));
        }

        return all.Normalised();
    }

    private static Signal Applause(Random random, double seconds, int hands)
    {
        var all = Signal.Silence(seconds);
        for (int i = 0; i < hands; i++)
        {
            var clap = Signal.Noise(0.04, random).BandPass(random.Between(900, 2600), 1.6).Decay(0.007);
            // Each pair of hands keeps its own clap sound and basic gap, and each interval strays
            // from that gap by up to 10%.
            double gap = random.Between(0.19, 0.3);
            for (double at = random.Between(0, 0.4); at < seconds; at += gap * random.Between(0.9, 1.1))
            {
                all.Add(clap, at, random.Between(0.4, 1));
            }
        }

        // Normalising comes first, so the fade shapes a known level. The fall fills the last 60%:
        // applause of 3.8 s starts to sink at 1.52 s.
        return all.Normalised().Fade(0.4, seconds * 0.6);
    }

    private static Signal Whistle(Random random)
    {
        double pitch = random.Between(1900, 2400);
        // The pitch arches: 2000 Hz climbs to 2500 at about 0.37 s and is back near 2100 at the
        // end.
        return Signal.Tone(0.7, t => pitch * (1 + 0.25 * Math.Sin(t * 4.2)), Signal.Sine).Fade(0.08, 0.25);
    }
}
