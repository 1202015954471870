/*
 * Checks that post-processing effects really alter the picture, and keeps the pictures as
 * evidence. TakePictures picks the quality tier, builds the shared studio and derives settings,
 * then Compare photographs a baseline and each effect from the same view, hour and random seed. An
 * effect that leaves the pixels nearly alone throws, which ends the page there. Picture relies on
 * _studio having been set.
 */
using Wickmore.Art.Grounds;
using Wickmore.Engine.Rendering;
using Wickmore.Game.Presentation;

namespace Wickmore.Playtest.Gallery;

/// <summary>Each post-processing effect on the top tier, before and after. One that changes nothing is a failure.</summary>
public sealed class EffectsPage : GalleryPage
{
    /// <summary>
    /// A share of the colour bytes, not of the pixels. A 1280 by 720 capture has 3,686,400 bytes,
    /// so at least 7,373 of them must change.
    /// </summary>
    private const float LeastVisibleChange = 0.002f;

    private static readonly Vector3 Floodlight = new(60f, 26f, 80f);
    private static readonly GroundPlan Ground = GroundPlans.Named("London");
    private static readonly PostProcessSettings Plain = new() { m_PPShader = Shading.PostProcess };

    private GroundStudio _studio = null!;

    public override string Name => "effects";

    public override RunOptions Arrange(RunOptions options) => options with { StartsGame = false };

    protected override void TakePictures()
    {
        // Comes before the studio and the settings are made, since it also registers the broadcast
        // look that is loaded below.
        GroundStudio.ChooseTier(top: true);
        _studio = new GroundStudio(Game);
        var broadcast = Resources.Asset<PostProcessSettings>(BroadcastLook.SettingsPath)!;
        var bloom = Plain with { m_bBloom = true, m_fBloomBlurSize = 3f, m_fLensDirtExtent = 14f, m_fLensDirtMultiplier = 8f };
        var focused = Plain with { m_bDOF = true, m_fFocusDistance = 0.05f };

        Compare("night", GroundStudio.Night, Floodlight, Plain, new()
        {
            ["broadcast"] = new() { m_PPSettings = broadcast },
            ["bloom"] = new() { m_PPSettings = bloom },
            ["lens-flares"] = new() { m_PPSettings = Plain with { m_bLensFlares = true, m_iLensFlareInterations = 2 } },
            ["eye-adaptation"] = new() { m_PPSettings = Plain, m_bAutoEyeExposure = true },
        });
        // The baseline here is bloom rather than Plain, so the layered and lens-dirt variants must
        // each differ from ordinary bloom; measured against Plain, bloom alone could pass them.
        Compare("glow", GroundStudio.Night, Floodlight, bloom, new()
        {
            ["layered-bloom"] = new() { m_PPSettings = bloom with { m_bHQBloom = true, m_fBloomBlurSizes = [2f, 4f, 8f] } },
            ["lens-dirt"] = new() { m_PPSettings = bloom with { m_bLensDirt = true, m_LensDirtPath = broadcast.m_LensDirtPath } },
        });
        Compare("dusk", GroundStudio.Dusk, new Vector3(90f, 28f, -56f), Plain, new()
        {
            ["broadcast"] = new() { m_PPSettings = broadcast },
            ["god-rays"] = new() { m_PPSettings = Plain with { m_bGodRays = true } },
        });
        Compare("day", GroundStudio.Day, new Vector3(0f, 10f, 80f), Plain, new()
        {
            ["broadcast"] = new() { m_PPSettings = broadcast },
            ["grading"] = new() { m_PPSettings = Plain with { m_LUTPath = broadcast.m_LUTPath, m_fColorGradingMult = 1f } },
            ["depth-of-field"] = new() { m_PPSettings = focused },
            ["bokeh"] = new() { m_PPSettings = focused with { m_bBokeh = true } },
            ["motion-blur"] = new() { m_PPSettings = Plain, m_bMotionBlur = true },
            ["paused"] = Paused(new() { m_PPSettings = Plain }),
        });
    }

    private static PostProcessingScriptable Paused(PostProcessingScriptable effect)
    {
        // The effect is told of the pause before Picture adds it to a camera, so it is already
        // paused when first drawn.
        effect.OnPause(true);
        return effect;
    }

    private void Compare(
        string view, int hour, Vector3 subject, PostProcessSettings without, Dictionary<string, PostProcessingScriptable> effects)
    {
        Pixels before = Picture($"{view}-before", hour, subject, new PostProcessingScriptable { m_PPSettings = without });
        foreach ((string name, PostProcessingScriptable effect) in effects)
        {
            Pixels after = Picture($"{view}-{name}", hour, subject, effect);
            // Counts bytes that differ by more than 4 levels, so slight noise does not pass for an
            // effect: 100 against 104 is ignored, 100 against 105 counts. Picture has already
            // saved the image, so a failing one can still be looked at.
            int changed = before.Rgba.Zip(after.Rgba).Count(pair => Math.Abs(pair.First - pair.Second) > 4);
            if (changed < LeastVisibleChange * after.Rgba.Length)
            {
                throw new PlaytestFailure($"The effect \"{name}\" made no difference to the picture.");
            }
        }
    }

    /// <summary>
    /// The camera is caught in a pan, for the motion blur's sake; the scenery holds still, for a fair comparison.
    /// </summary>
    private Pixels Picture(string name, int hour, Vector3 subject, PostProcessingScriptable effect)
    {
        var eye = new Vector3(3f, 3f, -26f);
        // Seeding again for every picture gives before and after the same random draws, and the
        // zero time scale stops scaled time from moving the scenery between them.
        Rng.Seed(1);
        Time.Scale = 0f;
        // The callback takes the place of the studio's default post-processing, so the camera
        // carries only the effect under test.
        _studio.Show(Ground, hour, camera => camera.Node.Add(effect));
        _studio.Look(eye, subject + Vector3.UnitX * 12f, lens: 50f);
        Game.Step();
        if (effect.m_bMotionBlur)
        {
            // Draws the view aimed 12 units to the side, so that motion blur has an earlier frame
            // to work from when the camera turns to the subject.
            Game.Window!.Draw();
        }

        _studio.Look(eye, subject, lens: 50f);
        Game.Step();
        Pixels pixels = Game.Window!.Capture();
        File.WriteAllBytes(PathOf(name), pixels.Encode());
        return pixels;
    }
}
