/*
 * Draws each pictogram from SVG path data and keeps the resulting texture, so a repeated request
 * for an icon returns the same object. Get creates the texture with a callback to Paint, which
 * asks Outline for two strings: lines, which are only stroked, and solids, which are filled as
 * well. The gear's rim is the one shape that is calculated, by Cog. The coin is a finished picture
 * from the resources and takes no part in this.
 */
using SkiaSharp;

namespace Wickmore.Art.Theme;

/// <summary>White pictograms on a grid of 24, to be tinted where they are used, and the coin.</summary>
public static class Icons
{
    private const int Grid = 24;
    /// <summary>
    /// A circle of radius 9.5 about (12, 12), made of two half turns because an SVG arc that ends
    /// where it starts draws nothing. The pen is left at (2.5, 12), so whatever is appended has to
    /// begin with its own M.
    /// </summary>
    private const string Circle = "M2.5 12a9.5 9.5 0 1 0 19 0a9.5 9.5 0 1 0-19 0";

    private static readonly Dictionary<Icon, Texture> Drawn = [];

    /// <summary>
    /// Looked up at each read, so the picture need not be available when this class is initialised.
    /// </summary>
    public static Texture Coin => Resources.RequirePicture("ui/coin");

    public static Texture Get(Icon icon)
    {
        if (!Drawn.TryGetValue(icon, out var texture))
        {
            Drawn[icon] = texture = new Texture(icon.ToString(), Grid, Grid, canvas => Paint(canvas, icon));
        }

        return texture;
    }

