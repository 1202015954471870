/*
 * Attaches a chain of full-screen passes to a camera and manages its settings, textures and
 * material. OnCreate finds the camera; OnStart checks the quality tier, loads the settings and
 * makes this component the camera's image effect; OnEnable and OnDisable attach and detach it from
 * then on. The material is made later, by the first RenderImage call that has settings with a
 * shader. Refresh must run before that, because the lookup texture and the sun it finds decide
 * some of the keywords.
 */
namespace Wickmore.Game.Presentation;

/// <summary>On the two highest tiers, runs its camera's image through a chain of full-screen passes.</summary>
public sealed partial class PostProcessingScriptable : Component, IImageEffect
{
    public const string SunName = "GodRaysDirection";

    /// <summary>
    /// These numbers are handed straight to Blit, so they must match the order of the passes in the
    /// settings' shader.
    /// </summary>
    public const int m_iPass_Composite = 0;
    public const int m_iPass_Downsample = 1;
    public const int m_iPass_Blur = 3;
    public const int m_iPassBloomCombine = 5;
    public const int m_iPass_UpBlur = 6;
    public const int m_iPass_LeftDownBlur = 7;
    public const int m_iPass_FinalBokeh = 8;
    public const int m_iPass_DownsampleBrightPass = 9;
    public const int m_iPass_GodRays = 10;
    public const int m_iPass_GodRaysFurther = 11;
    public const int m_iPass_GodRaysMask = 12;
    public const int m_iPass_Luminance = 13;
    public const int m_iPass_AdaptiveLum = 14;
    public const int m_iPass_MotionBlur = 16;
    public const int m_iPassHQBloomCombine = 17;

    public PostProcessSettings? m_PPSettings;
    /// <summary>
    /// When not empty, OnStart loads from here and replaces whatever m_PPSettings held.
    /// </summary>
    public string m_PPSettingsPath = "";
    public bool m_bAutoEyeExposure;
    public bool m_bMotionBlur;

    private Texture? m_LensDirtTexture;
    private Texture? m_LUT;
    private string m_sCurrentLensDirtPath = "";
    private string m_sLUTPath = "";
    private Node? m_tSun;
    private bool m_bIsHDRTexturesSupported;
    private bool m_bIsPaused;
    private Material? m_PPMat;
    private Camera camComponent = null!;
    private bool _started;

    /// <summary>
    /// Only for use once settings are known to exist; RenderImage makes sure of that through
    /// TryMakeMaterial.
    /// </summary>
    private PostProcessSettings Settings => m_PPSettings!;

    private ShaderValues Values => m_PPMat!.Values;

    /// <summary>
    /// Tested anew each frame, so rays stop being drawn if Refresh no longer finds the sun.
    /// </summary>
    private bool HasGodRays => Settings.m_bGodRays && m_tSun != null;

    /// <summary>
    /// Half-float targets need both the device's support and the camera's consent; otherwise the
    /// default format is used.
    /// </summary>
    private ColorFormat FrameFormat =>
        m_bIsHDRTexturesSupported && camComponent.AllowHdr ? ColorFormat.Half : ColorFormat.Default;

    /// <summary>Gives a camera the look of the broadcast.</summary>
    public static PostProcessingScriptable AddTo(Camera camera) =>
        camera.Node.Add(new PostProcessingScriptable { m_PPSettingsPath = BroadcastLook.SettingsPath });

    /// <summary>While paused, the picture is shown blurred.</summary>
    public void OnPause(bool a_bPauseStatus) => m_bIsPaused = a_bPauseStatus;

    /// <summary>Finds the sun, and loads the lens dirt and the lookup texture if the settings now call for others.</summary>
    public void Refresh()
    {
        if (m_PPSettings is { } settings)
        {
            m_tSun = Stage.Find(SunName);
            Reload(
                ref m_LensDirtTexture, ref m_sCurrentLensDirtPath,
                settings.m_LensDirtPath, settings.m_bLensDirt, settings.m_LensDirtTexture);
            Reload(ref m_LUT, ref m_sLUTPath, settings.m_LUTPath, settings.m_fColorGradingMult > 0f, settings.m_LUT);
        }
    }

