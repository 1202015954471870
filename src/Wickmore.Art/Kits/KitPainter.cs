/*
 * Paints two textures from a KitDesign. Jersey splits a square into four panels, the shirt's front
 * and back above and a sleeve and a trouser leg below, each painted inside a clip with its origin
 * at the middle of its top edge. Gear is a row of four swatches, the last bearing the emblem. The
 * public Rects tell where each part lies, counted up from the bottom, so they must change together
 * with the painting.
 */
using SkiaSharp;
using Wickmore.Engine.UI;

namespace Wickmore.Art.Figures;

/// <summary>Paints a side's two textures: its clothes, and the swatches that colour its pads and headgear.</summary>
internal static class KitPainter
{
    /// <summary>
    /// The outlines below are written for panels 256 wide, with shirts 300 high and limbs 212, and
    /// don't scale with these constants.
    /// </summary>
    private const int Size = 512;
    private const int Half = Size / 2;
    private const int ShirtHeight = 300;
    private const int LimbHeight = Size - ShirtHeight;
    private const int Swatch = 64;

    /// <summary>The front of the shirt and then its back, from waist to collar.</summary>
    public static readonly Rect ShirtArea = new(0f, 0.42f, 1f, 0.575f);

    /// <summary>Limbs wrap round from the inside seam, so the outside is in the middle.</summary>
    public static readonly Rect SleeveArea = new(0.01f, 0.005f, 0.48f, 0.4f);
    /// <summary>
    /// Stays about 5 pixels inside the panel's sides, so that filtering doesn't pick up the sleeve
    /// next to it.
    /// </summary>
    public static readonly Rect TrouserArea = new(0.51f, 0.005f, 0.48f, 0.4f);
    /// <summary>
    /// A single point, about 5 pixels above the bottom of the sleeve panel. It lands in the cuff,
    /// so the collar takes the second colour.
    /// </summary>
    public static readonly Rect Collar = new(0.25f, 0.01f, 0f, 0f);

    public static readonly Rect White = SwatchArea(0);
    public static readonly Rect MainColour = SwatchArea(1);
    public static readonly Rect SecondColour = SwatchArea(2);
    /// <summary>
    /// The last quarter, drawn in by about 2.5 pixels on each side: 0.01 of 256 across and 0.04 of
    /// 64 up.
    /// </summary>
    public static readonly Rect Badge = new(0.76f, 0.04f, 0.23f, 0.92f);

    public static Texture Jersey(KitDesign kit) => new(kit.Side, Size, Size, canvas =>
    {
        canvas.Within(0, 0, Half, ShirtHeight, () => PaintShirt(canvas, kit, front: true));
        canvas.Within(Half, 0, Half, ShirtHeight, () => PaintShirt(canvas, kit, front: false));
        canvas.Within(0, ShirtHeight, Half, LimbHeight, () => PaintSleeve(canvas, kit));
        canvas.Within(Half, ShirtHeight, Half, LimbHeight, () => PaintTrousers(canvas, kit));
    });

    public static Texture Gear(KitDesign kit) => new(kit.Side + "_KIT", Swatch * 4, Swatch, canvas =>
    {
        // Fills all four swatches; the second keeps this colour as MainColour, and the fourth as
        // the ground behind the emblem.
        canvas.Clear(Color.Lerp(kit.Trousers, Color.White, 0.16f));
        canvas.Block(Color.White, 0, 0, Swatch, Swatch);
        canvas.Block(kit.Second, Swatch * 2, 0, Swatch, Swatch);
        PaintEmblem(canvas, kit, Swatch * 3.5f, Swatch / 2f, 1.7f);
    });

    private static Rect SwatchArea(int index) => new((index + 0.5f) / 4f, 0.5f, 0f, 0f);

    private static void PaintShirt(SKCanvas canvas, KitDesign kit, bool front)
    {
        // Clear respects the clip, so it fills this panel and leaves the others alone.
        canvas.Clear(kit.Shirt);
        PaintPattern(canvas, kit);
        canvas.BothSides(() => canvas.Oval(Color.Black.WithAlpha(0.16f), 128, 130, 20, 90, blur: 14));
        canvas.Line(Color.Black.WithAlpha(0.1f), 5, "M-100 262Q-40 280 20 268M-10 286Q50 292 104 270", blur: 3);
        if (front)
        {
            canvas.Shape(kit.Second, "M-16 0H16L6 72H-6Z");
            canvas.Line(kit.Trim, 2, "M0 0V68");
            PaintEmblem(canvas, kit, 44, 96, 0.9f);
        }

        using var font = Fonts.Create(FontWeight.Bold, 30);
        using var ink = Brush.Paint(kit.Trim);
        // Squeezes long names but never stretches short ones: a width of 165 is scaled by 0.8 to
        // 132, and one of 100 stays as it is. The inner Max avoids a division by zero when there
        // is no lettering.
        font.ScaleX = MathF.Min(1f, 132f / MathF.Max(font.MeasureText(kit.Lettering), 1f));
        canvas.DrawText(kit.Lettering, 0, front ? 156 : 128, SKTextAlign.Center, font, ink);
    }

