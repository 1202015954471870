using Raylib_cs;
using Wickmore.Art.Theme;
using Wickmore.Desktop.Graphics;
using Color = Wickmore.Engine.Color;
using Rect = Wickmore.Engine.Rect;

namespace Wickmore.Desktop;

/// <summary>The resizable window: it shows the game as a 16:9 picture between bars, and feeds it the mouse and keys.</summary>
public sealed class GameWindow : IDisposable
{
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;
    private const int IconSize = 64;

    private readonly InputFeed _input = new();
    private readonly Compositor _compositor = new();
    private readonly OverlayPainter _overlay = new();

    private GameWindow() => Screen.Capture = Capture;

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool CloseRequested { get; private set; }

    /// <summary>How many triangles the last drawing's 3D picture took.</summary>
    public int TrianglesDrawn => _compositor.TrianglesDrawn;

    /// <summary>
    /// Where the picture lies in the window's pixels; the bars are equal, so it is the same from top or bottom.
    /// </summary>
    private static Rect Picture => Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <exception cref="StartupException">There is no display, or a library is missing.</exception>
    public static GameWindow Open(int width = Screen.Width, int height = Screen.Height, string title = "Wickmore")
    {
        // The first drawing to be parsed takes as long as opening the window, so the two are done side by side.
        Texture emblem = Logo.Emblem;
        Task<Pixels> icon = Task.Run(() => emblem.Rasterise(IconSize / (float)emblem.Width));
        WindowSystem.Start(width, height, title);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        GraphicsDevice.Current = OpenGl.Load();
        MeasurePicture();
        var window = new GameWindow();
        SetIcon(icon.GetAwaiter().GetResult());
        return window;
    }

    /// <summary>Hands the engine whatever the player has done since the last call. Call it at least once a frame.</summary>
    public void PollInput()
    {
        _input.Poll(Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        CloseRequested |= Raylib.WindowShouldClose();
        MeasurePicture();
    }

    /// <summary>Shows the game as it stands. Drawing never changes the game, so any frame may go undrawn.</summary>
    public void Draw()
    {
        if (!Raylib.IsWindowMinimized())
        {
            Paint();
            Raylib.SwapScreenBuffer();
        }
    }

    /// <summary>Draws the game and returns the picture without its bars.</summary>
    public Pixels Capture()
    {
        Paint();
        Pixels pixels = OpenGl.ReadWindow(Picture);
        Raylib.SwapScreenBuffer();
        return pixels;
    }

    /// <summary>Draws the game into a PNG file.</summary>
    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Capture().Encode());
    }

    public void Dispose()
    {
        Screen.Capture = null;
        _overlay.Dispose();
        GraphicsDevice.Current = GraphicsDevice.Headless;
        Raylib.CloseWindow();
    }

    private static unsafe void SetIcon(Pixels pixels)
    {
        fixed (byte* rgba = pixels.Rgba)
        {
            var format = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(
                new Image { Data = rgba, Width = pixels.Width, Height = pixels.Height, Mipmaps = 1, Format = format });
        }
    }

    private static void MeasurePicture() => (Screen.PixelWidth, Screen.PixelHeight) = ((int)Picture.Width, (int)Picture.Height);

    // Raylib's EndDrawing would also poll the mouse behind the input feed's back, so its two other steps are taken here.
    private void Paint()
    {
        Rect picture = Picture;
        _compositor.ForgetWhatIsStale(picture);
        OpenGl.ClearWindow(Color.Black);
        if (_overlay.Prepare(picture.Height))
        {
            using var smoothed = StepSmoothing.BeginDrawing();
            using var eased = SnapSmoothing.BeginDrawing();
            _compositor.Draw(picture);
        }

        OpenGl.RestoreOverlayState(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.BeginDrawing();
        _overlay.Paint(new Rectangle(picture.X, picture.Y, picture.Width, picture.Height));
        Rlgl.DrawRenderBatchActive();
    }
}
