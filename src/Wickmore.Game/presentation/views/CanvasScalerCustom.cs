namespace Wickmore.Game.Presentation;

/// <summary>Scales the canvas by the width on a picture wider than 16:9, and otherwise by the height.</summary>
public sealed class CanvasScalerCustom : Component
{
    public required UiCanvas m_CanvasScaler;

    public void Recalculate()
    {
        var aspect = (float)Screen.PixelWidth / Screen.PixelHeight;
        if (aspect > Utility.BaseAspectRatio)
        {
            SetMatchWithWidth();
        }
        else
        {
            SetMatchWithHeight();
        }

        Log.Info($"ScreenSizeCanvas: {Screen.PixelWidth}x{Screen.PixelHeight}");
        Log.Info($"Globals.ScreenRatio => {aspect}");
    }

    public void SetMatchWithWidth() => m_CanvasScaler.MatchWidthOrHeight = 0;

    public void SetMatchWithHeight() => m_CanvasScaler.MatchWidthOrHeight = 1;

    protected override void OnCreate() => Recalculate();
}
