/*
 * Reads and writes whole records as JSON, turning I/O and access failures into a logged warning
 * with null or false. Callers of Read supply their own default for null, which covers a null path,
 * a missing file and an unreadable one alike.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wickmore.Platform;

/// <summary>A small record kept as readable JSON. Trouble with the disk is logged and never stops the game.</summary>
internal static class JsonFile
{
    /// <summary>
    /// Nullable annotations are enforced, so a null where the record's type forbids it counts as
    /// malformed JSON and the file is set aside.
    /// </summary>
    private static readonly JsonSerializerOptions Readable = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static T? Read<T>(string? path)
        where T : class
    {
        try
        {
            return File.Exists(path) ? ParseOrSetAside<T>(path) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {path}: {failure.Message}");
            return null;
        }
    }

    public static bool Write<T>(string path, T record)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.Serialize(record, Readable));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {path}: {failure.Message}");
            return false;
        }
    }

    private static T? ParseOrSetAside<T>(string path)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Readable);
        }
        catch (JsonException)
        {
            // Setting aside happens while the message is built; if it fails on I/O, the catch in
            // Read takes over.
            Log.Warning($"{path} is unreadable and is kept as {AtomicFile.SetAside(path)}.");
            return null;
        }
    }
}
