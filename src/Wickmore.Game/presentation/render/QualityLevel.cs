/*
 * Turns the name of the GPU into a tier from 0 to 5, corrects it for memory and screen height, and
 * derives the shader level, the engine's quality level and global shader keywords from it.
 * Initialize drives the whole path: GetQualityLevel finds the family and looks the model up in
 * that family's pair of tables, SetKeywords writes the keywords, and AdjustQualitySettings applies
 * the final tier. The results stay in static fields, which QualityCheck and ResolutionManager read
 * afterwards. Until Initialize has run, those fields hold the highest tier, so IsHigh answers
 * true.
 */
using System.Text.RegularExpressions;

namespace Wickmore.Game.Presentation;

/// <summary>Rates the device once, at start-up, and sets the renderer to match.</summary>
public static partial class QualityLevel
{
    public const int m_iShaderLowestLOD = 110;
    public const int m_iShaderLowLOD = 110;
    public const int m_iShaderMedLOD = 110;
    public const int m_iShaderHighLOD = 500;
    public const int m_iShaderUltraLOD = 600;

    private const int ShortestScreen = 700;
    private const int TegraMegabytes = 1500;
    private const int AmpleMegabytes = 2100;

    public static bool ForceHighQuality;
    public static bool m_bIsMali;
    public static bool m_bIsTegra;
    public static int m_iQualityLevel = (int)EQuality.EHighLOD_HighPP;
    public static int m_iShaderLODLevel = m_iShaderHighLOD;

    // For each family of GPU: its model numbers in ascending order, and the tier of each.
    private static readonly int[] m_adrenoID = [200, 205, 220, 225, 302, 305, 306, 320, 330, 405, 420, 430];
    /// <summary>
    /// Each of these tables runs parallel to the model table above it, so a model and its tier must
    /// be added at the same position in both.
    /// </summary>
    private static readonly int[] m_adrenoQuality = [0, 0, 0, 0, 0, 0, 0, 3, 4, 2, 4, 5];
    private static readonly int[] m_maliID = [400, 450, 610, 628, 710, 720, 759, 760, 860, 880];
    private static readonly int[] m_maliQuality = [0, 0, 0, 3, 3, 3, 4, 4, 3, 5];
    private static readonly int[] m_powerVRID = [520, 530, 531, 535, 540, 543, 544, 545, 554, 600];
    private static readonly int[] m_powerVRQuality = [0, 0, 0, 0, 0, 2, 2, 4, 4, 4];
    private static readonly int[] m_tegraVRID = [2, 3, 4];
    private static readonly int[] m_tegraQuality = [0, 0, 1];

    /// <summary>
    /// The numeric order carries meaning: the tier tables hold these values as plain numbers, and
    /// IsHigh and IsHighest compare with &gt;=. Moving or inserting a member changes the rating of
    /// existing devices.
    /// </summary>
    public enum EQuality
    {
        ELowLOD,
        EMedLOD_NoPP,
        ELowLOD_LowPP,
        EMedLOD_LowPP,
        EHighLOD_LowPP,
        EHighLOD_HighPP,
    }

    /// <summary>Whether the tier is one of the two that get the richer shaders and post-processing.</summary>
    public static bool IsHigh => m_iQualityLevel >= (int)EQuality.EHighLOD_LowPP;

    public static bool IsHighest => m_iQualityLevel >= (int)EQuality.EHighLOD_HighPP;

    public static void Initialize()
    {
        GraphicsDevice device = GraphicsDevice.Current;
        int tier = GetQualityLevel(device.Name.ToLowerInvariant());
        // This needs the family flags that GetQualityLevel has just set. It gets the tier from the
        // tables, before memory, screen height or ForceHighQuality can change it.
        SetKeywords(device, tier);
        if (m_bIsTegra && device.SystemMemoryMegabytes > TegraMegabytes)
        {
            tier = (int)EQuality.EHighLOD_HighPP;
        }

        // The later rule wins: a Tegra raised to tier 5 for its memory still drops to 0 on a
        // screen 699 pixels high, while ForceHighQuality overrides both.
        if (Screen.PixelHeight < ShortestScreen)
        {
            tier = (int)EQuality.ELowLOD;
        }

        m_iQualityLevel = ForceHighQuality ? (int)EQuality.EHighLOD_HighPP : tier;
        AdjustQualitySettings();
    }

    /// <summary>The tier of a GPU, by its name in lower case. Also notes its family.</summary>
    public static int GetQualityLevel(string a_name)
    {
        // The first family in this list that occurs in the name is taken. With no match the result
        // is null, which clears both flags and falls through to the lowest tier.
        string? family = Array.Find(["adreno", "sgx", "mali", "tegra", "intel"], a_name.Contains);
        (m_bIsMali, m_bIsTegra) = (family == "mali", family == "tegra");
        return family switch
        {
            "adreno" => GetQualityLevel(a_name, m_adrenoID, m_adrenoQuality),
            "sgx" => GetQualityLevel(a_name, m_powerVRID, m_powerVRQuality),
            "mali" => GetQualityLevel(a_name, m_maliID, m_maliQuality),
            "tegra" => GetQualityLevel(a_name, m_tegraVRID, m_tegraQuality),
            "intel" => (int)EQuality.EHighLOD_LowPP,
            _ => (int)EQuality.ELowLOD,
        };
    }

    public static int GetQualityLevel(string a_name, int[] a_id, int[] a_rate) => a_rate[GetIndex(a_name, a_id)];

    /// <summary>The first model that is at least the first number in the name; a newer one counts as the last.</summary>
    public static int GetIndex(string a_name, int[] a_id)
    {
        int number = int.TryParse(Digits().Match(a_name).ValueSpan, out int read) ? read : -1;
        // With the Adreno table, 330 is found at index 8 (tier 4), 418 stops at 420, index 10
        // (tier 4), and 540 finds nothing and takes the last entry (tier 5). A name without
        // digits, or with a number too large for an int, gives -1 and so index 0.
        int index = Array.FindIndex(a_id, model => model >= number);
        return index >= 0 ? index : a_id.Length - 1;
    }

    public static void AdjustQualitySettings()
    {
        m_iShaderLODLevel = (EQuality)m_iQualityLevel switch
        {
            EQuality.ELowLOD => m_iShaderLowestLOD,
            EQuality.ELowLOD_LowPP => m_iShaderLowLOD,
            EQuality.EMedLOD_NoPP or EQuality.EMedLOD_LowPP => m_iShaderMedLOD,
            _ => m_iShaderHighLOD,
        };
        // Memory counts only above the lowest tier: tier 3 gets level 1 with 2000 MB and level 2
        // with 3000 MB, while tier 0 gets level 0 with either.
        int byMemory = GraphicsDevice.Current.SystemMemoryMegabytes > AmpleMegabytes ? 2 : 1;
        Quality.Level = m_iQualityLevel == (int)EQuality.ELowLOD ? 0 : byMemory;
    }

    private static void SetKeywords(GraphicsDevice device, int gpuTier)
    {
        ShaderValues shaders = ShaderValues.Global;
        shaders.ChooseKeyword(gpuTier > 0, "HIGH_QUALITY", "LOW_QUALITY");
        if (gpuTier > 0)
        {
            shaders.Set("ShadowIntensityMult", 1f);
        }

        shaders.ChooseKeyword(m_bIsMali, "SELF_SHADOW_OFF", "SELF_SHADOW_ON");
        shaders.SetKeyword("STENCIL_SUPPORTED", device.SupportsStencil);
        Quality.SoftVegetation = gpuTier > 0 && device.SupportsStencil;
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
