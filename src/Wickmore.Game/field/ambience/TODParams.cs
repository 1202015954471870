namespace Wickmore.Game.Field;

/// <summary>A lighting key: how a ground is lit at one hour of the day.</summary>
public sealed record TODParams
{
    public float m_fTimeStart;
    public Color m_cSkyColor;
    public Color m_cEquatorColor;
    public Color m_cGroundColor;

    /// <summary>The sun's height above the horizon, in degrees.</summary>
    public float m_fSunAngle;

    /// <summary>The bearing its light travels on, in degrees.</summary>
    public float m_fEquatorAngle;

    public Color m_cSunColor;
    public float m_fSunIntensity;
    public Color m_cHorizonColor;
    public Color m_cZenithColor;
    public float m_fGradientFallOff;
    public Color m_EmissionColor;
    public Color m_cCloudDiffuseColor;
    public Color m_cCloudAmbientColor;

    /// <summary>The light part of the way to another key; the fraction is clamped to 0..1.</summary>
    public TODParams Toward(TODParams next, float t) => new()
    {
        m_fTimeStart = Maths.Lerp(m_fTimeStart, next.m_fTimeStart, t),
        m_cSkyColor = Color.Lerp(m_cSkyColor, next.m_cSkyColor, t),
        m_cEquatorColor = Color.Lerp(m_cEquatorColor, next.m_cEquatorColor, t),
        m_cGroundColor = Color.Lerp(m_cGroundColor, next.m_cGroundColor, t),
        m_fSunAngle = Maths.Lerp(m_fSunAngle, next.m_fSunAngle, t),
        m_fEquatorAngle = Maths.Lerp(m_fEquatorAngle, next.m_fEquatorAngle, t),
        m_cSunColor = Color.Lerp(m_cSunColor, next.m_cSunColor, t),
        m_fSunIntensity = Maths.Lerp(m_fSunIntensity, next.m_fSunIntensity, t),
        m_cHorizonColor = Color.Lerp(m_cHorizonColor, next.m_cHorizonColor, t),
        m_cZenithColor = Color.Lerp(m_cZenithColor, next.m_cZenithColor, t),
        m_fGradientFallOff = Maths.Lerp(m_fGradientFallOff, next.m_fGradientFallOff, t),
        m_EmissionColor = Color.Lerp(m_EmissionColor, next.m_EmissionColor, t),
        m_cCloudDiffuseColor = Color.Lerp(m_cCloudDiffuseColor, next.m_cCloudDiffuseColor, t),
        m_cCloudAmbientColor = Color.Lerp(m_cCloudAmbientColor, next.m_cCloudAmbientColor, t),
    };
}
