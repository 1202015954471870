using System.Text.Json;
using OMPlugins;

namespace Wickmore.Game.Foundation;

/// <summary>Turns a named JSON data file into its record, whose public fields are the file's keys.</summary>
public static class SyncManager
{
    /// <summary>The downloaded copy of the file, else the packaged one; null when it is missing or does not parse.</summary>
    public static T? ReadDataFromPlugin<T>(string fileName, bool showLog = false)
        where T : class
    {
        string? text = PluginsManager.GetFileData(fileName);
        if (showLog)
        {
            Log.Error(text ?? "");
        }

        // A reader may hold nothing yet, so a spoilt download must not leave it without the packaged tables.
        return text is null ? null : Parse<T>(text, fileName) ?? ReadPackaged<T>(fileName);
    }

    /// <summary>
    /// As <see cref="ReadDataFromPlugin{T}"/>, but a copy with a number outside its range in <see cref="OutsideNumbers"/>
    /// gives way to the packaged one.
    /// </summary>
    public static T? ReadChecked<T>(string fileName, Func<T, IEnumerable<Reading>> numbers)
        where T : class => ReadDataFromPlugin<T>(fileName) switch
        {
            { } file when OutsideNumbers.Refuses(fileName, numbers(file)) => ReadPackaged<T>(fileName),
            var file => file,
        };

    public static T? ReadPackaged<T>(string fileName)
        where T : class => Parse<T>(GameBalancingPlugin.GetDefaultFileData(fileName, false), fileName);

    /// <summary>A file's rows, followed by those already held for any key that the file leaves out.</summary>
    public static List<TRow> LayOver<TRow, TKey>(List<TRow> held, List<TRow>? fromFile, Func<TRow, TKey> keyOf)
    {
        var replaced = (fromFile ?? []).Select(keyOf).ToHashSet();
        return [.. fromFile ?? [], .. held.Where(row => !replaced.Contains(keyOf(row)))];
    }

    /// <summary>Authoring: reads a record from a file under the game's own folder.</summary>
    public static T? ReadDataFromLocalFile<T>(string projectFilePath, bool showLog = false)
        where T : class
    {
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, projectFilePath));
        if (showLog)
        {
            Log.Error(text);
        }

        return Parse<T>(text, projectFilePath);
    }

    /// <summary>Authoring: writes a record, on one line, to a file under the game's own folder.</summary>
    public static void SaveData<T>(T t, string projectFilePath, bool showLog = false)
    {
        string json = JsonSerializer.Serialize(t, RecordMapping.Options);
        string path = Path.Combine(AppContext.BaseDirectory, projectFilePath);
        if (File.Exists(path))
        {
            Log.Info(path + " already exists.");
        }

        AtomicFile.Write(path, json + "\n");
        if (showLog)
        {
            Log.Error(json);
        }
    }

    /// <summary>Reads a record from text by the data files' mapping; <paramref name="source"/> names it in the log.</summary>
    public static T? Parse<T>(string? text, string source)
        where T : class
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(text.TrimStart('\uFEFF'), RecordMapping.Options);
        }
        catch (JsonException failure)
        {
            Log.Warning($"{source} cannot be read: {failure.Message}");
            return null;
        }
    }
}
