using System.Text.Json;

namespace Wickmore.Engine;

/// <summary>
/// The tables that the game ships as text. A damaged install may lack one, hold it empty, or hold text that cannot be
/// read. A table that the game can go on without is then left out, and the log names it once, however often it is
/// asked for. One that the game needs ends it, since nothing after it could work.
/// </summary>
public static class ShippedData
{
    private static readonly HashSet<string> Told = [];

    /// <summary>
    /// What <paramref name="read"/> makes of a table's text, or null where the text is missing or empty, or where
    /// <paramref name="read"/> refuses it by giving null or throwing as data that is malformed does.
    /// </summary>
    public static T? Read<T>(string name, string? text, Func<string, T?> read)
        where T : class
    {
        var table = Attempt(text, read, out var fault);
        if (fault is not null && Told.Add(name))
        {
            Log.Warning($"The packaged {name} {fault.Value.Damage}{Because(fault.Value.Cause)}.");
        }

        return table;
    }

    /// <summary>As <see cref="Read{T}"/>, for a table that the game cannot go on without.</summary>
    /// <exception cref="DamagedInstallException">The text is missing or empty, or <paramref name="read"/> refuses it.</exception>
    public static T Require<T>(string name, string? text, Func<string, T?> read)
        where T : class => Attempt(text, read, out var fault)
        ?? throw new DamagedInstallException($"The packaged {name} {fault!.Value.Damage}; reinstall the game.", fault.Value.Cause);

    private static T? Attempt<T>(string? text, Func<string, T?> read, out (string Damage, Exception? Cause)? fault)
        where T : class
    {
        fault = text is null ? ("is missing", null) : string.IsNullOrWhiteSpace(text) ? ("is empty", null) : null;
        if (fault is not null)
        {
            return null;
        }

        try
        {
            var table = read(text!);
            fault = table is null ? ("is unreadable", null) : null;
            return table;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or FormatException)
        {
            fault = ("is unreadable", e);
            return null;
        }
    }

    private static string Because(Exception? cause) => cause is null ? "" : $" ({cause.Message})";
}
