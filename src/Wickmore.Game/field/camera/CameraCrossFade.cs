/*
 * Shows the camera's last picture over the screen and lets the live view come through it.
 * PlayCrossFadeEffect makes the camera draw into a texture that an opaque picture displays. After
 * CaptureSeconds the timer calls PlayCrossFadeEffectDelayed, which gives the camera back to the
 * screen and runs FadeAway over the picture, now frozen.
 */
namespace Wickmore.Game.Field;

/// <summary>Dissolves from one shot to the next by freezing the camera's last picture and fading it away.</summary>
public sealed class CameraCrossFade : Component
{
    public const float CaptureSeconds = 0.1f;

    private const float FadeSeconds = 0.7f;

    private Camera? _camera;
    private Routine? _fade;

    private Picture Image => Node.Require<Picture>();

    /// <summary>Adds the full-screen picture to a canvas; it belongs beneath every panel.</summary>
    public static CameraCrossFade Build(Node canvas) =>
        new Node("Cross-fade", canvas).Add(new Picture { Size = UiCanvas.Extent, Opacity = 0f }).Node.Add<CameraCrossFade>();

    public void PlayCrossFadeEffect(Camera? camera)
    {
        if (camera == null)
        {
            return;
        }

        // The texture is kept from one dissolve to the next and replaced only when the screen's
        // pixel size has changed.
        if (Image.Texture is not RenderTexture still || (still.Width, still.Height) != (Screen.PixelWidth, Screen.PixelHeight))
        {
            Image.Texture = still = new RenderTexture(Screen.PixelWidth, Screen.PixelHeight);
        }

        // A fade still running would go on lowering the opacity that the next line sets to 1.
        Stop(_fade);
        (Image.Color, Image.Opacity) = (Color.White, 1f);
        _camera = camera;
        camera.Target = still;
        After(CaptureSeconds, PlayCrossFadeEffectDelayed);
    }

    public void PlayCrossFadeEffectDelayed()
    {
        _camera?.Target = null;
        _camera = null;
        _fade = Run(FadeAway());
    }

    public void OnAnimOver() => (Image.Texture as RenderTexture)?.Clear();

    private IEnumerable<Wait> FadeAway()
    {
        while (Image.Opacity > 0f)
        {
            yield return Wait.Frame;
            // Unscaled time makes a full fade last 0.7 s even while the game clock is slowed.
            Image.Opacity = Maths.MoveTowards(Image.Opacity, 0f, Time.UnscaledDelta / FadeSeconds);
        }

        OnAnimOver();
    }
}
