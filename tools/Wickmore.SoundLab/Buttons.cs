/*
 * Builds the interface sounds as mono recipes, whose lambdas run only when a recipe is rendered. A
 * sound is one struck Tap or a run of notes from Arpeggio, and Banner lays two nearly simultaneous
 * bell notes over a whoosh and a kick drum.
 */
namespace Wickmore.SoundLab;

/// <summary>The soft clicks and chimes of the screens.</summary>
public static class Buttons
{
    public static IEnumerable<Recipe> Recipes =>
    [
        Recipe.Mono("ui/click", -30, _ => Tap(880)),
        Recipe.Mono("ui/click_ingame", -31, _ => Tap(660)),
        Recipe.Mono("ui/scroll", -37, _ => Tap(1320).Decay(0.01)),
        Recipe.Mono("ui/refused", -26, _ => Arpeggio(Instruments.Marimba, 0.11, "Eb4", "A3")),
        Recipe.Mono("ui/start", -21, _ => Arpeggio(Instruments.SteelPan, 0.07, "G4", "C5", "E5", "G5", "C6")),
        Recipe.Mono("ui/coins", -24, _ => Arpeggio(Instruments.Bell, 0.055, "E6", "B6", "G#6", "E7", "B6")),
        Recipe.Mono("ui/banner", -25, Banner),
    ];

    private static Signal Tap(double pitch) => Signal.Struck(0.12, pitch, (0.5, 0.5, 0.014), (1, 1, 0.016), (2.7, 0.3, 0.005));

    private static Signal Arpeggio(Instrument instrument, double gap, params string[] notes)
    {
        // Gives the last note gap + 0.5 s, since Add drops whatever runs past the end. Five steel
        // pan notes 0.07 s apart get 0.85 s; the last starts at 0.28 and lasts 0.55, so it ends at
        // 0.83.
        var sound = Signal.Silence(notes.Length * gap + 0.5);
        for (int i = 0; i < notes.Length; i++)
        {
            sound.Add(instrument(Score.Pitch(notes[i]), 0.2), i * gap);
        }

        return sound.Reverb(0.5, 0.2);
    }

    private static Signal Banner(Random random) =>
        Signal.Silence(0.9).Add(Cricket.Whoosh(random, 0.3, 1700), gain: 0.6).Add(Instruments.Kick(), 0.17, 0.7)
            .Add(Arpeggio(Instruments.Bell, 0.01, "C5", "G5"), 0.17, 0.25);
}
