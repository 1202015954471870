namespace Wickmore.SoundLab;

/// <summary>One sound file: its name, how loud it should be in decibels, and how its channels are made.</summary>
public sealed record Recipe(string Name, double Decibels, Func<Random, Signal[]> Make, bool Loops = false)
{
    /// <summary>Leaves room for the encoder's overshoot and for sounds that play together.</summary>
    private const double HighestPeak = 0.7;

    public static Recipe Mono(string name, double decibels, Func<Random, Signal> make) =>
        new(name, decibels, random => [make(random)]);

    public Signal[] Render()
    {
        var channels = Make(new Random(Name.Aggregate(17, (seed, letter) => seed * 31 + letter)));
        if (!Loops)
        {
            channels = [.. channels.Select(channel => channel.HighPass(35).Fade(0.0005, 0.03))];
        }

        double wanted = Math.Pow(10, Decibels / 20);
        double gain = channels.Min(channel => Math.Min(wanted / channel.Loudness, HighestPeak / channel.Peak));
        return [.. channels.Select(channel => channel.Gain(gain))];
    }
}
