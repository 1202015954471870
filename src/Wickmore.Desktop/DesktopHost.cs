/*
 * Opens the window and the sound, starts the game and drives it from one loop. The callback that
 * Run gives to Play launches the game and stays in RunFrames until a signal, the window or App
 * asks for the end. Each turn polls input, steps and draws if FramePacer says that frames are due,
 * and updates the sound.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Wickmore.Game;

namespace Wickmore.Desktop;

/// <summary>Runs the game in a window until the player, the game or the system asks it to stop.</summary>
public sealed class DesktopHost(GameWindow window, SoundOutput sound)
{
    // The mouse is read this often between frames, so that a very quick click is still seen.
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(4);

    private readonly FramePacer _pacer = new(TimeProvider.System);
    /// <summary>
    /// Volatile because the signal handler sets it on another thread than the one that runs the
    /// loop.
    /// </summary>
    private volatile bool _signalled;

    public static void Run(string profileFolder, WindowSize size, string? link)
    {
        using var game = new GameApp(profileFolder, link);
        using var window = GameWindow.Open(size.Width, size.Height);
        using var sound = new SoundOutput();
        App.Browser = OpenInBrowser;
        game.Play(() =>
        {
            game.Launch();
            new DesktopHost(window, sound).RunFrames();
        });
    }

    private static void OpenInBrowser(Uri page)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            Process.Start(opener, [page.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception e)
        {
            Log.Warning($"No browser could be started for {page}: {e.Message}");
        }
    }

    private void RunFrames()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        while (!_signalled && !window.CloseRequested && !App.QuitRequested)
        {
            window.PollInput();
            // Taken before the pause is checked, so frames that fall due during a pause are
            // counted and dropped, not made up afterwards.
            var due = _pacer.TakeDueFrames();
            if (due > 0 && !App.IsPaused)
            {
                GameLoop.Step(due);
                window.Draw();
            }
            else
            {
                Thread.Sleep(TimeSpan.FromTicks(Math.Clamp(_pacer.UntilNextFrame.Ticks, 0, PollInterval.Ticks)));
            }

            sound.Update();
        }
    }

    /// <summary>
    /// Cancel keeps the system from ending the process at once, so the loop can finish its turn and
    /// Run can dispose what it opened.
    /// </summary>
    private void QuitOnSignal(PosixSignalContext signal) => signal.Cancel = _signalled = true;
}
