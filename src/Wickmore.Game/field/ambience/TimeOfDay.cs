/*
 * Takes the local hour on creation and blends the two lighting keys around it into one, which then
 * sets the ambient light, sky, clouds, glow and sun. The hour in m_fCurrentTime is shared by these
 * steps; setting it changes no light until UpdateTOD is called.
 */
namespace Wickmore.Game.Field;

/// <summary>Lights a ground, once, for the hour at which it is loaded.</summary>
public sealed class TimeOfDay : Component
{
    public const string SunName = "Directional Light";

    private const float LightsOnHour = 20f;
    private const float LightsOffHour = 5f;
    private const float LastHour = 23f;

    public float m_fCurrentTime;
    public DirectionalLight? m_fSunLight;
    public Node? m_FloodLight;

    /// <summary>In order of their hours.</summary>
    public List<TODParams> todParams = [];

    public float m_TimeOfDay
    {
        get => m_fCurrentTime;
        set => m_fCurrentTime = value;
    }

    public void UpdateTOD()
    {
        if (todParams.Count > 0)
        {
            TODParams light = BlendKeys();
            LightTheAir(light);
            SwitchOnGlow(light.m_EmissionColor);
            PlaceSun(light);
        }

        // The span crosses midnight, hence "or": 20 to 23 and 0 to 4 are lit, 5 is not. This runs
        // even without keys.
        m_FloodLight?.SetActive(m_fCurrentTime is >= LightsOnHour or < LightsOffHour);
    }

    protected override void OnCreate()
    {
        if (m_fSunLight == null && Stage.Find(SunName)?.Get<DirectionalLight>() is { } found)
        {
            m_fSunLight = found;
            // Can only take shadows away, and only from a sun found by name. It reads the shader
            // level before UpdateTOD may change it.
            found.CastsShadows &= Quality.ShaderLevel >= QualityLevel.m_iShaderHighLOD;
        }

        int hour = Clock.LocalNow.Hour;
        Log.Info($"Current Time: {hour}");
        m_fCurrentTime = hour;
        UpdateTOD();
    }

    private static void SwitchOnGlow(Color emission)
    {
        ShaderValues.Global.Set("_Emission", emission);
        // Red alone decides whether there is any glow; levels below high are left as they are when
        // there is.
        if (emission.R <= 0f)
        {
            Quality.ShaderLevel = QualityLevel.m_iShaderLODLevel;
        }
        else if (Quality.ShaderLevel >= QualityLevel.m_iShaderHighLOD)
        {
            Quality.ShaderLevel = QualityLevel.m_iShaderUltraLOD;
        }
    }

    /// <summary>The last key holds until midnight, as the one after it lies earlier in the day.</summary>
    private TODParams BlendKeys()
    {
        int index = 0;
        for (int i = 0; i < todParams.Count; i++)
        {
            // The strict comparison leaves an hour equal to a key's on the key before, with a
            // fraction of 1, which gives the same light.
            index = todParams[i].m_fTimeStart < m_fCurrentTime ? i : index;
        }

        (TODParams from, TODParams to) = (todParams[index], todParams[(index + 1) % todParams.Count]);
        // With keys at 6, 12 and 20, hour 15 gives (15 - 12) / (20 - 12) = 0.375 of the way from
        // the second to the third. Hour 23 pairs 20 with 6, and its negative fraction is clamped
        // to 0 in Toward, as is that of an hour before the first key.
        return from.Toward(to, Maths.InverseLerp(from.m_fTimeStart, to.m_fTimeStart, m_fCurrentTime));
    }

    private void LightTheAir(TODParams light)
    {
        Lighting.AmbientSky = light.m_cSkyColor;
        Lighting.AmbientEquator = light.m_cEquatorColor;
        Lighting.AmbientGround = light.m_cGroundColor;
        if (Lighting.Sky is { } sky)
        {
            sky.Values.Set("_HorizonColor", light.m_cHorizonColor);
            sky.Values.Set("_ZenithColor", light.m_cZenithColor);
            sky.Values.Set("_GradientFallOff", light.m_fGradientFallOff);
        }

        ShaderValues.Global.Set("_CloudAmbientColor", light.m_cCloudAmbientColor);
        ShaderValues.Global.Set("_CloudDiffuseColor", light.m_cCloudDiffuseColor);
        // Whole hours 0 to 23 become 0 to 1.
        ShaderValues.Global.Set("_CloudOffset", m_fCurrentTime / LastHour);
    }

    private void PlaceSun(TODParams light)
    {
        if (m_fSunLight != null)
        {
            m_fSunLight.Node.Rotation = Rotations.Euler(light.m_fSunAngle, light.m_fEquatorAngle, 0f);
            m_fSunLight.Color = light.m_cSunColor;
            m_fSunLight.Intensity = light.m_fSunIntensity;
        }
    }
}
