namespace Wickmore.SoundLab;

/// <summary>Two calypsos: an easy one for the menus and a brassy one for the result.</summary>
public static class Music
{
    /// <summary>Each chord's root and fifth for the bass, then its three notes.</summary>
    private static readonly Dictionary<string, string[]> Chords = new()
    {
        ["C"] = ["C2", "G2", "E4", "G4", "C4"],
        ["Dm"] = ["D2", "A2", "F4", "A4", "D4"],
        ["Em"] = ["E2", "B2", "E4", "G4", "B3"],
        ["F"] = ["F2", "C3", "F4", "A4", "C4"],
        ["G"] = ["G2", "D2", "D4", "G4", "B3"],
        ["Am"] = ["A2", "E2", "E4", "A4", "C4"],
    };

    private static readonly (string Chord, string Tune)[] Verse =
    [
        ("C", "E5 - G5 E5 - C5 D5 E5"), ("F", "F5 - A5 F5 - C5 - ."),
        ("G", "D5 - G5 D5 - B4 C5 D5"), ("C", "E5 - - C5 - - . G4"),
        ("C", "E5 - G5 E5 - C5 E5 G5"), ("F", "A5 - C6 A5 - F5 - A5"),
        ("G", "G5 - F5 D5 - B4 - D5"), ("C", "C5 - - - . . . ."),
    ];

    private static readonly (string Chord, string Tune)[] Bridge =
    [
        ("Am", "A5 - - E5 - - A5 B5"), ("Em", "G5 - - E5 - - . ."),
        ("F", "F5 - A5 C6 - A5 G5 F5"), ("C", "G5 - - E5 - - . ."),
        ("Dm", "F5 - - D5 - - F5 A5"), ("Am", "E5 - - C5 - - E5 A5"),
        ("F", "A5 - G5 F5 - E5 - F5"), ("G", "D5 - - G5 - . G4 B4"),
    ];

    private static readonly (string Chord, string Tune)[] Fanfare =
    [
        ("C", "G4 C5 E5 G5 - - E5 G5"), ("F", "A5 - - F5 - - A5 -"),
        ("C", "G5 - - E5 - C5 E5 -"), ("G", "D5 - - - . G4 B4 D5"),
        ("Am", "E5 - - C5 - E5 A5 -"), ("F", "A5 - G5 F5 - A5 C6 -"),
        ("G", "B5 - - G5 - A5 B5 -"), ("C", "C6 - - - - . . ."),
    ];

    // The last bar of each piece: on the dominant, with the tune climbing back to the note that the piece starts on, so
    // that the loop runs on into its beginning instead of stopping before it.
    private static readonly (string Chord, string Tune) MenuTurnaround = ("G", "D5 - - G4 - B4 C5 D5");
    private static readonly (string Chord, string Tune) VictoryTurnaround = ("G", "B5 - - G5 - F5 D5 B4");

    public static IEnumerable<Recipe> Recipes =>
    [
        new("music/menu", -23, Menu, Loops: true),
        new("music/victory", -22, Victory, Loops: true),
    ];

    private static Signal[] Menu(Random random)
    {
        (string Chord, string Tune)[] bars = [.. Verse, .. Verse, .. Bridge, .. Verse[..^1], MenuTurnaround];
        var score = Accompany(bars, 116, random);
        score.Line(Instruments.SteelPan, bars.Select(bar => bar.Tune), gain: 0.55, pan: 0.1);

        // The horns sit out the first verse and come in beneath the tune; in the last bar they hold to its end.
        var horns = bars.Select((bar, i) => i < Verse.Length ? ". . . . . . . ."
            : $"{Chords[bar.Chord][2]} - - - - - " + (i == bars.Length - 1 ? "- -" : ". ."));
        score.Line(Instruments.Brass, horns, gain: 0.14, pan: 0.45);
        return score.Mix();
    }

    private static Signal[] Victory(Random random)
    {
        (string Chord, string Tune)[] bars = [.. Fanfare, .. Fanfare[..^1], VictoryTurnaround];
        var score = Accompany(bars, 128, random);
        score.Line(Instruments.Brass, bars.Select(bar => bar.Tune), gain: 0.55, pan: -0.1, transpose: 0.5);
        score.Line(Instruments.SteelPan, bars.Select(bar => bar.Tune), gain: 0.35, pan: 0.3);
        score.Beat(Instruments.Kick, "....x.......x...", gain: 0.7, pan: 0);
        return score.Mix();
    }

    /// <summary>The band beneath the tune; in the last bar the bass walks down to the first and the drums lead into it.</summary>
    private static Score Accompany((string Chord, string Tune)[] bars, double beatsPerMinute, Random random)
    {
        var score = new Score(beatsPerMinute, bars.Length);
        string[][] chords = [.. bars.Select(bar => Chords[bar.Chord])];
        bool IsLast(int bar) => bar == bars.Length - 1;
        var bass = chords.Select((notes, i) =>
            IsLast(i) ? $"{notes[0]} - . {notes[0]} F2 - D2 -" : $"{notes[0]} - . {notes[0]} {notes[1]} - {notes[0]} .");
        score.Line(Instruments.Bass, bass, 0.6, 0);
        foreach (int voice in (int[])[2, 3, 4])
        {
            var strum = chords.Select((notes, i) => (IsLast(i) ? ". n . n . n n n" : ". n . n . n n .").Replace("n", notes[voice]));
            score.Line(Instruments.Marimba, strum, gain: 0.16, pan: -0.5);
        }

        score.Beat(Instruments.Kick, "x.......x.......", gain: 0.75, pan: 0);
        score.Beat(() => Instruments.Snare(random), "...o..x....o..x.", gain: 0.4, pan: 0.1);
        score.Beat(() => Instruments.Shaker(random), "o.xo", gain: 0.4, pan: 0.5);
        score.Beat(Instruments.Cowbell, "x.....o.....o...", gain: 0.07, pan: -0.3);
        score.Fill(() => Instruments.Snare(random), "........o.o.oxox", gain: 0.4, pan: 0.1);
        return score;
    }
}
