namespace Wickmore.Engine;

/// <summary>The game's one key: Escape, which is the back key.</summary>
public static class Keys
{
    private static bool _reported;

    /// <summary>True for the whole of the frame that follows a press.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>For the host: the key went down.</summary>
    public static void ReportBack() => _reported = true;

    /// <summary>Hides this frame's press from everybody who has not yet looked.</summary>
    public static void Swallow() => BackPressed = false;

    internal static void BeginFrame() => (BackPressed, _reported) = (_reported, false);

    internal static void Reset() => (BackPressed, _reported) = (false, false);
}
