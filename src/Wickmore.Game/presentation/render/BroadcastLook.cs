/*
 * Registers the post-processing settings of the match cameras with Resources, along with the two
 * lens pictures they name by path. PostProcessingScriptable.AddTo gives a camera SettingsPath, and
 * that component's OnStart looks the settings up.
 */
using Wickmore.Art.Grounds;

namespace Wickmore.Game.Presentation;

/// <summary>The post-processing of the match cameras: lamps that glow, a sun that streams, and a crisp warm grade.</summary>
public static class BroadcastLook
{
    public const string SettingsPath = "PostProcessing/Broadcast";

    private const string LensDirtPath = "PostProcessing/LensDirt";
    private const string GradePath = "PostProcessing/Grade";

    /// <summary>
    /// Has to run before a camera with SettingsPath reaches OnStart, which asks for the settings
    /// once and switches the effect off when it gets null.
    /// </summary>
    public static void Register()
    {
        Resources.Register(LensDirtPath, () => LensPictures.Dirt);
        Resources.Register(GradePath, () => LensPictures.Grade);
        // m_iBloomIterations stays at its default of 1, so HasBloom is true. The fourth entry of
        // each bloom array is not read by the three-level loop.
        Resources.Register(SettingsPath, () => new PostProcessSettings
        {
            m_PPShader = Shading.PostProcess,
            m_bBloom = true,
            m_bHQBloom = true,
            m_fBloomThreshold = 0.95f,
            m_fBloomBlurSize = 2f,
            m_fBloomIntensities = [0.35f, 0.4f, 0.5f, 0f],
            m_fBloomBlurSizes = [1.2f, 3f, 7f, 0f],
            m_cBloomColors = [Color.White, Color.Hex(0xFFF4E0), Color.Hex(0xD8E6FF), Color.White],
            m_bLensFlares = true,
            m_cLensFlareColor = new Color(0.16f, 0.2f, 0.3f),
            m_fLensFlareSize = 1.2f,
            m_iLensFlareInterations = 2,
            m_bLensDirt = true,
            m_LensDirtPath = LensDirtPath,
            m_fLensDirtMultiplier = 1.2f,
            m_fLensDirtExtent = 14f,
            m_fContrast = 1.05f,
            m_fSaturation = 1.06f,
            m_LUTPath = GradePath,
            m_fColorGradingMult = 1f,
            m_bGodRays = true,
            m_fWeight = 0.5f,
        });
    }
}
