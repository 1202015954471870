/*
 * Reads the installed UI culture afresh on each call and derives a language name and a country
 * from it, with fixed answers when the culture has no name.
 */
using System.Globalization;

namespace Wickmore.Platform;

/// <summary>The language and region that the operating system is set to.</summary>
internal static class SystemLocale
{
    private static CultureInfo Culture => CultureInfo.InstalledUICulture;

    private static bool IsUnset => Culture.Name.Length == 0;

    /// <summary>
    /// Cuts the English name before its region, so "English (United States)" becomes "English".
    /// </summary>
    public static string Language => IsUnset ? Localisation.FallbackLanguage : Culture.EnglishName.Split(" (")[0];

    public static (string Code, string Name) Country
    {
        get
        {
            // RegionInfo throws for a neutral culture, such as plain "en", so those stop here.
            if (IsUnset || Culture.IsNeutralCulture)
            {
                return ("ZZ", "Unknown Region");
            }

            var region = new RegionInfo(Culture.Name);
            return (region.TwoLetterISORegionName, region.EnglishName);
        }
    }
}
