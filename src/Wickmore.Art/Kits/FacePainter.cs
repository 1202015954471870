/*
 * Paints a head texture from a Complexion in layers, each covering part of the one before: skin,
 * then features and hair, then lips. Paint puts x = 0 at the middle of the top edge, and the
 * half-face painters run twice, the second time mirrored. Their outlines start a little left of
 * zero so that the halves overlap without a seam, and the hair runs past the canvas so that its
 * blurred edge stays out of sight.
 */
using SkiaSharp;

namespace Wickmore.Art.Figures;

/// <summary>Paints a head unrolled, the nose in the middle. A unit is about a millimetre, counted down from the crown.</summary>
internal static class FacePainter
{
    private const int Width = 512;
    private const int Height = 256;

    /// <summary>Spots of plain colour, for the rest of the body and for modelled hair.</summary>
    public static readonly Rect BareSkin = new(0.05f, 0.04f, 0f, 0f);
    /// <summary>
    /// Rects count up from the bottom, so 0.9 is about 26 pixels below the top, where both
    /// hairstyles cover the side of the canvas. BareSkin lies near pixel row 246, below the hair of
    /// either.
    /// </summary>
    public static readonly Rect Hair = new(0.05f, 0.9f, 0f, 0f);

    /// <summary>
    /// Rises to y = 138 beside the ear, where the man's hair comes down to 146, so beard and hair
    /// join.
    /// </summary>
    private const string Jaw = "M-3 176Q22 172 36 186Q78 184 104 138L116 140Q122 216 110 244Q60 262-3 260Z";
    private const string UpperLip = "M-2 177Q20 173 30 193Q16 185-2 186Z";

    public static Texture Paint(Complexion look) => new(look.Name, Width, Height, canvas =>
    {
        canvas.Clear(look.Skin);
        canvas.Translate(Width / 2f, 0f);
        canvas.BothSides(() =>
        {
            if (look.Lipstick is { } makeUp)
            {
                PaintWoman(canvas, look, makeUp);
            }
            else
            {
                PaintMan(canvas, look);
            }
        });
        // Without lipstick, green and blue are cut more than red, which leaves a redder, darker
        // skin tone. The lips span both sides, so they are painted once, outside the mirrored
        // part.
        var lips = look.Lipstick ?? look.Skin * new Color(0.86f, 0.66f, 0.64f);
        canvas.Shape(lips, "M-23 194Q-9 186 0 189Q9 186 23 194Q0 208-23 194Z", blur: 0.8f);
        canvas.Line(lips.Shaded(0.5f), 1.8f, "M-23 193Q0 198 23 193");
    });

    private static void PaintMan(SKCanvas canvas, Complexion look)
    {
        PaintShading(canvas, look);
        PaintFacialHair(canvas, look);
        PaintEye(canvas, look);
        canvas.Shape(look.Hair.Shaded(0.8f), "M12 105Q34 96 54 108Q34 104 13 112Z", blur: 0.7f);
        canvas.Shape(look.Hair, "M-2-9H270V196Q190 196 160 140Q140 104 118 116L114 146H102L96 96Q74 84 70 58Q36 50-2 56Z",
            blur: 1.5f);
    }

    /// <summary>Rouge, lashes, fine brows, and hair that falls from a centre parting.</summary>
    private static void PaintWoman(SKCanvas canvas, Complexion look, Color makeUp)
    {
        canvas.Oval(makeUp.WithAlpha(0.22f), 48, 162, 18, 12, blur: 8);
        PaintEye(canvas, look);
        canvas.Line(Color.Hex(0x140E0C), 3.4f, "M17 125Q30 111 46 123L53 118");
        canvas.Line(look.Hair.Shaded(0.7f), 2.4f, "M15 105Q36 94 54 106");
        canvas.Shape(look.Hair, "M-2-9H270V226H104Q84 170 74 112Q52 72-2 52Z", blur: 1.5f);
    }

    private static void PaintShading(SKCanvas canvas, Complexion look)
    {
        var shade = (look.Skin * new Color(0.62f, 0.52f, 0.48f)).WithAlpha(0.45f);
        canvas.Oval(shade, 30, 121, 22, 11, blur: 5);
        canvas.Oval(shade.WithAlpha(0.18f), 62, 172, 20, 16, blur: 10);
        // Centred on x = 0, this falls in the same place in both passes, so its opacity of 0.45
        // builds up to about 0.7.
        canvas.Oval(shade, 0, 173, 14, 3, blur: 2);
        canvas.Oval(shade.WithAlpha(0.2f), 0, 212, 14, 3, blur: 3);
    }

    private static void PaintEye(SKCanvas canvas, Complexion look)
    {
        canvas.Shape(Color.Hex(0xF2EEE8), "M17 126Q30 113 46 125Q31 134 17 126Z");
        canvas.Oval(look.Eyes, 31, 124, 6, 6);
        canvas.Oval(Color.Hex(0x0C0A0A), 31, 124, 2.8f, 2.8f);
        // Must come last: the iris reaches y = 118, just above the white's edge at about 119, and
        // this line hides the overlap.
        canvas.Line(look.Skin.Shaded(0.28f), 2.4f, "M17 126Q30 112 47 125");
    }

    private static void PaintFacialHair(SKCanvas canvas, Complexion look)
    {
        switch (look.FacialHair)
        {
            case FacialHair.Stubble:
                canvas.Shape(Color.Lerp(look.Skin, look.Hair, 0.3f), Jaw, blur: 3);
                break;
            case FacialHair.Beard:
                canvas.Shape(Color.Lerp(look.Skin, look.Hair, 0.9f), Jaw, blur: 2);
                break;
            case FacialHair.Goatee:
                // The chin's patch only; the shared upper lip below completes the goatee.
                canvas.Shape(look.Hair, "M-1 212Q22 212 26 192L32 194Q34 240-1 246Z", blur: 1.5f);
                canvas.Shape(look.Hair, UpperLip, blur: 1);
                break;
            case FacialHair.Moustache:
                canvas.Shape(look.Hair, UpperLip, blur: 1);
                break;
        }
    }
}
