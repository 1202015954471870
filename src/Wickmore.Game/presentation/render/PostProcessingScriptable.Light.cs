/*
 * Makes the glow, lens dirt, streaks and sun rays that the composite pass adds to the picture.
 * AddGlow draws the bright parts into a target of their own, which feeds both the bloom and the
 * streaks; the dirt is lit by a wider blur of the finished bloom. GodRays works separately from
 * the scene and the sun's place on the screen. Results are passed on as shader values, not
 * returned to RenderImage.
 */
namespace Wickmore.Game.Presentation;

/// <summary>What bright light does in a lens: bloom, dirt, streaks and rays.</summary>
public sealed partial class PostProcessingScriptable
{
    private const float SunDistance = 500f;
    private const float GodRaysExposure = 0.6f;
    private const float FurtherRaysDensity = 1.5f;

    /// <summary>
    /// Divisors of the picture's width for the square targets of the three bloom levels. The count
    /// also fixes how many names BloomLevels builds, and each settings array must have at least
    /// that many entries.
    /// </summary>
    private static readonly float[] ScreenMult = [2f, 4f, 6f];

    private static readonly (string Image, string Tint, string Strength)[] BloomLevels =
        [.. Enumerable.Range(1, ScreenMult.Length).Select(n => ($"_BloomHQ{n}", $"_BloomColor{n}", $"_BloomHQInt{n}"))];

    private void AddGlow(RenderTexture source, RenderTexture quarter)
    {
        // Writes to the settings object itself, so once cleared below the highest tier the flag
        // stays off in later frames too.
        Settings.m_bHQBloom &= QualityLevel.IsHighest;
        // Layered bloom starts from a sharper, half-size picture, as its first level is also cut
        // by 2; plain bloom works at a sixth throughout.
        RenderTexture bright = Draw(quarter, Borrow(Settings.m_bHQBloom ? 2 : 6), m_iPass_DownsampleBrightPass);
        // Scratch space shared by the plain bloom and both streaks, which is possible because each
        // finishes with it before the next begins.
        RenderTexture work = Borrow(6);
        if (Settings.HasBloom)
        {
            RenderTexture bloom = Settings.m_bHQBloom
                ? LayeredBloom(source, bright)
                : Blur(bright, work, Borrow(6), Settings.m_fBloomBlurSize, Settings.m_iBloomIterations);
            Values.Set("_Bloom", bloom);
            if (Settings.m_fLensDirtMultiplier > 0f)
            {
                // Blurs into fresh targets, leaving bloom intact for the composite.
                Values.Set("_LensBlur", Blur(bloom, Borrow(6), Borrow(6), Settings.m_fLensDirtExtent));
                Values.Set("_LensDirt", m_LensDirtTexture);
                Values.Set("_LensDirtIntensity", Settings.m_fLensDirtMultiplier);
            }
        }

        if (Settings.HasLensFlares)
        {
            Values.Set("_LensFlare", Streak(bright, work, new Vector2(1f, 1f)));
            Values.Set("_LensFlare2", Streak(bright, work, new Vector2(-1f, 1f)));
            Values.Set("_LensFlareColor", Settings.m_cLensFlareColor);
        }
    }

    private RenderTexture LayeredBloom(RenderTexture source, RenderTexture bright)
    {
        RenderTexture level = bright;
        for (int i = 0; i < ScreenMult.Length; i++)
        {
            float size = Settings.m_fBloomBlurSizes[i];
            // Each level blurs the one before, so the glow widens as it shrinks: at a width of
            // 1920 the squares are 960, 480 and 320 pixels.
            level = Blur(level, BorrowSquare(ScreenMult[i]), BorrowSquare(ScreenMult[i]), size, Settings.m_iBloomIterations);
            Values.Set(BloomLevels[i].Image, level);
            Values.Set(BloomLevels[i].Tint, Settings.m_cBloomColors[i]);
            Values.Set(BloomLevels[i].Strength, Settings.m_fBloomIntensities[i]);
        }

        // The combining pass reads the three levels from the values set in the loop, so it must
        // follow it.
        return Draw(source, Borrow(2), m_iPassHQBloomCombine);
    }

    private RenderTexture Streak(RenderTexture bright, RenderTexture work, Vector2 diagonal)
    {
        RenderTexture streak = Borrow(6);
        for (int i = 0; i < Settings.m_iLensFlareInterations; i++)
        {
            // Each pass reaches further than the last. With a flare size of 1.2 the first offset
            // is 6 along each axis and the second is 9.
            Vector2 offset = diagonal * (0.5f * i + 1f) * (5f * Settings.m_fLensFlareSize);
            BlurAlong(offset, i == 0 ? bright : streak, work);
            BlurAlong(offset, work, streak);
        }

        return streak;
    }

    private void GodRays(RenderTexture scene, RenderTexture half, RenderTexture quarter)
    {
        (RenderTexture image, int divisor) = Settings.m_GodRaysQuality switch
        {
            PostProcessSettings.EQuality.High => (scene, 1),
            PostProcessSettings.EQuality.Medium => (half, 2),
            _ => (quarter, 4),
        };
        // The light shines along Forward, so going 500 units backward gives a point in the
        // direction the light comes from.
        Values.Set("_ScreenLightPos", new Vector4(camComponent.WorldToViewport(-SunDistance * m_tSun!.Forward), 0f));
        RenderTexture mask = Draw(image, Borrow(divisor), m_iPass_GodRaysMask);
        Settings.m_fGodRaysExposure = GodRaysExposure;

        var parameters = new Vector4(Settings.m_fGodRaysExposure, 0f, Settings.m_fWeight, Settings.m_fDensity);
        Values.Set("_GodRaysParams", parameters);
        RenderTexture rays = Draw(mask, Borrow(divisor), m_iPass_GodRays);
        // The further passes use a longer reach: a density of 0.29 becomes 0.435. It is set only
        // after the first ray pass has drawn with the shorter one.
        Values.Set("_GodRaysParams", parameters with { W = FurtherRaysDensity * Settings.m_fDensity });
        // The two targets trade roles, since a pass cannot read the one it writes. The mask is no
        // longer needed, and the final rays end up back in rays.
        Draw(rays, mask, m_iPass_GodRaysFurther);
        Values.Set("_GodRaysOutput", Draw(mask, rays, m_iPass_GodRaysFurther));
    }
}
