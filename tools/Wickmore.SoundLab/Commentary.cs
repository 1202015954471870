/*
 * Turns written lines into voice recipes, calling Tools.Speak only when a recipe is rendered.
 * Script lines go through Loudspeaker, which narrows the voice and adds a faint late copy, while
 * the Appeals lines go through Appeal, which layers six separately spoken shouts.
 */
namespace Wickmore.SoundLab;

/// <summary>The voice on the ground's loudspeakers, and the fielders' appeals.</summary>
public static class Commentary
{
    /// <summary>Each occasion with the commentator's pitch, which rises with the excitement, and its lines.</summary>
    private static readonly (string Occasion, int Pitch, string[] Lines)[] Script =
    [
        ("intro", 128, [
            "Here come the openers. What a day for cricket.",
            "The field is set, and the batsmen are on their way.",
            "A full house, and a fine pitch. Let's play.",
        ]),
        ("four", 148, ["That's four!", "Through the gap, and away for four!", "No stopping that one!", "Lovely. Four runs!"]),
        ("six", 160, ["That's huge! Six!", "All the way!", "Over the rope, for six!", "What a hit! Six runs!"]),
        ("bowled", 158, ["Bowled him!", "Right through the gate!", "There go the stumps!"]),
        ("caught", 152, ["Caught!", "Up it goes, and taken!", "Safe hands!"]),
        ("out", 138, ["He has to go.", "Up goes the finger.", "That's out. A big wicket."]),
        ("won", 148, ["Victory! Well played, captain!", "What a win! Congratulations!"]),
        ("lost", 118, ["Hard luck, captain. Next time.", "Not your day. Well fought."]),
    ];

    private static readonly string[] Appeals = ["How's that!", "How is he!"];

    /// <summary>
    /// Files are numbered from 1 by a line's place in its array, as in voice/four_1, so reordering
    /// the lines changes which words each file holds.
    /// </summary>
    public static IEnumerable<Recipe> Recipes =>
    [
        .. Script.SelectMany(entry => entry.Lines.Select((line, i) =>
            Recipe.Mono($"voice/{entry.Occasion}_{i + 1}", -20, _ => Loudspeaker(Tools.Speak(line, "awb", entry.Pitch, 1.02))))),
        .. Appeals.Select((line, i) => Recipe.Mono($"voice/appeal_{i + 1}", -21, random => Appeal(random, line))),
    ];

    private static Signal Loudspeaker(Signal speech)
    {
        var horn = speech.HighPass(190).LowPass(5200).Saturate(1.8);
        // The copy that starts 0.16 s late fits in the 0.2 s of extra room. LowPass returns a new
        // signal, so horn itself keeps its highs.
        return Signal.Silence(horn.Seconds + 0.2).Add(horn).Add(horn.LowPass(2000), 0.16, 0.14).Reverb(0.8, 0.16, size: 1.8);
    }

    /// <summary>The keeper and the ring go up together, though never quite at once.</summary>
    private static Signal Appeal(Random random, string line)
    {
        var ring = Signal.Silence(1.8);
        for (int man = 0; man < 6; man++)
        {
            var shout = Tools.Speak(line, "awb", random.Next(170, 250), random.Between(1.35, 1.6));
            // Man 0 shouts at full level and the other five at half. Anything that runs past the
            // 1.8 s of ring is cut off by Add.
            ring.Add(shout.AtSpeed(random.Between(0.95, 1.08)).Saturate(3), random.Between(0, 0.09), man == 0 ? 1 : 0.5);
        }

        return ring.HighPass(220).Reverb(0.7, 0.3, size: 1.6);
    }
}
