using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;
using OMPlugins.Utilities;

namespace OMUtils.Diagnostics;

/// <summary>The shared logger: each call becomes one line, headed by its caller, in the native library's log.</summary>
/// <remarks>The caller's class is taken from its file name, which inlining and iterators cannot spoil.</remarks>
public static class Debug
{
    private const string prefix = "OMLogs";
    private const string CaptureFolder = "Debug_Data";

    /// <summary>For callers to test before building a costly message; the logger itself always prints.</summary>
    public static bool DebugLogEnabled { get; set; } = Device.IsDebugBuild;

    public static bool IsEditor => Device.IsEditor;

    public static void Log(string? message, [CallerMemberName] string? method = null, [CallerFilePath] string? file = null) =>
        Device.Library?._PrintNativeLog($"{prefix}->{OrNotFound(ClassOf(file))}->{OrNotFound(method)}->>{message}");

    /// <summary>
    /// Fills a format written in the code with its arguments. Without arguments the text is logged as it is, since it is
    /// often ready-made and holds a link or a server's answer, whose braces are not places to fill.
    /// </summary>
    public static void LogFormat(
        [StringSyntax(StringSyntaxAttribute.CompositeFormat)] string? format,
        object?[]? args = null,
        [CallerMemberName] string? method = null,
        [CallerFilePath] string? file = null)
    {
        if (args is not { Length: > 0 })
        {
            Log(format, method, file);
            return;
        }

        string message;
        try
        {
            message = string.Format(CultureInfo.InvariantCulture, format ?? "{0}", args);
        }
        catch (FormatException failure)
        {
            // The line still names its caller, with the format as written and what it was to be filled with.
            message = $"{format} [arguments: {string.Join(", ", args.Select(Invariant))}] ({failure.Message})";
        }

        Log(message, method, file);
    }

    public static void LogImportant(
        [StringSyntax(StringSyntaxAttribute.CompositeFormat)] string? format,
        object?[]? args = null,
        [CallerMemberName] string? method = null,
        [CallerFilePath] string? file = null) => LogFormat(format, args, method, file);

    public static void LogException(
        Exception failure, [CallerMemberName] string? method = null, [CallerFilePath] string? file = null) =>
        Log("Exception:" + failure.Message, method, file);

    /// <summary>While logging is on, keeps the latest answer of each name in a file, to be read by a developer.</summary>
    public static bool SaveServerResponse(string fileName, string? data)
    {
        if (!DebugLogEnabled)
        {
            return true;
        }

        if (!SafePath.IsPlainName(fileName))
        {
            Log($"OMPlugins->SaveServerResponse->>Exception:\"{fileName}\" is not a file name");
            return false;
        }

        DeleteCaptures(fileName);
        var now = Clock.LocalNow;
        var capture = $"/{CaptureFolder}/{fileName}_{now.Day}_{now.Hour}_{now.Minute}_{now.Second}.txt";
        return Util.WriteFile(OMHostManager.InDataFolder(capture), data, append: false, "OMPlugins->WriteFile->>");
    }

    private static void DeleteCaptures(string name)
    {
        try
        {
            foreach (var capture in Directory.GetFiles(OMHostManager.InDataFolder("/" + CaptureFolder), name + "*"))
            {
                File.Delete(capture);
            }
        }
        catch (Exception failure) when (Util.IsFileFailure(failure))
        {
            Log("OMPlugins->DeleteFileRegex->>Exception:" + failure.Message);
        }
    }

    private static string? Invariant(object? arg) => Convert.ToString(arg, CultureInfo.InvariantCulture);

    private static string? ClassOf(string? file) => Path.GetFileName(file)?.Split('.')[0];

    private static string OrNotFound(string? name) => string.IsNullOrEmpty(name) ? "NotFound" : name;
}
