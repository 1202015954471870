using System.Globalization;
using OMPlugins;

namespace Wickmore.Game.Match;

/// <summary>Reads the remote game variables that tune a match; one that is missing or malformed takes its default.</summary>
internal static class RemoteVariables
{
    public static string Text(string name) => PluginsManager.GetVariableValue(name) ?? "";

    public static int Integer(string name, int fallback) => Utility.ParseStrToInt(Text(name), fallback);

    public static float Number(string name, float fallback) =>
        float.TryParse(Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : fallback;

    /// <summary>A switch is on when it reads 1.</summary>
    public static bool Switch(string name, bool fallback) => Text(name) == "" ? fallback : Integer(name, 0) == 1;
}
