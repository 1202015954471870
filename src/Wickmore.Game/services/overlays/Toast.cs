namespace Wickmore.Game.Services;

/// <summary>A short message near the foot of the screen. It runs on real time and takes no input.</summary>
public sealed class Toast(Widget pill, float seconds) : Component
{
    private const float FadeSeconds = 0.2f;
    private const float FontSize = 20;

    private float _age;

    public static void Build(UiCanvas canvas, string text, float seconds)
    {
        var width = Math.Clamp(text.Length * FontSize * 0.56f + 72, 240, 1120);
        var look = new PlateStyle(Palette.Pale) { Radius = 28, Shadow = 14 };
        var pill = canvas.AddPlate(look, width, 52).Named("Toast").Dock(Edge.Bottom, 0, 104);
        pill.AddText(text, TextStyle.Strong with { Size = FontSize, Color = Palette.Navy }, width).Stretched(24, 4);
        canvas.Node.Add(new Toast(pill, seconds));
    }

    protected override void OnFrame()
    {
        _age += Time.UnscaledDelta;
        pill.Opacity = Maths.Clamp01(MathF.Min(_age + FadeSeconds / 2, seconds - _age) / FadeSeconds);
        if (_age >= seconds)
        {
            Node.Destroy();
        }
    }
}
