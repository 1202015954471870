/*
 * Scales each axis on its own, so shapes stretch on a screen that is not 3:2. On a screen 1920
 * wide, a width of 480 becomes 960.
 */
namespace Wickmore.Game.Presentation;

/// <summary>Converts from the 960 x 640 design space to the screen.</summary>
public static class ScaleRect
{
    public const float customWidth = 960;
    public const float customHeight = 640;

    public static Rect scaledRect(float x, float y, float width, float height) =>
        new(scaleWidth(x), scaleHeight(y), scaleWidth(width), scaleHeight(height));

    public static float scaleWidth(float width) => Screen.Width * width / customWidth;

    public static float scaleHeight(float height) => Screen.Height * height / customHeight;
}
