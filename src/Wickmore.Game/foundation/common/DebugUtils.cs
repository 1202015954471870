namespace Wickmore.Game.Foundation;

/// <summary>Coloured, filterable lines for the engine's console.</summary>
public static class DebugUtils
{
    private static readonly string[] colors =
    [
        "FF0000", "FF9933", "669999", "52CC29", "99CCFF", "FFFF00", "CC6699",
        "D96EBF", "66FFCC", "FFFFFF", "666699", "AC5930", "BAC74A", "E38B81",
    ];

    public static DebugCategory Category { get; set; } = DebugCategory.ALL;

    public static bool BIsDebugBuild => true;

    public static void Assert(bool condition, string message = "")
    {
        if (!condition)
        {
            throw new InvalidOperationException(message);
        }
    }

    public static void Log1(object? a_objLog, int a_iColor = 0, DebugCategory a_eCategory = DebugCategory.ALL)
    {
        if (Category != DebugCategory.ALL && a_eCategory != Category)
        {
            return;
        }

        string colour = colors.ElementAtOrDefault(a_iColor) ?? colors[0];
        Engine.Log.Info($"###<color=#{colour}><b>{a_objLog}</b></color>");
    }

    /// <summary>The muted twin of <see cref="Log1"/>: a line sent here stays in the code but out of the console.</summary>
    public static void Log(object? a_objLog, int a_iColor = 0, DebugCategory a_eCategory = DebugCategory.ALL)
    {
    }

    public static void Warning(object? message) => Engine.Log.Warning($"{message}");

    public static void Error(object? message) => Engine.Log.Error($"{message}");

    public static void LogError(object? message) => Error(message);
}
