namespace Wickmore.SoundLab;

/// <summary>One channel of sound, and the ways of shaping it. Times are in seconds and pitches in hertz.</summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public float Peak => Samples.Max(MathF.Abs);

    /// <summary>The mean level of the loudest third of a second, which is roughly what the ear goes by.</summary>
    public double Loudness => Math.Sqrt(Samples.Chunk(Rate / 3).Max(chunk => chunk.Sum(x => (double)x * x)) / (Rate / 3));

    public static Signal Silence(double seconds) => new(new float[(int)Math.Round(seconds * Rate)]);

    public static Signal From(double seconds, Func<double, double> valueAt) => Silence(seconds).Map((_, t) => valueAt(t));

    public static Signal Noise(double seconds, Random random) => From(seconds, _ => random.Between(-1, 1));

    /// <summary>A wave whose pitch may glide; the wave is given its phase in cycles.</summary>
    public static Signal Tone(double seconds, Func<double, double> pitchAt, Func<double, double> wave)
    {
        double phase = 0;
        return From(seconds, t => wave(phase += pitchAt(t) / Rate));
    }

    public static double Sine(double phase) => Math.Sin(Math.Tau * phase);

    public static double Saw(double phase) => 2 * (phase % 1) - 1;

    /// <summary>Something struck: each mode rings at its pitch and dies away in its own time.</summary>
    public static Signal Struck(double seconds, double pitch, params (double Ratio, double Level, double Decay)[] modes) =>
        From(seconds, t => modes.Sum(mode => mode.Level * Math.Exp(-t / mode.Decay) * Sine(pitch * mode.Ratio * t)));

    public Signal Map(Func<double, double, double> change)
    {
        var result = new float[Samples.Length];
        for (int i = 0; i < result.Length; i++)
        {
            result[i] = (float)change(Samples[i], (double)i / Rate);
        }

        return new Signal(result);
    }

    public Signal Gain(double gain) => Map((x, _) => x * gain);

    public Signal Normalised() => Gain(1 / Peak);

    public Signal Decay(double seconds) => Map((x, t) => x * Math.Exp(-t / seconds));

    public Signal Fade(double rise, double fall) => Map((x, t) => x * Ease(t / rise) * Ease((Seconds - t) / fall));

    public Signal Saturate(double drive) => Normalised().Map((x, _) => Math.Tanh(x * drive));

    public Signal LowPass(double pitch) => Filter(pitch, 0.707, (cos, _) => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2));

    public Signal HighPass(double pitch) => Filter(pitch, 0.707, (cos, _) => ((1 + cos) / 2, -1 - cos, (1 + cos) / 2));

    public Signal BandPass(double pitch, double sharpness) => Filter(pitch, sharpness, (_, alpha) => (alpha, 0, -alpha));

    /// <summary>Plays it faster and higher, or slower and lower.</summary>
    public Signal AtSpeed(double speed) => From((Samples.Length - 2) / speed / Rate, t =>
    {
        double place = t * speed * Rate;
        return double.Lerp(Samples[(int)place], Samples[(int)place + 1], place % 1);
    });

    /// <summary>Mixes another sound into this one, as much of it as fits.</summary>
    public Signal Add(Signal other, double at = 0, double gain = 1)
    {
        int start = (int)(at * Rate);
        for (int i = 0; i < other.Samples.Length && start + i < Samples.Length; i++)
        {
            Samples[start + i] += (float)(other.Samples[i] * gain);
        }

        return this;
    }

    /// <summary>Adds the echoes of a large space, which take some seconds to die; a different size gives another ear's.</summary>
    public Signal Reverb(double seconds, double wet, double size = 1)
    {
        var dry = Silence(Seconds + seconds).Add(this);
        var echoes = Silence(dry.Seconds);
        foreach (double gap in (double[])[0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619])
        {
            echoes.Add(dry.Comb(gap * size, Math.Pow(0.001, gap * size / seconds)));
        }

        return dry.Add(echoes.AllPass(0.0126 * size).AllPass(0.005).AllPass(0.0017).LowPass(4200), gain: wet / 4);
    }

    /// <summary>Lays whatever runs past the loop's length over its beginning, so that the join cannot be heard.</summary>
    public Signal Looped(double seconds)
    {
        var loop = Silence(seconds);
        for (int i = 0; i < Samples.Length; i++)
        {
            loop.Samples[i % loop.Samples.Length] += Samples[i];
        }

        return loop;
    }

    private static double Ease(double t) => Math.Sin(Math.Clamp(t, 0, 1) * Math.PI / 2);

    private Signal Comb(double gap, double feedback) => Delayed(gap, (x, old) => (old, x + old * feedback));

    private Signal AllPass(double gap) => Delayed(gap, (x, old) => (old - 0.6 * (x + 0.6 * old), x + 0.6 * old));

    private Signal Delayed(double gap, Func<double, double, (double Output, double Kept)> step)
    {
        var line = new double[(int)(gap * Rate)];
        int i = 0;
        return Map((x, _) =>
        {
            i = (i + 1) % line.Length;
            (double output, line[i]) = step(x, line[i]);
            return output;
        });
    }

    private Signal Filter(double pitch, double sharpness, Func<double, double, (double, double, double)> zeros)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * pitch / Rate);
        double alpha = sin / (2 * sharpness);
        var (b0, b1, b2) = zeros(cos, alpha);
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        return Map((x, _) =>
        {
            double y = (b0 * x + b1 * x1 + b2 * x2 + 2 * cos * y1 - (1 - alpha) * y2) / (1 + alpha);
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        });
    }
}
