namespace Wickmore.Game.Services;

/// <summary>
/// A short message on a plate at the foot of the screen, below every screen's buttons and as opaque as a caption, so that
/// it can be read over anything. It runs on real time and takes no input.
/// </summary>
public sealed class Toast(Widget plate, float seconds) : Component
{
    private const float FadeSeconds = 0.2f;

    // The strip under the lowest buttons, which the ad banner shares.
    private const float Height = 24;
    private const float Padding = 28;
    private const float Widest = 1120;

    private static readonly PlateStyle Look = Plates.Navy with { BorderWidth = 1.5f, Border = Palette.Sky, Shadow = 12 };
    private static readonly TextStyle Type = TextStyle.Strong with { Size = 16 };

    private float _age;

    public static void Build(UiCanvas canvas, string text, float seconds)
    {
        var plate = canvas.AddPlate(Look, 0, Height).Named("Toast").Dock(Edge.Bottom);
        var label = plate.AddText(text, Type, UiCanvas.Extent.X);
        plate.Width = Math.Min(label.PreferredWidth + (2 * Padding), Widest);
        label.Stretched(Padding, 2);
        canvas.Node.Add(new Toast(plate, seconds));
    }

    protected override void OnFrame()
    {
        _age += Time.UnscaledDelta;
        plate.Opacity = Maths.Clamp01(MathF.Min(_age + FadeSeconds / 2, seconds - _age) / FadeSeconds);
        if (_age >= seconds)
        {
            Node.Destroy();
        }
    }
}
