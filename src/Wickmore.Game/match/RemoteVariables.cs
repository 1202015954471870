using System.Globalization;
using OMPlugins;

namespace Wickmore.Game.Match;

/// <summary>
/// Reads the remote game variables. One that is missing takes its default. One that is served but is no number, or
/// lies outside the range of <see cref="OutsideNumbers"/>, takes it too, and the log names it once.
/// </summary>
/// <remarks>
/// A whole number is written in digits, with a sign and spaces around it at most: "2.0" and "1e3" are no whole
/// numbers. A number may have a point and an exponent. Served JSON keeps its form in the log: "2.5", true, null, [1].
/// </remarks>
internal static class RemoteVariables
{
    // Some are read at every match or at every call of a property, so each served value is named once in a run.
    private static readonly HashSet<(string Name, string Shown)> named = [];

    private enum Kind
    {
        Whole,
        Decimal,
    }

    public static string Text(string name) => PluginsManager.GetVariableValue(name) ?? "";

    public static int Integer(Bound bound) => Integer(bound, (int)bound.Default);

    /// <param name="fallback">What a missing, malformed or refused value gives, where it is not the table's default.</param>
    public static int Integer(Bound bound, int fallback) =>
        Served(bound, Kind.Whole, fallback) is (var text, var value) ? (int)Ranged(bound, text, value, fallback) : fallback;

    /// <summary>False when the variable is missing or malformed; otherwise its value, or the default if it is refused.</summary>
    /// <param name="kept">What the caller keeps when the variable is missing or malformed.</param>
    public static bool TryInteger(Bound bound, int kept, out int value)
    {
        var served = Served(bound, Kind.Whole, kept);
        value = served is (var text, var read) ? (int)Ranged(bound, text, read, bound.Default) : kept;
        return served is not null;
    }

    public static float Number(Bound bound) => (float)(TryNumber(bound, out double value) ? value : bound.Default);

    /// <summary>False when the variable is missing or malformed; otherwise its value, or the default if it is refused.</summary>
    public static bool TryNumber(Bound bound, out double value)
    {
        var served = Served(bound, Kind.Decimal, bound.Default);
        value = served is (var text, var read) ? Ranged(bound, text, read, bound.Default) : bound.Default;
        return served is not null;
    }

    /// <summary>A switch is on when it reads 1; empty, it keeps the fallback.</summary>
    public static bool Switch(string name, bool fallback)
    {
        if (!PluginsManager.TryGetServedValue(name, out object? served))
        {
            return fallback;
        }

        var text = Json.TextOf(served) ?? "";
        var isNumber = IsNumber(text, Kind.Whole, out double value);
        var isOn = text == "" ? fallback : isNumber && value == 1;
        if (!isNumber)
        {
            NameOnce(name, served, Kind.Whole, isOn ? 1 : 0);
        }

        return isOn;
    }

    /// <summary>The served text and its number; null when the variable is missing, or is no number, which is named.</summary>
    private static (string Text, double Value)? Served(Bound bound, Kind kind, double used)
    {
        if (!PluginsManager.TryGetServedValue(bound.Name, out object? served))
        {
            return null;
        }

        var text = Json.TextOf(served) ?? "";
        if (IsNumber(text, kind, out double value))
        {
            return (text, value);
        }

        NameOnce(bound.Name, served, kind, used);
        return null;
    }

    private static double Ranged(Bound bound, string text, double value, double fallback)
    {
        if (bound.Holds(value))
        {
            return value;
        }

        var shown = text.Trim() + bound.Unit;
        if (named.Add((bound.Name, shown)))
        {
            Log.Warning(bound.Refusal(Named(bound.Name), shown, fallback));
        }

        return fallback;
    }

    // The parser also takes the words "NaN" and "Infinity", which nobody serving a number means: a number has a digit.
    private static bool IsNumber(string text, Kind kind, out double value) =>
        double.TryParse(
            text, kind == Kind.Whole ? NumberStyles.Integer : NumberStyles.Float, CultureInfo.InvariantCulture, out value)
        && text.Any(char.IsAsciiDigit);

    private static void NameOnce(string name, object? served, Kind kind, double used)
    {
        var shown = Json.Serialize(served) ?? "null";
        if (named.Add((name, shown)))
        {
            var number = kind == Kind.Whole ? "a whole number" : "a number";
            Log.Warning(string.Create(
                CultureInfo.InvariantCulture, $"{Named(name)} of {shown} is not {number}; {used:0.###} is used."));
        }
    }

    private static string Named(string name) => $"The remote variable \"{name}\"";
}
