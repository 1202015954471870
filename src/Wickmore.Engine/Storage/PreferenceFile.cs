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

    public void Write(string path) => AtomicFile.Write(path, ToBytes());

    internal byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Format);

    /// <summary>
    /// Reads the store. One that cannot be read is set aside, and the last good copy is read in its place; if that cannot
    /// be read either, it is set aside too and the store starts empty. A store that is not there at all starts empty.
    /// </summary>
    internal static (PreferenceFile Store, DamagedStore? Damage) ReadOrRecover(string path, string lastGoodPath)
    {
        if (!Path.Exists(path))
        {
            return (new(), null);
        }

        if (ReadOrSetAside(path, out var keptAs) is { } store)
        {
            return (store, null);
        }

        var copy = Path.Exists(lastGoodPath) ? ReadOrSetAside(lastGoodPath, out _) : null;
        if (copy is not null)
        {
            Log.Warning($"The preferences start from the last good copy, {lastGoodPath}.");
        }

        return (copy ?? new(), new DamagedStore(keptAs!, Restored: copy is not null));
    }

    private static PreferenceFile? ReadOrSetAside(string path, out string? keptAs)
    {
        string problem;
        try
        {
            if (!Directory.Exists(path))
            {
                keptAs = null;
                return Read(path);
            }

            problem = "It is a folder.";
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }

        keptAs = AtomicFile.SetAside(path);
        Log.Error($"{path} is unreadable and was moved to {keptAs}: {problem}");
        return null;
    }
}
