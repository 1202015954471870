using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wickmore.Engine;

/// <summary>What a deployment may change: the packaged settings file, overridden key by key by a copy in the profile.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private readonly JsonObject _values;

    // The file, or the text, that gave each key its value.
    private readonly Dictionary<string, string> _sources;

    private Settings(JsonObject values, Dictionary<string, string> sources) => (_values, _sources) = (values, sources);

    /// <exception cref="StartupException">A file is not JSON, or gives a value of the wrong kind.</exception>
    public static Settings Load(string? profileFolder)
    {
        var packaged = Path.Combine(Resources.Folder, FileName);
        var values = Read(packaged);
        var settings = new Settings(values, values.ToDictionary(pair => pair.Key, _ => packaged));
        if (profileFolder is not null && Path.Combine(profileFolder, FileName) is var path && File.Exists(path))
        {
            var changes = Read(path);
            settings.UnknownKeysWarning = WarningOfUnknown(path, changes, values);
            settings.Override(changes, path);
        }

        return settings;
    }

    /// <summary>Names each key of the profile's file that the game does not know; null when it knows them all.</summary>
    public string? UnknownKeysWarning { get; private set; }

    public string GetString(string key) => Value(key).GetValue<string>();

    public bool GetBool(string key) => Value(key).GetValue<bool>();

    public IReadOnlyList<string> GetStrings(string key) => [.. Value(key).AsArray().Select(item => item?.ToString() ?? "")];

    /// <summary>A copy with the keys of a JSON object changed.</summary>
    public Settings With(string json)
    {
        var copy = new Settings(_values.DeepClone().AsObject(), new(_sources));
        copy.Override(JsonNode.Parse(json, documentOptions: Lenient)!.AsObject(), json);
        return copy;
    }

    /// <summary>
    /// Refuses a text that is not of that many ASCII characters, for a value that would otherwise fail only when it is
    /// first used.
    /// </summary>
    /// <exception cref="StartupException">The text has another length, or a character beyond ASCII.</exception>
    public void RequireAscii(string key, int length)
    {
        if (GetString(key) is var text && (text.Length != length || !Ascii.IsValid(text)))
        {
            throw new StartupException(
                $"In {_sources.GetValueOrDefault(key, FileName)}, \"{key}\" must be {length} ASCII characters long; mend it or remove it.");
        }
    }

    private static JsonObject Read(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: Lenient) as JsonObject
                ?? throw new JsonException("It must hold one object.");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot read {path}; mend it or remove it. {e.Message.ReplaceLineEndings(" ")}", e);
        }
    }

    // Only a warning, as a file written for a newer build may hold keys that this one does not know.
    private static string? WarningOfUnknown(string path, JsonObject changes, JsonObject known) =>
        changes.Where(pair => !known.ContainsKey(pair.Key)).Select(pair => $"\"{pair.Key}\"").ToArray() is [_, ..] unknown
            ? $"In {path}, these settings are unknown to the game and are ignored: {string.Join(", ", unknown)}."
            : null;

    private static string KindOf(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.Array => "a list",
        _ => "an object",
    };

    private JsonNode Value(string key) => _values[key] ?? throw new KeyNotFoundException($"{FileName} has no \"{key}\".");

    private void Override(JsonObject changes, string source)
    {
        foreach (var (key, value) in changes)
        {
            if (_values[key] is { } packaged && KindOf(packaged) != KindOf(value))
            {
                throw new StartupException($"In {source}, \"{key}\" must be {KindOf(packaged)}; mend it or remove it.");
            }

            _values[key] = value?.DeepClone();
            _sources[key] = source;
        }
    }
}
