/*
 * Rates the device through QualityLevel, copies the result into the global shader settings and the
 * resolution, then starts a coroutine that polls ForceUpdateManager and loads the next stage.
 * QualityLevel.Initialize has to come first, because the keywords and ResolutionManager read the
 * static tier it writes.
 */
using OMPlugins;

namespace Wickmore.Game.Presentation;

/// <summary>The second step of start-up: applies the device's tier, waits out any update notice, and moves on.</summary>
public sealed class QualityCheck : Component
{
    private const int BoxProjectionLevel = 400;

    private readonly ForceUpdateManager m_forceUpdateMgr = new();
    private readonly Wait shortWaitTime = Wait.Seconds(0.05f);

    public required ForceUpdatePopup Popup { get; init; }

    protected override void OnCreate()
    {
        OMPluginsManager.InitializeUtilClasses();
        QualityLevel.Initialize();
        Quality.ShaderLevel = QualityLevel.m_iShaderLODLevel;
        Log.Info($"Quality Level Selected: {QualityLevel.m_iQualityLevel}");
        Log.Info($"Shader LOD Selected: {Quality.ShaderLevel}");

        ShaderValues shaders = ShaderValues.Global;
        // QualityLevel yields a shader level of 110 or 500, so the threshold of 400 parts tiers 0
        // to 3 from tiers 4 and 5.
        shaders.ChooseKeyword(Quality.ShaderLevel >= BoxProjectionLevel, "_BOX_PROJ_ON", "_BOX_PROJ_OFF");
        shaders.ChooseKeyword(QualityLevel.IsHigh, "PER_OBJECT_TONE_MAPPING_OFF", "PER_OBJECT_TONE_MAPPING_ON");
        shaders.Set("_BlobShadowOpacity", 0f);
        ResolutionManager.SetLowResolution();
        Run(GoToNextScene());
    }

    private IEnumerable<Wait> GoToNextScene()
    {
        m_forceUpdateMgr.InitForceUpdate(Popup);
        // A check that is already complete skips the loop, and the stage loads without a wait.
        while (!m_forceUpdateMgr.m_GameUpdateCheckCompleted)
        {
            Popup.Node.SetActive(true);
            yield return shortWaitTime;
        }

        Popup.Node.SetActive(false);
        Stage.Load("MarshMallow");
    }
}
