using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wickmore.Engine;

/// <summary>The preference store as it lies on disk: readable JSON with one table for each kind of value.</summary>
public sealed class PreferenceFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public Dictionary<string, int> Integers { get; init; } = [];

    public Dictionary<string, float> Floats { get; init; } = [];

    public Dictionary<string, string> Texts { get; init; } = [];

    /// <exception cref="JsonException">The file is not a preference store.</exception>
    public static PreferenceFile Read(string path) =>
        JsonSerializer.Deserialize<PreferenceFile>(File.ReadAllBytes(path), Format) ?? throw new JsonException("It is empty.");

    public void Write(string path) => AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(this, Format));

    internal static PreferenceFile ReadOrSetAside(string path)
    {
        try
        {
            return File.Exists(path) ? Read(path) : new();
        }
        catch (JsonException e)
        {
            Log.Error($"The preferences are unreadable and were moved to {AtomicFile.SetAside(path)}: {e.Message}");
            return new();
        }
    }
}
