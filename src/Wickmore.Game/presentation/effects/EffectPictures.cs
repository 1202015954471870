/*
 * Makes the badges, the challenge stamp and the digit tiles as textures painted by a callback.
 * Wordings gives each effect its two words and colour, PaintBadge lays them out, and Write fits
 * and centres the text. Badge hands a plain picture straight to the effects, while Register enters
 * pictures under their texture ids, with run scores shifted onto a larger canvas.
 */
using SkiaSharp;

namespace Wickmore.Game.Presentation;

/// <summary>Paints the lettered pictures of the score effects: a slanted badge with a big word over a small one.</summary>
internal static class EffectPictures
{
    private const int BadgeSize = 256;

    private static readonly Dictionary<EFFECTS, (string Big, string Small, Color Face)> Wordings = new()
    {
        [EFFECTS.EFFECT_1_RUN] = ("1", "RUN", Palette.Blue),
        [EFFECTS.EFFECT_2_RUNS] = ("2", "RUNS", Palette.Blue),
        [EFFECTS.EFFECT_3_RUNS] = ("3", "RUNS", Palette.Blue),
        [EFFECTS.EFFECT_4_RUNS] = ("4", "FOUR", Palette.Blue),
        [EFFECTS.EFFECT_6_RUNS] = ("6", "SIX", Palette.Green),
        [EFFECTS.EFFECT_50_RUNS] = ("50", "FIFTY", Palette.Green),
        [EFFECTS.EFFECT_100_RUNS] = ("100", "CENTURY", Palette.Green),
        [EFFECTS.EFFECT_FREE_HITS] = ("FREE", "HIT", Palette.Green),
        [EFFECTS.EFFECT_NO_BALL] = ("NO", "BALL", Palette.Blue),
        [EFFECTS.EFFECT_NOT_OUT] = ("NOT", "OUT", Palette.Green),
        [EFFECTS.EFFECT_OUT] = ("OUT", "WICKET", Palette.Red),
        [EFFECTS.EFFECT_POWER_PLAY] = ("POWER", "PLAY", Palette.Blue),
        [EFFECTS.EFFECT_RUN_OUT] = ("RUN", "OUT", Palette.Red),
        [EFFECTS.EFFECT_WIDE] = ("WIDE", "EXTRA", Palette.Blue),
        [EFFECTS.EFFECT_BYE] = ("BYE", "EXTRA", Palette.Blue),
        [EFFECTS.EFFECT_LEG_BYE] = ("LEG", "BYE", Palette.Blue),
    };

    public static Texture Stamp { get; } = Badge("Stamp", ("AWESOME", "CHALLENGE MET", Palette.Green));

    /// <summary>
    /// Relies on the ids from TEX_EFFECT_1_RUN onwards running in the same order as EFFECTS. A
    /// member inserted into one enum needs its counterpart at the same place in the other.
    /// </summary>
    public static IMAGE_TYPE IdOf(EFFECTS effect) => IMAGE_TYPE.TEX_EFFECT_1_RUN + (int)effect;

    /// <summary>
    /// Makes a new texture at each call and throws for an effect without an entry in Wordings.
    /// </summary>
    public static Texture Badge(EFFECTS effect) => Badge($"{effect}", Wordings[effect]);

    /// <summary>Gives the texture registry a picture for each effect that has an id.</summary>
    public static void Register()
    {
        // Compares enum values, so an effect declared after EFFECT_WIDE is left out even if it has
        // a wording.
        foreach (var effect in Wordings.Keys.Where(effect => effect <= EFFECTS.EFFECT_WIDE))
        {
            Resources.Register($"TEXTURES/{IdOf(effect)}", () => OverPatch(effect));
        }
    }

    public static Texture Digit(int digit) => new($"Digit{digit}", 36, 48, canvas =>
    {
        using var tile = new SKPaint { Color = Palette.Navy, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, 36, 48, 6, 6, tile);
        // Moves the origin to the middle of the 36 by 48 tile, because Write centres its text on x
        // = 0.
        canvas.Translate(18, 24);
        Write(canvas, $"{digit}", 34, 0, Palette.Gold);
    });

    /// <summary>The scores are drawn over an area larger than their patch, so each badge is set where its patch lies.</summary>
    private static Texture OverPatch(EFFECTS effect) => effect switch
    {
        EFFECTS.EFFECT_50_RUNS => Offset(effect, 650, 65, 59),
        EFFECTS.EFFECT_100_RUNS => Offset(effect, 728, 65, 71),
        _ when Effects.IsRunScore(effect) => Offset(effect, 650, 122, 103),
        _ => Badge(effect),
    };

    private static Texture Offset(EFFECTS effect, int width, float x, float y) => new($"{effect}", width, 480, canvas =>
    {
        // For a fifty the 256 pixel badge covers x 65 to 321 and y 59 to 315 of the 650 by 480
        // picture.
        canvas.Translate(x, y);
        Badge(effect).PaintOn(canvas);
    });

    private static Texture Badge(string name, (string Big, string Small, Color Face) wording) =>
        new(name, BadgeSize, BadgeSize, canvas => PaintBadge(canvas, wording));

    private static void PaintBadge(SKCanvas canvas, (string Big, string Small, Color Face) wording)
    {
        // With the origin in the middle, the skew leans the badge about its centre and the plates
        // below can be given symmetrically.
        canvas.Translate(BadgeSize / 2, BadgeSize / 2);
        canvas.Skew(-Plates.Lean, 0);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.White };
        canvas.DrawRoundRect(-110, -88, 220, 176, 14, 14, paint);
        paint.Color = Palette.Navy;
        canvas.DrawRoundRect(-106, -84, 212, 168, 11, 11, paint);
        paint.Color = wording.Face;
        // The face ends at y 38 while the navy plate runs on to 84, which leaves a band for the
        // small word. The text heights are the middles of the two areas: (-80 + 38) / 2 = -21 and
        // (38 + 84) / 2 = 61.
        canvas.DrawRoundRect(-102, -80, 204, 118, 8, 8, paint);
        Write(canvas, wording.Big, 116, -21, Palette.White);
        Write(canvas, wording.Small, 30, 61, Palette.Gold);
    }

    private static void Write(SKCanvas canvas, string text, float size, float y, Color color)
    {
        const float widest = 180;
        using var font = Fonts.Create(FontWeight.Bold, size);
        // Only ever shrinks: a word 360 wide at size 116 is halved to 58, while one that fits
        // within 180 keeps its size.
        font.Size *= MathF.Min(1, widest / font.MeasureText(text));
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        // DrawText takes the baseline, so half the height of the capitals is added to make y the
        // middle of the word. It uses the size after shrinking.
        canvas.DrawText(text, 0, y + font.Size * Fonts.CapHeight / 2, SKTextAlign.Center, font, paint);
    }
}
