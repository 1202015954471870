namespace Wickmore.Game.Presentation;

/// <summary>The lettering of the immediate-mode layer.</summary>
public static class FontSkin
{
    private const string ResourcePath = "FontSkin/FontSkin";

    /// <summary>The look of a button or field that was given none.</summary>
    public static readonly GuiStyle Plain = new() { Plate = Plates.Navy.Raised() };

    static FontSkin() => Resources.Register(ResourcePath, () => new GuiStyle { Weight = FontWeight.SemiBold, Shadowed = true });

    public static GuiStyle Load() => Resources.Asset<GuiStyle>(ResourcePath)!;
}
