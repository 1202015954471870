using System.Text.Json;
using OMPlugins;

namespace Wickmore.Game.Foundation;

/// <summary>Turns a named JSON data file into its record, whose public fields are the file's keys.</summary>
public static class SyncManager
{
    /// <summary>
    /// The downloaded copy of the file, else the packaged one; null when it is missing, empty or does not parse. A spoilt
    /// download gives way to the packaged copy, and a damaged packaged copy is named in the log once.
    /// </summary>
    public static T? ReadDataFromPlugin<T>(string fileName, bool showLog = false)
        where T : class
    {
        string? text = PluginsManager.GetFileData(fileName);
        if (showLog)
        {
            Log.Error(text ?? "");
        }

        if (Record<T>(text, out var spoilt) is { } record)
        {
            return record;
        }

        // A reader may hold nothing yet, so a spoilt download must not leave it without the packaged tables. Until a
        // download comes, the text was the packaged copy itself, which the packaged reading names if it is damaged; a
        // file found nowhere is missing from the install too.
        var packaged = text is null ? ShippedData.Read(fileName, null, Deserialize<T>) : ReadPackaged<T>(fileName);
        if (packaged is not null && spoilt is not null)
        {
            Log.Warning($"{fileName} cannot be read: {spoilt}");
        }

        return packaged;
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

    /// <summary>The copy packaged with the game, or null where the install has it damaged, which the log names once.</summary>
    public static T? ReadPackaged<T>(string fileName)
        where T : class => ShippedData.Read(fileName, GameBalancingPlugin.GetDefaultFileData(fileName, false), Deserialize<T>);

    /// <summary>The copy packaged with the game, for a reader that cannot do without it.</summary>
    /// <exception cref="DamagedInstallException">The install has the file missing or damaged, or not usable.</exception>
    public static T RequirePackaged<T>(string fileName, Func<T, bool>? isUsable = null)
        where T : class => ShippedData.Require(
            fileName,
            GameBalancingPlugin.GetDefaultFileData(fileName, false),
            text => Deserialize<T>(text) is { } record && (isUsable?.Invoke(record) ?? true) ? record : null);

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
        var record = Record<T>(text, out var failure);
        if (failure is not null)
        {
            Log.Warning($"{source} cannot be read: {failure}");
        }

        return record;
    }

    /// <summary>The record in a text, or null for none; a text that does not parse also gives the reason.</summary>
    private static T? Record<T>(string? text, out string? failure)
        where T : class
    {
        failure = null;
        try
        {
            return string.IsNullOrEmpty(text) ? null : Deserialize<T>(text);
        }
        catch (JsonException e)
        {
            failure = e.Message;
            return null;
        }
    }

    private static T? Deserialize<T>(string text) => JsonSerializer.Deserialize<T>(text.TrimStart('\uFEFF'), RecordMapping.Options);
}