    private static void Paint(SKCanvas canvas, Icon icon)
    {
        var (lines, solids) = Outline(icon);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = 1 };
        (paint.StrokeCap, paint.StrokeJoin, paint.Style) = (SKStrokeCap.Round, SKStrokeJoin.Round, SKPaintStyle.StrokeAndFill);
        // The prefix gives the parser a command even when an icon has no solids. It adds no line
        // from the corner, because the strings from Outline start with M and so open a new
        // contour.
        using var solidPath = SKPath.ParseSvgPathData("M0 0" + solids);
        // Stroking as well as filling rounds the corners and grows the shape by half a unit on
        // each side.
        canvas.DrawPath(solidPath, paint);

        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, icon <= Icon.Plus ? 3 : 2.1f);
        // The width set above relies on the order of the enum: Left to Plus get 3 units, the rest
        // 2.1. A member inserted before Plus would get the thick line too.
        using var linePath = SKPath.ParseSvgPathData("M0 0" + lines);
        canvas.DrawPath(linePath, paint);
    }

    /// <summary>
    /// Coordinates run from 0 to 24 with y downwards. A closed shape among the lines stays hollow,
    /// as the body of Video does, while its triangle is a solid. A new member of Icon needs a case
    /// here, or painting it throws.
    /// </summary>
    private static (string Lines, string Solids) Outline(Icon icon) => icon switch
    {
        Icon.Left => ("M15 4.5L7.5 12L15 19.5", ""),
        Icon.Right => ("M9 4.5L16.5 12L9 19.5", ""),
        Icon.Up => ("M4.5 15.5L12 8L19.5 15.5", ""),
        Icon.Down => ("M4.5 8.5L12 16L19.5 8.5", ""),
        Icon.Close => ("M6 6L18 18M18 6L6 18", ""),
        Icon.Check => ("M4.5 12.5L10 18L19.5 6.5", ""),
        Icon.Plus => ("M12 5V19M5 12H19", ""),
        Icon.Swap => ("M4 8H20M16 4L20 8L16 12M20 16H4M8 12L4 16L8 20", ""),
        Icon.Refresh => ("M20 13A8 8 0 1 1 18.5 7.5M19.5 3V8.5H14", ""),
        Icon.Play => ("", "M7 4.5L20 12L7 19.5Z"),
        Icon.Pause => ("", "M6 4.5H9.5V19.5H6ZM14.5 4.5H18V19.5H14.5Z"),
        Icon.Video => ("M5 4.5H19Q22 4.5 22 7.5V16.5Q22 19.5 19 19.5H5Q2 19.5 2 16.5V7.5Q2 4.5 5 4.5Z",
            "M10 8.8L15.3 12L10 15.2Z"),
        Icon.Camera => ("M2.5 7.5H7L9 4.5H15L17 7.5H21.5V19.5H2.5ZM8.5 13a3.5 3.5 0 1 0 7 0a3.5 3.5 0 1 0-7 0", ""),
        Icon.Home => ("M2.5 12L12 3.5L21.5 12M5.5 10V20.5H10V15H14V20.5H18.5V10", ""),
        Icon.List => ("M9 6H21M9 12H21M9 18H21M3.5 6H4.5M3.5 12H4.5M3.5 18H4.5", ""),
        Icon.Grid => ("", "M4 4h6v6h-6ZM14 4h6v6h-6ZM4 14h6v6h-6ZM14 14h6v6h-6Z"),
        Icon.Gear => (Cog() + "M9 12a3 3 0 1 0 6 0a3 3 0 1 0-6 0", ""),
        Icon.Info => (Circle + "M12 11.5V17M12 7.4V7.5", ""),
        Icon.Help => (Circle + "M9 9.5C9 5.8 15 5.8 15 9.5C15 11.5 12 11.5 12 13.5M12 17V17.1", ""),
        Icon.Store => ("M5 8H19L20.5 21H3.5ZM8.5 11V6.5C8.5 1.8 15.5 1.8 15.5 6.5V11", ""),
        Icon.Gift => ("M3 8H21V12H3ZM5 12V21H19V12M12 8V21M12 8C4 8 8-1 12 8C16-1 20 8 12 8", ""),
        Icon.Wheel => (Circle + "M12 2.5V21.5M3.8 7.3L20.2 16.7M3.8 16.7L20.2 7.3", ""),
        Icon.Trophy => ("M7 5.5H3C3 10 5 11 7.5 11.5M17 5.5H21C21 10 19 11 16.5 11.5M12 14V20M7.5 20.5H16.5",
            "M7 3H17V9C17 17 7 17 7 9Z"),
        Icon.Star => ("", "M12 2.5L14.9 8.8L21.7 9.6L16.7 14.2L18 21L12 17.6L6 21L7.3 14.2L2.3 9.6L9.1 8.8Z"),
        Icon.Podium => ("", "M9.8 4.5H14.2V20H9.8ZM3 10.5H7.3V20H3ZM16.7 13.5H21V20H16.7Z"),
        Icon.Lock => ("M8 11V7.5C8 2 16 2 16 7.5V11", "M5.5 11H18.5V21H5.5Z"),
        Icon.Clock => (Circle + "M12 6.5V12L15.5 14.5", ""),
        Icon.Bolt => ("", "M14 2.5L5 13.5H11L10 21.5L19 10.5H13Z"),
        Icon.Shield => ("M12 2.5L20 5.5V12C20 17 16 20 12 21.5C8 20 4 17 4 12V5.5ZM8.5 12L11 14.5L15.5 9", ""),
        Icon.Sound => ("M15.5 9Q17.5 12 15.5 15M18.5 6Q23 12 18.5 18", "M3 9.5H7L12 5V19L7 14.5H3Z"),
        Icon.Music => ("M9.3 17V5.5L19.3 3.5V15", "M3.8 17.5a3 3 0 1 0 6 0a3 3 0 1 0-6 0M13.8 15.5a3 3 0 1 0 6 0a3 3 0 1 0-6 0"),
        Icon.Microphone => ("M5.5 11C5.5 19.5 18.5 19.5 18.5 11M12 17.5V21.5",
            "M9.3 5.5C9.3 2 14.7 2 14.7 5.5V11C14.7 14.5 9.3 14.5 9.3 11Z"),
        Icon.Mouse => ("M6 8.5C6 .5 18 .5 18 8.5V15.5C18 23.5 6 23.5 6 15.5ZM12 6.5V10", ""),
        Icon.Bat => ("M14.5 9.5L21 3", "M12 8L15.2 8.8L16 12L7 21.5Q3 21 2.5 17Z"),
        Icon.Ball => (Circle + "M4.5 16.5Q12.5 13 16 4M8 20Q16 16 19.5 7.5", ""),
        Icon.Stumps => ("M6 7V21.5M12 7V21.5M18 7V21.5M6.5 3.5H10.5M13.5 3.5H17.5", ""),
        _ => throw new ArgumentOutOfRangeException(nameof(icon)),
    };

    /// <summary>
    /// Walks round the centre in 32 corners, four to a tooth and 11.25 degrees apart: two at radius
    /// 9.8 for the tip, then two at 7.4 for the gap. The half step back centres the first tooth on
    /// the x axis, so corner 0 lies at -5.625 degrees and is written "21.75 11.04".
    /// </summary>
    private static string Cog()
    {
        const int teeth = 8;
        var corners = Enumerable.Range(0, teeth * 4).Select(i =>
        {
            var (sin, cos) = MathF.SinCos((i - 0.5f) * MathF.Tau / (teeth * 4));
            var radius = i % 4 < 2 ? 9.8f : 7.4f;
            // The culture must be invariant: a decimal comma would split one number into two in
            // path data.
            return FormattableString.Invariant($"{Grid / 2 + radius * cos:F2} {Grid / 2 + radius * sin:F2}");
        });
        return $"M{string.Join('L', corners)}Z";
    }
}
