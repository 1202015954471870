/*
 * Opens the window through Raylib and turns the failures it knows into one line of advice. Start
 * checks the Linux libraries, then loads Raylib, and both steps throw a StartupException on
 * failure. Later failures reach OnTrace only as log messages, and there the process ends.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wickmore.Desktop;

/// <summary>Opens the native window, and says in one line why if it can't.</summary>
internal static unsafe class WindowSystem
{
    private const string NoDisplay =
        "Cannot open a display. Start Wickmore from a desktop session, or set DISPLAY (xvfb-run provides one).";

    private const string NoOpenGl =
        "Cannot open an OpenGL 3.3 window. Update the graphics driver (on Debian: apt install libgl1-mesa-dri).";

    private static readonly (string Library, string Package)[] LinuxLibraries =
        [("libX11.so.6", "libx11-6"), ("libGL.so.1", "libgl1")];

    // The numbers are GLFW's codes for an unavailable API, version and pixel format.
    private static readonly (string Start, string? Advice)[] FatalMessages =
    [
        ("GLFW: Failed to initialize GLFW", NoDisplay),
        ("GLFW: Failed to initialize Window", NoOpenGl),
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("GLFW: Error: 65545", NoOpenGl),
    ];

    public static void Start(int width, int height, string title)
    {
        if (OperatingSystem.IsLinux())
        {
            RequireLinuxLibraries();
        }

        try
        {
            // The first native call made here, so a missing Raylib library shows up at this point.
            // The level must let warnings through, or OnTrace may miss the messages it looks for.
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        catch (DllNotFoundException e)
        {
            throw new StartupException("Cannot load the window library (raylib) on this system. Build again with ./play.", e);
        }

        // The callback is set before InitWindow, whose failures it has to catch.
        Raylib.SetTraceLogCallback(&OnTrace);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, title);
    }

    private static void RequireLinuxLibraries()
    {
        foreach (var (library, package) in LinuxLibraries)
        {
            // Only the attempt matters: the handle is dropped, and the first library that fails to
            // load is the one reported.
            if (!NativeLibrary.TryLoad(library, out _))
            {
                throw new StartupException(
                    $"The system library {library} is missing. Install it (on Debian: apt install {package}).");
            }
        }
    }

    // After either failure Raylib goes on into a crash, and no exception can pass through its frames, so the game ends here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        // If nothing matches, Find returns a default tuple whose Advice is null, and the message
        // is dropped without being printed.
        string? failure = Array.Find(FatalMessages, fatal => message.StartsWith(fatal.Start, StringComparison.Ordinal)).Advice;
        if (failure is not null)
        {
            Console.Error.WriteLine(failure);
            Environment.Exit(1);
        }
    }
}