    protected override void OnCreate() => camComponent = Node.Require<Camera>();

    protected override void OnStart()
    {
        camComponent.AllowHdr = true;
        m_bIsHDRTexturesSupported = GraphicsDevice.Current.SupportsHalfTargets;
        ResolutionManager.SetLowResolution();
        // Leaves before _started is set, so switching the component on again on a lower tier still
        // attaches no effect.
        if (!QualityLevel.IsHigh)
        {
            Enabled = false;
            return;
        }

        ShaderValues.Global.ChooseKeyword(true, "PER_OBJECT_TONE_MAPPING_OFF", "PER_OBJECT_TONE_MAPPING_ON");
        if (m_PPSettingsPath.Length > 0)
        {
            m_PPSettings = Resources.Asset<PostProcessSettings>(m_PPSettingsPath);
            // Settings that cannot be found turn the component off, and the last line of OnStart
            // then leaves the camera without an effect.
            Enabled = m_PPSettings is not null;
        }

        // Does nothing when the settings are null, so it needs no check here.
        Refresh();

        // Not before now: a camera switched on in mid-frame is drawn once before its first-frame step.
        _started = true;
        camComponent.Effect = Enabled ? this : null;
    }

    protected override void OnEnable()
    {
        // Gives null the first time, when OnStart has not yet run; OnStart attaches the effect
        // itself.
        camComponent.Effect = _started ? this : null;
        SetUpMotionBlur();
    }

    protected override void OnDisable()
    {
        // Detached first, so the camera no longer refers to this effect when the velocity camera
        // is destroyed.
        camComponent.Effect = null;
        TearDownMotionBlur();
    }

    /// <summary>
    /// An empty path drops the texture. A wanted one is loaded when the path differs from the last,
    /// and also on each call while the settings hold no texture of their own. An unwanted texture
    /// with a path is left as it was.
    /// </summary>
    private static void Reload(ref Texture? loaded, ref string loadedPath, string path, bool wanted, Texture? settingsOwn)
    {
        if (path.Length == 0)
        {
            loaded = null;
        }
        else if (wanted && (settingsOwn is null || path != loadedPath))
        {
            (loaded, loadedPath) = (Resources.Picture(path), path);
        }
    }

    /// <summary>The material and its keywords are fixed on the first frame.</summary>
    private bool TryMakeMaterial()
    {
        // Skipped once the material exists, so a change of settings after that reaches the numeric
        // values but not the keywords.
        if (m_PPMat is null && m_PPSettings is { m_PPShader: { } shader })
        {
            m_PPMat = new Material("Post-processing") { Shading = shader };
            Values.ChooseKeyword(Settings.HasBloom, "BLOOM_ON", "BLOOM_OFF");
            Values.ChooseKeyword(Settings.HasLensFlares, "LENS_FLARES_ON", "LENS_FLARES_OFF");
            Values.ChooseKeyword(Settings.m_bLensDirt && Settings.m_fLensDirtMultiplier > 0f, "LENS_DIRT_ON", "LENS_DIRT_OFF");
            // Looks at the texture actually loaded, not the path, so grading stays off when
            // Refresh had no reason to load one.
            Values.ChooseKeyword(m_LUT is not null, "COLOR_GRADING_ON", "COLOR_GRADING_OFF");
            Values.ChooseKeyword(Settings.m_bDOF, "DOF_ON", "DOF_OFF");
            Values.ChooseKeyword(HasGodRays, "GODRAYS_ON", "GODRAYS_OFF");
            Values.ChooseKeyword(Settings.m_bSmartBlur, "SMART_BLUR", "SIMPLE_BLUR");
            Values.SetKeyword("EYE_ADAPTATION_ON", m_bAutoEyeExposure);
            // Set globally and not on this material, so with several such cameras the last one to
            // make its material decides.
            ShaderValues.Global.ChooseKeyword(Settings.m_bDOF, "WITH_DOF", "NO_DOF");
            ShaderValues.Global.ChooseKeyword(HasGodRays, "WITH_GODRAYS", "NO_GODRAYS");
        }

        // False while the settings or their shader are missing, which makes RenderImage copy the
        // picture through and switch off.
        return m_PPMat is not null;
    }
}
