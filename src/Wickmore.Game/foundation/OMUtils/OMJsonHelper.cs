using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>Reads and writes the plugin layer's records as compact JSON: public fields first, then readable properties.</summary>
public static class OMJsonHelper
{
    public static readonly JsonSerializerOptions defaultSerializerSettings =
        SettingsThatOmit(JsonIgnoreCondition.WhenWritingNull);

    public static readonly JsonSerializerOptions ignoreNullAndDefaultSettings =
        SettingsThatOmit(JsonIgnoreCondition.WhenWritingDefault);

    public static bool IsEditor => Device.IsEditor;

    public static T? Deserialize<T>(string? jsonData)
        where T : class => string.IsNullOrEmpty(jsonData)
        ? null
        : Attempt(
            nameof(Deserialize), () => JsonSerializer.Deserialize<T>(jsonData.TrimStart('\uFEFF'), defaultSerializerSettings));

    public static T? DeserializeObject_Bytes<T>(byte[]? bytes)
        where T : class => bytes is null ? null : Deserialize<T>(Encoding.UTF8.GetString(bytes));

    public static string? Serialize<T>(T obj, JsonSerializerOptions? serializerSettings = null) => obj is null
        ? null
        : Attempt("SerializeWithSettings", () => JsonSerializer.Serialize(obj, serializerSettings ?? defaultSerializerSettings));

    public static void PrintException(Exception e, string functionName)
    {
        if (Debug.DebugLogEnabled || IsEditor)
        {
            foreach (var failure in new[] { e, e.InnerException }.OfType<Exception>())
            {
                Debug.LogImportant("OMJsonHelper->{0}->>InnerException: {1}", [functionName, failure.Message]);
            }
        }
    }

    private static T? Attempt<T>(string functionName, Func<T?> work)
        where T : class
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or ArgumentException)
        {
            PrintException(failure, functionName);
            return null;
        }
    }

    private static JsonSerializerOptions SettingsThatOmit(JsonIgnoreCondition omitted) => new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = omitted,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PutFieldsFirst, ReadNullAsAbsent } },
    };

    private static void PutFieldsFirst(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            member.Order = member.AttributeProvider is FieldInfo ? 0 : 1;
        }
    }

    // So that a list a record starts with is still a list after a server has sent null for it.
    private static void ReadNullAsAbsent(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is { } set && !member.IsSetNullable)
            {
                member.Set = (record, value) =>
                {
                    if (value is not null)
                    {
                        set(record, value);
                    }
                };
            }
        }
    }
}
