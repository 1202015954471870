namespace Wickmore.Game.Tests.Support;

/// <summary>Collects the warnings that the game logs from now on, for a test to look for the line it expects.</summary>
public static class Warnings
{
    public static List<string> Record()
    {
        List<string> warnings = [];
        Log.Written += (level, line) => warnings.AddRange(level == LogLevel.Warning ? [line] : []);
        return warnings;
    }
}
