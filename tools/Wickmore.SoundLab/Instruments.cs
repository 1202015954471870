/*
 * Makes single notes and drum strokes for a caller to place in time. The pitched instruments match
 * the Instrument delegate, and most sum struck modes given as pitch ratio, level and decay time,
 * while Brass adds up harmonics. The drums take no pitch or length. Most sounds end in a Fade that
 * reaches silence at the end of the buffer, so that they stop without a click.
 */
namespace Wickmore.SoundLab;

/// <summary>Plays one note at a pitch, held for some seconds.</summary>
public delegate Signal Instrument(double pitch, double seconds);

/// <summary>The band in the stands: pans, marimba, brass, bass and drums.</summary>
public static class Instruments
{
    public static Signal SteelPan(double pitch, double seconds) =>
        Signal.Struck(seconds + 0.35, pitch, (1, 1, 0.35), (2.002, 0.65, 0.28), (3.01, 0.25, 0.14), (4.03, 0.12, 0.07))
            .Fade(0.005, 0.2);

    public static Signal Marimba(double pitch, double seconds) =>
        Signal.Struck(seconds + 0.2, pitch, (1, 1, 0.13), (3.98, 0.35, 0.035), (9.2, 0.08, 0.01)).Fade(0.002, 0.1);

    public static Signal Bell(double pitch, double seconds) =>
        Signal.Struck(seconds + 0.3, pitch, (1, 1, 0.16), (2.4, 0.35, 0.08), (4.1, 0.15, 0.03)).Fade(0.001, 0.15);

    /// <summary>
    /// Unlike the other struck instruments it adds no ringing time, so a bass note ends when its
    /// seconds do.
    /// </summary>
    public static Signal Bass(double pitch, double seconds) =>
        Signal.Struck(seconds, pitch, (1, 1, 0.6), (2, 0.55, 0.25), (3, 0.3, 0.12), (4, 0.15, 0.06)).Fade(0.006, 0.05);

    /// <summary>Two players slightly out of tune; the upper harmonics arrive late, as they do on a horn.</summary>
    public static Signal Brass(double pitch, double seconds)
    {
        // Harmonic n builds up with a time constant of 0.008 n s, so the first takes 8 ms and the
        // ninth 72. The vibrato sits inside the product with harmonic, which keeps the harmonics
        // in tune with one another.
        double Horn(double t, double tuning) => Enumerable.Range(1, 9).Sum(harmonic =>
            Signal.Sine(harmonic * (pitch * tuning * t + 0.05 * Signal.Sine(5.5 * t)))
            * (1 - Math.Exp(-t / (0.008 * harmonic))) / Math.Pow(harmonic, 1.15));

        // At 440 Hz the two players sound at 439.12 and 441.32 Hz, which beat about twice a
        // second.
        return Signal.From(seconds + 0.04, t => (Horn(t, 0.998) + Horn(t, 1.003)) * 0.35).Fade(0.015, 0.08);
    }

    /// <summary>
    /// The pitch falls from 147 Hz towards 52 and is near 87 after 0.025 s.
    /// </summary>
    public static Signal Kick() =>
        Signal.Tone(0.3, t => 52 + 95 * Math.Exp(-t / 0.025), Signal.Sine).Decay(0.085).Fade(0.001, 0.05);

    public static Signal Snare(Random random) =>
        Signal.Noise(0.2, random).BandPass(3000, 0.5).Decay(0.04).Add(Signal.Struck(0.2, 200, (1, 0.5, 0.03), (1.7, 0.3, 0.02)));

    public static Signal Shaker(Random random) => Signal.Noise(0.09, random).BandPass(7500, 1.2).Decay(0.022).Fade(0.006, 0.02);

    public static Signal Cowbell() =>
        Signal.Struck(0.25, 587, (1, 1, 0.05), (1.44, 0.8, 0.04), (3.1, 0.3, 0.02)).Fade(0.001, 0.05);
}
