using System.Globalization;
using OMPlugins;

namespace Wickmore.Game.Match;

/// <summary>
/// Reads the remote game variables. One that is missing or malformed takes its default; one outside the range of
/// <see cref="OutsideNumbers"/> takes it too, with a line in the log.
/// </summary>
internal static class RemoteVariables
{
    public static string Text(string name) => PluginsManager.GetVariableValue(name) ?? "";

    public static int Integer(Bound bound) => Integer(bound, (int)bound.Default);

    /// <param name="fallback">What a missing, malformed or refused value gives, where it is not the table's default.</param>
    public static int Integer(Bound bound, int fallback) =>
        IsWhole(bound, out long value) ? bound.Or(value, fallback, Named(bound)) : fallback;

    /// <summary>False when the variable is missing or malformed; otherwise its value, or the default if it is refused.</summary>
    public static bool TryInteger(Bound bound, out int value)
    {
        bool isWhole = IsWhole(bound, out long read);
        value = isWhole ? bound.Or(read, (int)bound.Default, Named(bound)) : (int)bound.Default;
        return isWhole;
    }

    public static float Number(Bound bound) =>
        float.TryParse(Text(bound.Name), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? (float)bound.Or(value, bound.Default, Named(bound))
            : (float)bound.Default;

    /// <summary>A switch is on when it reads 1.</summary>
    public static bool Switch(string name, bool fallback) =>
        Text(name) == "" ? fallback : Utility.ParseStrToInt(Text(name), 0) == 1;

    /// <summary>A value already read from the variable: itself, or the default when it is refused.</summary>
    public static double Bounded(Bound bound, double value) => bound.Or(value, bound.Default, Named(bound));

    private static bool IsWhole(Bound bound, out long value) =>
        long.TryParse(Text(bound.Name), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static string Named(Bound bound) => $"The remote variable \"{bound.Name}\"";
}
