using System.Globalization;
using OMPlugins;

namespace Wickmore.Game.Match;

/// <summary>Reads the remote game variables that tune a match; one that is missing or malformed takes its default.</summary>
internal static class RemoteVariables
{
    public static string Text(string name) => PluginsManager.GetVariableValue(name) ?? "";

    public static int Integer(string name, int fallback) => Utility.ParseStrToInt(Text(name), fallback);

    /// <summary>An amount of coins, which is refused with a line in the log, for the default, when negative or absurd.</summary>
    public static int Coins(string name, int fallback) =>
        long.TryParse(Text(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out long coins)
            ? GameManager.CoinAmountOr(coins, fallback, $"The remote variable \"{name}\"")
            : fallback;

    public static float Number(string name, float fallback) =>
        float.TryParse(Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : fallback;

    /// <summary>A switch is on when it reads 1.</summary>
    public static bool Switch(string name, bool fallback) => Text(name) == "" ? fallback : Integer(name, 0) == 1;
}
