using nietras.SeparatedValues;

namespace Wickmore.Engine;

/// <summary>Display texts by key, from CSV tables with a "Key" column and a column for each language.</summary>
public static class Localisation
{
    public const string FallbackLanguage = "English";

    private const string KeyColumn = "Key";

    private static readonly Dictionary<(string Key, string Language), string> Texts = [];
    private static readonly HashSet<string> Missing = [];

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

    /// <summary>The text with its numbered places filled in; as it stands if a translator has mangled them.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values)
    {
        try
        {
            return string.Format(Get(key), values);
        }
        catch (FormatException failure)
        {
            Log.Warning($"The text for the key \"{key}\" cannot be filled in: {failure.Message}");
            return Get(key);
        }
    }

    private static string? Lookup(string key) =>
        Texts.GetValueOrDefault((key, Language)) ?? Texts.GetValueOrDefault((key, FallbackLanguage));
}
