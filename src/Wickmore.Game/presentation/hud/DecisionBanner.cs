/*
 * Builds a band from a central plate and two mirrored wings, each carrying a label, and moves it
 * with two tweens on the root. Announce writes the decision's word into all three labels,
 * recolours the plate and restarts the sweep in; Hide restarts the fade out. LookOf is the one
 * table behind both the banner and WordFor.
 */
namespace Wickmore.Game.Presentation;

/// <summary>The umpire's decision as a band that sweeps across the picture, its word echoing to either side.</summary>
public sealed class DecisionBanner : Component
{
    private const string InTween = "Show";
    private const string OutTween = "Hide";
    private const float BandHeight = 88;

    private readonly List<Label> _words = [];
    private Plate _plate = null!;
    private Tween _sweepIn = null!;
    private Tween _sweepOut = null!;

    public static string WordFor(EFFECTS decision) => LookOf(decision).Word;

    public static DecisionBanner Build(Component parent)
    {
        var root = parent.AddGroup(nameof(DecisionBanner), UiCanvas.Extent.X, BandHeight).At(0, -176);
        var banner = root.Node.Add(new DecisionBanner());
        var wings = new[] { banner.AddWing(root, -1), banner.AddWing(root, +1) };
        var plate = banner._plate = root.AddPlate(Plates.Blue, 456, BandHeight + 40);
        banner._words.Add(plate.AddText("", TextStyle.Display with { Size = 96 }, 392, 120).WithShadow());

        // Linear, because SweepIn bends t separately for the scale and for the wings.
        banner._sweepIn = root.Node.Add(new Tween { Id = InTween, Duration = 0.45f, Easing = Ease.Linear, Apply = SweepIn });
        banner._sweepOut = root.Node.Add(new Tween { Id = OutTween, Duration = 0.18f, Apply = t => root.Opacity = 1 - t });
        return banner;

        void SweepIn(float t)
        {
            // Full opacity is reached at a quarter of the sweep, about 0.11 of its 0.45 seconds.
            root.Opacity = Maths.Clamp01(t * 4);
            // Shrinks the plate from double size to its own; the overshoot of OutBack takes it
            // briefly below 1 before it settles.
            plate.Node.LocalScale = new Vector3(2 - Ease.OutBack(t));
            foreach (var wing in wings)
            {
                // At the start the offset cancels the wing's position, so both wings leave from
                // the middle and slide out to -420 and +420.
                wing.Offset = -wing.Position * (1 - Ease.Out(t));
            }
        }
    }

    public void Announce(EFFECTS decision)
    {
        var (word, face) = LookOf(decision);
        _words.ForEach(label => label.Text = word);
        _plate.Style = face with { Shadow = 16, BorderWidth = 3, Border = Palette.White };
        _sweepIn.Restart();
    }

    public void Hide()
    {
        // The fade starts from full opacity, so restarting it on a banner already faded out would
        // make it flash up again.
        if (IsLive && Node.Require<Widget>().Opacity > 0)
        {
            _sweepOut.Restart();
        }
    }

    /// <summary>
    /// A decision without a look of its own gets an empty word on navy, so WordFor returns an empty
    /// string for it.
    /// </summary>
    private static (string Word, PlateStyle Face) LookOf(EFFECTS decision) => decision switch
    {
        EFFECTS.EFFECT_4_RUNS => ("4", Plates.Blue),
        EFFECTS.EFFECT_6_RUNS => ("6", Plates.Green),
        EFFECTS.EFFECT_FREE_HITS => ("FREE HIT", Plates.Green),
        EFFECTS.EFFECT_NO_BALL => ("NO BALL", Plates.Blue),
        EFFECTS.EFFECT_NOT_OUT => ("NOT OUT", Plates.Green),
        EFFECTS.EFFECT_OUT => ("OUT", Plates.Red),
        EFFECTS.EFFECT_WIDE => ("WIDE", Plates.Blue),
        EFFECTS.EFFECT_BYE => ("BYE", Plates.Navy),
        EFFECTS.EFFECT_LEG_BYE => ("LEG BYE", Plates.Navy),
        _ => ("", Plates.Navy),
    };

    private Widget AddWing(Widget root, int side)
    {
        var (near, far) = (Palette.Navy.WithAlpha(0.95f), Palette.Navy.WithAlpha(0.25f));
        // Swaps the two colours by side, so that the denser end of each wing lies toward the
        // plate.
        var fade = new PlateStyle(side < 0 ? far : near) { FadeTo = side < 0 ? near : far, Sideways = true, Slant = Plates.Lean };
        var wing = root.AddPlate(fade, 480, BandHeight).At(side * 420, 0);
        for (var stripe = 0; stripe < 3; stripe++)
        {
            // On the right wing the stripes sit at -172, -152 and -132 with widths 14, 10 and 6,
            // thinning outward; the left wing mirrors them.
            wing.AddPlate(Plates.Gold with { Radius = 0 }, 14 - stripe * 4, BandHeight).At(side * (stripe * 20 - 172), 0);
        }

        _words.Add(wing.AddText("", TextStyle.Display with { Size = 48, Color = Palette.Pale }, 256).At(side * 24, 0));
        return wing;
    }
}
