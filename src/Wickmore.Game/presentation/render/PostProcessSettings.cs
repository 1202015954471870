namespace Wickmore.Game.Presentation;

/// <summary>Which effects a camera's post-processing runs, and how strongly.</summary>
public sealed record PostProcessSettings
{
    public bool m_bBloom;
    public float m_fBloomThreshold = 1f;
    public float m_fBloomIntensity = 1f;
    public int m_iBloomIterations = 1;
    public float m_fBloomBlurSize = 0.5f;

    /// <summary>Three levels of bloom, each with its own strength, blur and tint.</summary>
    public bool m_bHQBloom;

    public float[] m_fBloomIntensities = [1f, 1f, 1f, 1f];
    public float[] m_fBloomBlurSizes = [1f, 1f, 1f, 1f];
    public Color[] m_cBloomColors = [Color.White, Color.White, Color.White, Color.White];

    public bool m_bLensFlares;
    public Color m_cLensFlareColor = Color.White;
    public float m_fLensFlareSize = 1f;
    public int m_iLensFlareInterations = 1;

    public bool m_bLensDirt;
    public Texture? m_LensDirtTexture;
    public string m_LensDirtPath = "";
    public float m_fLensDirtMultiplier = 1f;
    public float m_fLensDirtExtent = 1f;

    public float m_fExposure = 2f;
    public float m_fBrightness = 1f;
    public float m_fContrast = 1f;
    public float m_fSaturation = 1f;
    public Texture? m_LUT;
    public string m_LUTPath = "";
    public float m_fColorGradingMult;

    public bool m_bDOF;
    public bool m_bBokeh;
    public float m_fBokehSize = 1.2f;

    /// <summary>As a fraction of 400 metres.</summary>
    public float m_fFocusDistance = 0.5f;

    public float m_fApature = 1f;
    public bool m_bSmartBlur = true;

    public bool m_bGodRays;
    public float m_fGodRaysExposure = 0.5f;
    public float m_fDensity = 0.29f;
    public float m_fWeight = 1.2f;
    public EQuality m_GodRaysQuality = EQuality.Low;

    public Shading? m_PPShader;

    public enum EQuality
    {
        Low,
        Medium,
        High,
    }

    public bool HasBloom => m_bBloom && m_iBloomIterations > 0;

    public bool HasLensFlares => m_bLensFlares && m_iLensFlareInterations > 0;
}
