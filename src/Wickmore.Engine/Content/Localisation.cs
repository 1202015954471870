using System.Globalization;
using System.Text.RegularExpressions;
using nietras.SeparatedValues;

namespace Wickmore.Engine;

/// <summary>Display texts by key, from CSV tables with a "Key" column and a column for each language.</summary>
public static partial class Localisation
{
    public const string FallbackLanguage = "English";

    private const string KeyColumn = "Key";

    private static readonly Dictionary<(string Key, string Language), string> Texts = [];
    private static readonly HashSet<string> Missing = [];
    private static readonly HashSet<string> Unfilled = [];

    public static string Language { get; set; } = FallbackLanguage;

    /// <summary>The keys that were asked for and not found.</summary>
    public static IReadOnlyCollection<string> MissingKeys => Missing;

    /// <summary>Merges a table into the texts; an empty cell changes nothing.</summary>
    public static void Import(string csv)
    {
        using var reader = Sep.New(',').Reader(o => o with { Unescape = true, DisableColCountCheck = true }).FromText(csv);
        foreach (var row in reader)
        {
            for (var column = 0; column < Math.Min(row.ColCount, reader.Header.ColNames.Count); column++)
            {
                if (reader.Header.ColNames[column] is var language and not KeyColumn && !row[column].Span.IsEmpty)
                {
                    Texts[(row[KeyColumn].ToString(), language)] = row[column].ToString();
                }
            }
        }
    }

    public static bool Has(string key) => Lookup(key) is not null;

    /// <summary>The text in the current language, else in English, else the key itself.</summary>
    public static string Get(string key)
    {
        var text = Lookup(key);
        if (text is null && Missing.Add(key))
        {
            Log.Warning($"There is no text for the key \"{key}\".");
        }

        return text ?? key;
    }

    /// <summary>
    /// The text with its numbered places, such as {0}, filled in. A table may be downloaded, so nothing else in it is
    /// read as a format: any other brace is shown as written, and so is a place for which there is no value.
    /// </summary>
    public static string Format(string key, params ReadOnlySpan<object?> values)
    {
        var given = values.ToArray();
        return NumberedPlace().Replace(Get(key), place =>
        {
            var number = int.Parse(place.ValueSpan[1..^1], CultureInfo.InvariantCulture);
            if (number < given.Length)
            {
                return Convert.ToString(given[number], CultureInfo.CurrentCulture) ?? "";
            }

            if (Unfilled.Add(key))
            {
                Log.Warning($"The text for the key \"{key}\" has no value for its place {place.Value}.");
            }

            return place.Value;
        });
    }

    [GeneratedRegex("{[0-9]{1,6}}")]
    private static partial Regex NumberedPlace();

    private static string? Lookup(string key) =>
        Texts.GetValueOrDefault((key, Language)) ?? Texts.GetValueOrDefault((key, FallbackLanguage));
}
