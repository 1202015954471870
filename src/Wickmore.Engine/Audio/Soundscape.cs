namespace Wickmore.Engine.Audio;

/// <summary>Everything that is sounding, timed by the frame clock so that it is the same with or without a device.</summary>
public static class Soundscape
{
    private static readonly List<Voice> Sounding = [];

    static Soundscape()
    {
        GameLoop.On(FramePhase.Input, Advance);
        GameLoop.Resetting += Reset;
    }

    /// <summary>The voices for a sound device to play.</summary>
    public static IReadOnlyList<Voice> Voices => Sounding;

    /// <summary>The audio clock in seconds; the time scale does not affect it.</summary>
    public static double Now { get; private set; }

    internal static Voice Add(Voice voice)
    {
        Sounding.Add(voice);
        return voice;
    }

    private static void Advance()
    {
        Now += Time.UnscaledDelta;
        foreach (var voice in Sounding)
        {
            voice.Advance(Time.UnscaledDelta);
        }

        Sounding.RemoveAll(static voice => voice.IsOver);
    }

    private static void Reset()
    {
        Sounding.ForEach(static voice => voice.IsStopped = true);
        Sounding.Clear();
        Now = 0;
    }
}
