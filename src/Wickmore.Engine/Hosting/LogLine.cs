namespace Wickmore.Engine;

/// <summary>
/// The rule of every log file: each thing logged is one line headed in the log's own form, so that no logged text, such
/// as a file pasted into a message, can start a line of its own.
/// </summary>
public static class LogLine
{
    /// <summary>The text on one line: each line break in it, of whatever system, is written as the two characters \n.</summary>
    public static string Of(string text) => text.ReplaceLineEndings(@"\n");

    /// <summary>A text that is meant to span lines, such as an exception and its trace, as lines to head one by one.</summary>
    public static string[] Split(string text) => text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
}
