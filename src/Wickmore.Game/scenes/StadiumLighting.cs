/*
 * Holds four base looks, night, day, sunset and twilight, and Keys turns them into a day's list of
 * lighting keys for one ground. Each key copies a base look with its start hour and, where needed,
 * its own angles or intensity. The day keys also pass through Dusty, which tints the horizon by
 * how dusty the ground is. The base looks are shared by all grounds and are never changed, since
 * every variation is a copy.
 */
using Wickmore.Art.Grounds;
using static Wickmore.Engine.Color;

namespace Wickmore.Game.Scenes;

/// <summary>The lighting keys round the clock. Whatever the sky does, the field stays bright enough to play on.</summary>
public static class StadiumLighting
{
    private static readonly Color Dust = Hex(0xF1DDBB);

    /// <summary>
    /// Darkness is confined to the horizon, zenith and clouds. The sky colour is even lighter than
    /// Day's and the sun is as strong, at 0.62.
    /// </summary>
    private static readonly TODParams Night = new()
    {
        m_cSkyColor = Hex(0xAEB4BE),
        m_cEquatorColor = Hex(0xA4A8B4),
        m_cGroundColor = Hex(0x46543F),
        m_fSunAngle = 33f,
        m_fEquatorAngle = 45f,
        m_cSunColor = Hex(0xF2F7FF),
        m_fSunIntensity = 0.62f,
        m_cHorizonColor = Hex(0x24345E),
        m_cZenithColor = Hex(0x040818),
        m_fGradientFallOff = 5f,
        m_EmissionColor = White,
        m_cCloudDiffuseColor = Hex(0x1E2742).WithAlpha(0.7f),
        m_cCloudAmbientColor = Hex(0x323B5A),
    };

    private static readonly TODParams Day = new()
    {
        m_cSkyColor = Hex(0x9CA4B6),
        m_cEquatorColor = Hex(0xB0B1B5),
        m_cGroundColor = Hex(0x5A6648),
        m_fSunAngle = 54f,
        m_fEquatorAngle = 62f,
        m_cSunColor = Hex(0xFFF3D9),
        m_fSunIntensity = 0.62f,
        m_cHorizonColor = Hex(0xCBE3F5),
        m_cZenithColor = Hex(0x2468CC),
        m_fGradientFallOff = 4f,
        m_EmissionColor = Black,
        m_cCloudDiffuseColor = White,
        m_cCloudAmbientColor = Hex(0xAABCD6),
    };

    private static readonly TODParams Sunset = new()
    {
        m_cSkyColor = Hex(0xA2A0B4),
        m_cEquatorColor = Hex(0xA598A0),
        m_cGroundColor = Hex(0x545840),
        m_fSunAngle = 32f,
        m_fEquatorAngle = -68f,
        m_cSunColor = Hex(0xFFC685),
        m_fSunIntensity = 0.85f,
        m_cHorizonColor = Hex(0xFFB878),
        m_cZenithColor = Hex(0x3C559E),
        m_fGradientFallOff = 3.6f,
        m_EmissionColor = new Color(0.25f, 0.24f, 0.2f),
        m_cCloudDiffuseColor = Hex(0x9A7FA0),
        m_cCloudAmbientColor = Hex(0xFFC59A),
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Sunset and
    /// Night. The values given here replace the blended ones.
    /// </summary>
    private static readonly TODParams Twilight = Sunset.Toward(Night, 0.55f) with
    {
        m_cHorizonColor = Hex(0xC98A88),
        m_fSunAngle = 36f,
        m_fEquatorAngle = -72f,
    };

    /// <summary>
    /// Keys are listed by rising start hour, from 4 to 20. The equator angle is positive in the
    /// morning and negative from 13 to 19, so Sunset and Twilight, which are written for the
    /// evening, need a positive angle at 5 and 6.
    /// </summary>
    public static List<TODParams> Keys(GroundPlan plan) =>
    [
        Night with { m_fTimeStart = 4f },
        Twilight with { m_fTimeStart = 5f, m_fEquatorAngle = 80f },
        Sunset with { m_fTimeStart = 6f, m_fEquatorAngle = 78f },
        Dusty(plan) with { m_fTimeStart = 8f, m_fSunAngle = 38f, m_fEquatorAngle = 72f },
        Dusty(plan) with { m_fTimeStart = 12f },
        Dusty(plan) with { m_fTimeStart = 13f, m_fEquatorAngle = -48f },
        Dusty(plan) with { m_fTimeStart = 16f, m_fSunAngle = 38f, m_fEquatorAngle = -62f, m_fSunIntensity = 0.72f },
        Sunset with { m_fTimeStart = 18f },
        Twilight with { m_fTimeStart = 19f },
        Night with { m_fTimeStart = 20f },
    ];

    /// <summary>
    /// A Dust of 0 keeps the day's horizon, and a Dust of 1 moves it 70% of the way to the dust
    /// colour.
    /// </summary>
    private static TODParams Dusty(GroundPlan plan) =>
        Day with { m_cHorizonColor = Lerp(Day.m_cHorizonColor, Dust, 0.7f * plan.Dust) };
}