    private static void PaintPattern(SKCanvas canvas, KitDesign kit)
    {
        switch (kit.Pattern)
        {
            case ShirtPattern.Yoke:
                canvas.Shape(kit.Second, "M-128 0H128V84Q0 44-128 84Z");
                canvas.Line(kit.Trim, 3, "M128 90Q0 50-128 90");
                break;
            case ShirtPattern.Band:
                canvas.Block(kit.Second, -128, 176, 256, 44);
                canvas.Block(kit.Second, -128, 228, 256, 8);
                break;
            case ShirtPattern.Sash:
                canvas.Shape(kit.Second, "M128 130V190L-128 300V240Z");
                canvas.Line(kit.Second, 5, "M128 204L-128 314");
                break;
            case ShirtPattern.Chevron:
                canvas.Shape(kit.Second, "M-128 140L0 196L128 140V178L0 236L-128 178Z");
                canvas.Line(kit.Second, 6, "M-128 196L0 254L128 196");
                break;
            case ShirtPattern.SidePanels:
                canvas.BothSides(() => canvas.Shape(kit.Second, "M128 60Q62 150 78 300H128Z"));
                break;
            case ShirtPattern.Fade:
                // Reaches far past the panel so that only the upper edge, about y = 240, shows its
                // blur.
                canvas.Shape(kit.Second, "M-220 240H220V400H-220Z", blur: 30);
                break;
            case ShirtPattern.Pinstripes:
                canvas.Line(kit.Second, 4, "M-128 180H128M-128 198H128M-128 216H128M-128 234H128M-128 252H128M-128 68H128");
                break;
            case ShirtPattern.Rays:
                canvas.BothSides(() => canvas.Shape(kit.Second, "M0 300V170L16 300L60 176L48 300L112 170L84 300L128 230V300Z"));
                break;
        }
    }

    private static void PaintSleeve(SKCanvas canvas, KitDesign kit)
    {
        canvas.Clear(kit.Shirt);
        if (kit.Pattern == ShirtPattern.Yoke)
        {
            // Carries the yoke's colour from the shirt on to the top of the sleeve.
            canvas.Block(kit.Second, -128, 0, 256, 44);
        }

        canvas.Line(kit.Second, 9, "M-11 0V212M11 0V212");
        canvas.Block(kit.Second, -128, LimbHeight - 22, 256, 22);
    }

    private static void PaintTrousers(SKCanvas canvas, KitDesign kit)
    {
        canvas.Clear(kit.Trousers);
        // A kit without lettering gets a stripe in a darker shade of its trousers instead of the
        // second colour.
        canvas.Line(kit.Lettering.Length > 0 ? kit.Second : kit.Trousers.Shaded(0.8f), 12, "M0 0V212");
        canvas.Line(Color.Black.WithAlpha(0.12f), 3, "M30 104Q64 112 98 102M-30 192Q-64 200-100 190M28 196Q60 188 100 198",
            blur: 2);
    }

    /// <summary>A shield bearing a wicket, a star or a ball, whichever the pattern picks.</summary>
    private static void PaintEmblem(SKCanvas canvas, KitDesign kit, float x, float y, float scale)
    {
        const string Shield = "M-12-14H12V2Q12 12 0 16Q-12 12-12 2Z";
        // The ball's arc ends 0.1 from where it starts, because SVG drops an arc whose two ends
        // are the same.
        string[] charges = ["M-6-8V8M0-8V9M6-8V8M-6-9H6", "M0-9L5 7L-8-3H8L-5 7Z", "M0-7A7 7 0 1 0 .1-7M-4-5L4 5"];
        // The caller goes on drawing after the emblem, so the shift and scale must be undone;
        // otherwise the shirt's lettering would move and shrink.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.Shape(kit.Second, Shield);
        canvas.Line(kit.Trim, 2, Shield);
        // Dividing by the array's length keeps the index in range, but adding a charge would give
        // many patterns a different emblem.
        canvas.Line(kit.Shirt, 2.4f, charges[(int)kit.Pattern % charges.Length]);
        canvas.Restore();
    }
}
