namespace Wickmore.Game.Field;

/// <summary>A lighting key: how a ground is lit at one hour of the day.</summary>
public sealed record TODParams
{
    /// <summary>The hour, 0 to 24 by the device's clock, at which the ground is lit wholly by this key.</summary>
    public float m_fTimeStart;

    /// <summary>The ambient light from above; each channel from 0 to 1.</summary>
    public Color m_cSkyColor;

    /// <summary>The ambient light from the horizon; each channel from 0 to 1.</summary>
    public Color m_cEquatorColor;

    /// <summary>The ambient light from below, off the grass; each channel from 0 to 1.</summary>
    public Color m_cGroundColor;

    /// <summary>The sun's height above the horizon, in degrees.</summary>
    public float m_fSunAngle;

    /// <summary>The bearing its light travels on, in degrees.</summary>
    public float m_fEquatorAngle;

    /// <summary>The sun's colour; each channel from 0 to 1.</summary>
    public Color m_cSunColor;

    /// <summary>The sun's strength, a plain factor on its colour; 1 is its full colour.</summary>
    public float m_fSunIntensity;

    /// <summary>The sky's colour at the horizon; each channel from 0 to 1.</summary>
    public Color m_cHorizonColor;

    /// <summary>The sky's colour overhead; each channel from 0 to 1.</summary>
    public Color m_cZenithColor;

    /// <summary>
    /// The power by which the sky turns from the horizon's colour to the zenith's with height; higher turns sooner. No unit.
    /// </summary>
    public float m_fGradientFallOff;

    /// <summary>
    /// How strongly lamps and windows glow, and how dark the land beyond the floodlights falls: black by day, white at night.
    /// </summary>
    public Color m_EmissionColor;

    /// <summary>The colour of the clouds' lit side; each channel from 0 to 1.</summary>
    public Color m_cCloudDiffuseColor;

    /// <summary>The colour of the clouds' shaded side; each channel from 0 to 1.</summary>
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
