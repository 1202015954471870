namespace Wickmore.Game.Presentation;

/// <summary>Which effects a camera's post-processing runs, and how strongly.</summary>
public sealed record PostProcessSettings
{
    public bool m_bBloom;

    /// <summary>The brightness, on each channel where 1 is full white, above which a colour glows.</summary>
    public float m_fBloomThreshold = 1f;

    /// <summary>A plain factor on the glow of what passes the threshold.</summary>
    public float m_fBloomIntensity = 1f;

    /// <summary>How many times each bloom blur is run, each run over the last one's result, widening the glow.</summary>
    public int m_iBloomIterations = 1;

    /// <summary>The bloom's blur, in 512ths of the picture's height; it spreads three times that far each way.</summary>
    public float m_fBloomBlurSize = 0.5f;

    /// <summary>Three levels of bloom, each with its own strength, blur and tint.</summary>
    public bool m_bHQBloom;

    /// <summary>A plain factor on the glow of each of the three levels; the fourth is spare.</summary>
    public float[] m_fBloomIntensities = [1f, 1f, 1f, 1f];

    /// <summary>The blur of each of the three levels, in 512ths of the picture's height; the fourth is spare.</summary>
    public float[] m_fBloomBlurSizes = [1f, 1f, 1f, 1f];

    /// <summary>The tint of each of the three levels; the fourth is spare.</summary>
    public Color[] m_cBloomColors = [Color.White, Color.White, Color.White, Color.White];

    public bool m_bLensFlares;

    /// <summary>The streaks' tint, which is also their strength; black hides them.</summary>
    public Color m_cLensFlareColor = Color.White;

    /// <summary>
    /// How long the diagonal streaks run off a bright light, in fives of the blur's 512ths of the picture's height.
    /// </summary>
    public float m_fLensFlareSize = 1f;

    /// <summary>How many blur passes each streak takes, each reaching half as far again as the one before.</summary>
    public int m_iLensFlareInterations = 1;

    public bool m_bLensDirt;
    public Texture? m_LensDirtTexture;
    public string m_LensDirtPath = "";

    /// <summary>A plain factor on the glow of the dirt on the lens; 0 switches the dirt off.</summary>
    public float m_fLensDirtMultiplier = 1f;

    /// <summary>How far the glow that lights the dirt spreads, in 512ths of the picture's height.</summary>
    public float m_fLensDirtExtent = 1f;

    /// <summary>The picture's exposure: 2 leaves it as rendered, and the light grows in proportion.</summary>
    public float m_fExposure = 2f;

    /// <summary>A plain factor on the picture's brightness after its highlights are rolled off; 1 leaves it.</summary>
    public float m_fBrightness = 1f;

    /// <summary>A plain factor on each colour's distance from mid grey; 1 leaves it.</summary>
    public float m_fContrast = 1f;

    /// <summary>The strength of colour: 0 is grey, 1 as rendered, more is richer.</summary>
    public float m_fSaturation = 1f;

    public Texture? m_LUT;
    public string m_LUTPath = "";

    /// <summary>How much of the grade's lookup is mixed in, from 0 (none) to 1 (all).</summary>
    public float m_fColorGradingMult;

    public bool m_bDOF;
    public bool m_bBokeh;

    /// <summary>The blur of what is out of focus, in 512ths of the picture's height.</summary>
    public float m_fBokehSize = 1.2f;

    /// <summary>How far off the lens is focused, as a fraction of 400 metres.</summary>
    public float m_fFocusDistance = 0.5f;

    /// <summary>
    /// How fast things blur off the focus: a thing is wholly blurred once its distance from the focus is 1 / this of its own.
    /// </summary>
    public float m_fApature = 1f;

    public bool m_bSmartBlur = true;

    public bool m_bGodRays;

    /// <summary>A factor on the rays' brightness; every frame of rays sets it to 0.6.</summary>
    public float m_fGodRaysExposure = 0.5f;

    /// <summary>
    /// How far each ray reaches toward the sun, as a fraction of the way across the screen to it; half as far again in the second
    /// pass.
    /// </summary>
    public float m_fDensity = 0.29f;

    /// <summary>A plain factor on the rays' brightness.</summary>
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
