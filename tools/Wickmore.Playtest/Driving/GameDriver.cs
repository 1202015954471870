using System.Diagnostics;
using Wickmore.Desktop;
using Wickmore.Game;

namespace Wickmore.Playtest.Driving;

/// <summary>
/// Runs the real game in this process, frame by frame and as fast as it will go, except that it keeps to real time
/// while the game waits for a server. A process has room for one.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const float DefaultPatience = 20f;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private readonly List<string> _errors = [];
    private readonly ScratchFolder? _freshProfile;
    private readonly GameApp _app;
    private readonly Stopwatch _sinceFrame = Stopwatch.StartNew();
    private bool _quit;

    public GameDriver(RunOptions? options = null)
    {
        options ??= new RunOptions();
        Log.Written += NoteError;
        Rng.Seed(options.Seed);
        Clock.Provider = Calendar = new FrameClock(options.Now);
        _app = new GameApp(options.Profile ?? (_freshProfile = new ScratchFolder()).Path, options.Link);
        if (options.Settings is not null)
        {
            App.Settings = App.Settings.With(options.Settings);
        }

        options.Prepare?.Invoke();
        Window = options.Window is { } size ? GameWindow.Open(size.Width, size.Height) : null;
        if (options.StartsGame)
        {
            _app.Launch();
        }
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public FrameClock Calendar { get; }

    public GameWindow? Window { get; }

    /// <summary>Every exception that has escaped a callback, with its stack.</summary>
    public IReadOnlyList<string> Errors => _errors;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            KeepToRealTime();
            _app.Play(GameLoop.Step);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Time.FramesPerSecond));

    /// <summary>Runs frames until something is so, and fails if it still is not after that many seconds.</summary>
    public void WaitUntil(Func<bool> condition, string what, float seconds = DefaultPatience)
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw Failure($"Waited {seconds} s for {what}.");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var framesLeft = seconds * Time.FramesPerSecond; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Called after every frame, draws once a second of play, if there is a window.</summary>
    public void DrawNowAndThen()
    {
        if (Time.FrameCount % Time.FramesPerSecond == 0)
        {
            Window?.Draw();
        }
    }

    /// <summary>Draws the game as it stands and saves the picture.</summary>
    public void Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        (Window ?? throw new PlaytestFailure("A picture needs the window: add --window.")).Screenshot(path);
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Quit()
    {
        if (!_quit)
        {
            _quit = true;
            _app.Dispose();
        }
    }

    public void Dispose()
    {
        Quit();
        Log.Written -= NoteError;
        Window?.Dispose();
        _freshProfile?.Dispose();
    }

    /// <summary>
    /// While a request or a fetch of the time is under way, a frame lasts as long as on a device, so that the game's
    /// patience, counted in frames, and the work's own time-out, counted in real time, run out together.
    /// </summary>
    private void KeepToRealTime()
    {
        while (RealTimeWork.IsOutstanding && _sinceFrame.Elapsed < FrameLength)
        {
            Thread.Sleep(1);
        }

        _sinceFrame.Restart();
    }

    private void NoteError(LogLevel level, string message)
    {
        if (level == LogLevel.Exception)
        {
            lock (_errors)
            {
                _errors.Add(message);
            }
        }
    }

    private PlaytestFailure Failure(string problem) =>
        new($"{problem}\nOn screen: {Describe()}{(_errors is [var first, ..] ? $"\nFirst error: {first}" : "")}");
}
