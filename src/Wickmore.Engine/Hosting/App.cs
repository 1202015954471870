namespace Wickmore.Engine;

/// <summary>The running application: what it was launched with, and its pause, focus and quit.</summary>
public static class App
{
    public static string ProfileFolder { get; set; } = "";

    public static string LaunchLink { get; set; } = "";

    public static Settings Settings
    {
        get => field ??= Settings.Load(profileFolder: null);
        set;
    }

    /// <summary>How the host opens a web page; without one nothing opens.</summary>
    public static Action<Uri>? Browser { get; set; }

    public static bool QuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Holds game time and every component that does not ask to run on, while something of the platform's covers the game.
    /// The click or key that ends the suspension does not reach the game.
    /// </summary>
    public static bool Suspended
    {
        get;
        set
        {
            if (field && !value)
            {
                Pointer.Swallow();
                Keys.Swallow();
            }

            field = value;
        }
    }

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Opens an http or https address in the browser. Anything else is refused.</summary>
    public static bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Info($"Not a web address, so not opened: \"{address}\"");
            return false;
        }

        Browser?.Invoke(uri);
        return true;
    }

    public static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Roster.Notify(Component.Callbacks.Pause(paused));
            Prefs.Flush();
        }
    }

    public static void SetFocus(bool focused)
    {
        if (focused != HasFocus)
        {
            HasFocus = focused;
            Roster.Notify(Component.Callbacks.Focus(focused));
        }
    }

    public static void ReportLowMemory() => Roster.Notify(Component.Callbacks.LowMemory);

    /// <summary>For the host: tells every component, destroys them all, and writes what they stored on their way out.</summary>
    public static void ShutDown()
    {
        IsQuitting = true;
        Roster.Notify(Component.Callbacks.Quit);
        Stage.DestroyAll();
        Prefs.Flush();
    }

    internal static void Reset()
    {
        QuitRequested = IsQuitting = IsPaused = Suspended = false;
        HasFocus = true;
    }
}
