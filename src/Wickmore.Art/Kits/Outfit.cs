namespace Wickmore.Art.Figures;

/// <summary>The pair of materials that dress one group of figures; re-texturing them re-dresses the whole group.</summary>
public sealed class Outfit(KitDesign kit)
{
    public Material Jersey { get; } = new("Jersey") { Shading = Shading.Lit, Texture = KitPainter.Jersey(kit), Gloss = 0.04f };

    /// <summary>Pads, gloves, headgear and shoes.</summary>
    public Material Kit { get; } = new("Kit") { Shading = Shading.Lit, Texture = KitPainter.Gear(kit), Gloss = 0.18f };
}
