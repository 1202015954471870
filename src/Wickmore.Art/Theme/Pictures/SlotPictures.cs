/*
 * Composes the slot machines' pictures from stored pictures, theme plates and captions. The
 * methods each give a new Texture its size and a callback, which paints through the extension
 * methods of Painting. Coins is made once and kept, while Cabinet and IdleFace ask Resources at
 * each access.
 */
using Wickmore.Engine.UI;

namespace Wickmore.Art.Theme;

/// <summary>The pictures of the two slot machines.</summary>
public static class SlotPictures
{
    private const int FaceSize = 200;
    private const int FaceMargin = 20;

    public static Texture Cabinet => Resources.RequirePicture("spin/cabinet");

    public static Texture IdleFace => Resources.RequirePicture("spin/idle");

    public static Texture Coins { get; } = CoinPiles.Of(7);

    /// <summary>Faces one under another, joined end to end.</summary>
    public static Texture Strip(IReadOnlyList<Texture> faces) => new("Reel strip", FaceSize, FaceSize * faces.Count, canvas =>
    {
        foreach (var (i, face) in faces.Index())
        {
            // Each face has a cell of 200 by 200 and is fitted into the inner 160 by 160; the face
            // at index 2 starts at y = 420.
            const float inner = FaceSize - 2 * FaceMargin;
            canvas.DrawTexture(face, FaceMargin, i * FaceSize + FaceMargin, inner, inner);
        }
    })
    {
        Repeats = true,
    };

    /// <summary>The cabinet in front of a ground by night.</summary>
    public static Texture Hall() => new("Slot hall", 1280, 772, canvas =>
    {
        // The backdrop is wider than the hall by 46 on each side (1280 + 2 * 46 = 1372), so it
        // stays centred and its sides are cut off.
        canvas.DrawTexture(Backdrops.Night, -46, 0, 1372, 772);
        canvas.DrawTexture(Cabinet, 256, 76, 768, 400);
    });

    public static Texture Box(PlateStyle style, int width, int height) =>
        new("Box", width, height, canvas => canvas.DrawPlate(style, width, height));

    /// <summary>The picture of a button; pressed, it is darker.</summary>
    public static Texture Button(string caption, PlateStyle face, int width, int height, bool pressed)
    {
        var ink = face == Plates.Gold ? Palette.Navy : Palette.White;
        return new Texture(caption, width, height, canvas =>
        {
            // Pressed, the gradient's end colour also becomes its start, so the plate is one even
            // shade; a face without FadeTo keeps its Fill.
            canvas.DrawPlate(pressed ? face with { Fill = face.FadeTo ?? face.Fill } : face, width, height);
            canvas.DrawCaption(caption, width / 2f, height / 2f, height * 0.4f, ink);
        });
    }
}
