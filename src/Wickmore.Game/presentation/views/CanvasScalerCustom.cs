namespace Wickmore.Game.Presentation;

/// <summary>Scales the canvas by the width on a picture wider than 16:9, and otherwise by the height.</summary>
public sealed class CanvasScalerCustom : Component
{
    public required UiCanvas m_CanvasScaler;

    public void Recalculate()
    {
        var aspect = (float)Screen.PixelWidth / Screen.PixelHeight;
        m_CanvasScaler.MatchWidthOrHeight = aspect > Utility.BaseAspectRatio ? 0 : 1;
        Log.Info($"ScreenSizeCanvas: {Screen.PixelWidth}x{Screen.PixelHeight}");
        Log.Info($"Globals.ScreenRatio => {aspect}");
    }

    protected override void OnCreate() => Recalculate();
}
