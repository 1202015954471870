/*
 * Synthesises the sounds of play from struck modes, filtered noise and gliding tones. The recipes
 * choose a weight, pitch or list of footfalls, the private methods layer the parts, and
 * InTheGround adds a late echo and reverb to all but the pitch and stride sounds. Each recipe's
 * random source is seeded from its name, so a sound comes out the same on each run, but adding or
 * reordering draws changes it.
 */
namespace Wickmore.SoundLab;

/// <summary>Willow, leather, turf and ash: the sounds of play.</summary>
public static class Cricket
{
    /// <summary>
    /// The three stumps recipes share one method and differ only because their names seed different
    /// draws.
    /// </summary>
    public static IEnumerable<Recipe> Recipes =>
    [
        Recipe.Mono("play/bat_light", -29, random => InTheGround(Bat(random, weight: 0.15))),
        Recipe.Mono("play/bat_medium", -25.5, random => InTheGround(Bat(random, weight: 0.55))),
        Recipe.Mono("play/bat_heavy", -19, random => InTheGround(Bat(random, weight: 1))),
        Recipe.Mono("play/loft_light", -29, random => InTheGround(Lofted(random, weight: 0.25))),
        Recipe.Mono("play/loft_medium", -26, random => InTheGround(Lofted(random, weight: 0.65))),
        Recipe.Mono("play/loft_heavy", -18, random => InTheGround(Lofted(random, weight: 1.1))),
        Recipe.Mono("play/pitch", -28, random => Thud(random, pitch: 150, grit: 0.7)),
        Recipe.Mono("play/glove", -25, random => InTheGround(Glove(random))),
        Recipe.Mono("play/stride_spin", -33, random => Stride(random, footfalls: [0, 0.2])),
        Recipe.Mono("play/stride_pace", -29, random => Stride(random, footfalls: [0, 0.13, 0.24, 0.55])),
        .. Enumerable.Range(1, 3).Select(n => Recipe.Mono($"play/stumps_{n}", -21, random => InTheGround(Stumps(random)))),
    ];

    /// <summary>A burst of air that swells and fades.</summary>
    public static Signal Whoosh(Random random, double seconds, double pitch) =>
        Signal.Noise(seconds, random).BandPass(pitch, 1.1).LowPass(pitch * 2)
            .Map((x, t) => x * Math.Pow(Math.Sin(Math.PI * t / seconds), 3)).Normalised();

    /// <summary>A harder hit has a sharper crack and wakes more of the blade's low modes.</summary>
    private static Signal Bat(Random random, double weight)
    {
        // Weight lowers the blade's pitch, from 1151.5 Hz at 0.15 to 990 Hz at 1, and raises the
        // levels of the 0.17, 0.52 and 3.07 modes. It may exceed 1, as the heavy loft does.
        var blade = Signal.Struck(0.3, 1180 - 190 * weight,
            (0.17, 0.45 * weight, 0.03), (0.52, 0.35 + 0.4 * weight, 0.02), (1, 1, 0.017),
            (1.43, 0.6, 0.012), (2.11, 0.5, 0.008), (3.07, 0.35 * weight, 0.005));
        var crack = Signal.Noise(0.06, random).BandPass(2200 + 1200 * weight, 0.7).Decay(0.004);
        // Saturate scales the mix to a peak of 1 before driving it, so weight changes the hardness
        // of the sound here; its final loudness comes from the recipe's decibels.
        return blade.Add(crack, gain: 2.5 + 3 * weight).Saturate(1 + 1.6 * weight);
    }

    private static Signal Lofted(Random random, double weight) =>
        Signal.Silence(0.6).Add(Bat(random, weight).AtSpeed(1.08)).Add(Whoosh(random, 0.5, 1400), gain: 0.11 * weight);

    /// <summary>
    /// The tone starts at twice its pitch and drops towards it within a few hundredths of a second:
    /// 150 Hz begins at 300 and is near 205 after 0.012 s.
    /// </summary>
    private static Signal Thud(Random random, double pitch, double grit) =>
        Signal.Tone(0.22, t => pitch * (1 + Math.Exp(-t / 0.012)), Signal.Sine).Decay(0.028)
            .Add(Signal.Noise(0.15, random).BandPass(900, 0.6).Decay(0.018), gain: grit * 2);

    private static Signal Glove(Random random) =>
        Thud(random, pitch: 210, grit: 1).Add(Signal.Noise(0.1, random).BandPass(1900, 0.9).Decay(0.011), 0.002, 3).Saturate(1.5);

    /// <summary>The last footfalls, then the arm coming over 0.4 s in.</summary>
    private static Signal Stride(Random random, double[] footfalls)
    {
        // The whoosh swells to its peak halfway through its 0.26 s, at about 0.38 s into the
        // stride.
        var stride = Signal.Silence(0.8).Add(Whoosh(random, 0.26, 800), at: 0.25, gain: 0.5);
        foreach (double at in footfalls)
        {
            // A thud lasts 0.22 s, so the latest footfall, at 0.55, ends at 0.77, inside the 0.8 s
            // of silence.
            stride.Add(Thud(random, random.Between(75, 95), grit: 0.6), at, random.Between(0.6, 1));
        }

        return stride;
    }

    /// <summary>The ball's blow, the stumps knocking together ever more weakly, and the bails landing.</summary>
    private static Signal Stumps(Random random)
    {
        var rattle = Signal.Silence(0.9).Add(Knock(random, 560), gain: 1.2);
        double at = 0;
        for (int knock = 0; knock < 6; knock++)
        {
            // The gaps widen by 0.008 s a knock, from 0.02-0.045 s for the first to 0.06-0.085 s
            // for the sixth. The last knock therefore starts by 0.39 s, before the bails at 0.55
            // and 0.66.
            at += random.Between(0.02, 0.045) + 0.008 * knock;
            rattle.Add(Knock(random, random.Between(620, 1150)), at, 0.8 * Math.Pow(0.72, knock));
        }

        return rattle.Add(Knock(random, 1900), 0.55, 0.14).Add(Knock(random, 2150), 0.66, 0.1).Saturate(1.6);
    }

    private static Signal Knock(Random random, double pitch) =>
        Signal.Struck(0.2, pitch, (1, 1, 0.026), (2.76, 0.7, 0.014), (5.4, 0.35, 0.007))
            .Add(Signal.Noise(0.03, random).HighPass(1800).Decay(0.003), gain: 1.2);

    /// <summary>The stands throw a sharp sound back.</summary>
    private static Signal InTheGround(Signal sound) =>
        Signal.Silence(sound.Seconds + 0.2).Add(sound).Add(sound.LowPass(1800), at: 0.19, gain: 0.07).Reverb(0.6, 0.1, size: 1.5);
}
