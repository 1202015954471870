using System.Globalization;
using System.Text.Json;

namespace OMPlugins;

/// <summary>JSON as plain values: maps, lists, longs, doubles, texts, booleans and null.</summary>
public static class Json
{
    /// <summary>Null for no text, and for text that is not JSON.</summary>
    public static object? Deserialize(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(text?.TrimStart('\uFEFF') ?? "");
            return ToValue(document.RootElement);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static string? Serialize(object? value) => OMJsonHelper.Serialize(value);

    /// <summary>A value's text form: a text as it is, a number in decimal, "True" or "False", a map or list as JSON.</summary>
    public static string? TextOf(object? value) =>
        value is IConvertible plain ? plain.ToString(CultureInfo.InvariantCulture) : Serialize(value);

    private static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToMap(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ToValue).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? (object)whole : element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static Dictionary<string, object?> ToMap(JsonElement element)
    {
        var map = new Dictionary<string, object?>();
        foreach (var member in element.EnumerateObject())
        {
            map[member.Name] = ToValue(member.Value);
        }

        return map;
    }
}
