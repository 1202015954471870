/*
 * Gathers what the figures of a match wear and publishes it under resource paths. The outfits are
 * made once, when the class is initialised, while a skin is made on the first request for its
 * complexion and then kept in a dictionary. Register hands the resources a factory for each path:
 * the kit paths lead to the painters, the skin paths to Skin.
 */
namespace Wickmore.Art.Figures;

/// <summary>The shared outfits of a match, and the shirts and skins that can be put on them.</summary>
public static class Wardrobe
{
    public const string TeamTextures = "TEXTURES/CricketTeamTextures/";
    public const string SkinMaterials = "Materials/Player_Skins_Materials/";

    private static readonly Dictionary<Complexion, Material> Skins = [];

    public static Outfit Player { get; } = new(KitDesign.International[0]);

    public static Outfit Opponent { get; } = new(KitDesign.International[2]);

    /// <summary>
    /// Same design as Player but separate materials, so re-texturing one leaves the other as it
    /// was.
    /// </summary>
    public static Outfit NonStriker { get; } = new(KitDesign.International[0]);

    public static Outfit Fielding { get; } = new(KitDesign.International[2]);

    public static Outfit Umpire { get; } = new(KitDesign.InternationalUmpire);

    internal static Outfit Cheerleader { get; } = new(KitDesign.Cheerleader);

    public static Material Skin(Complexion look) =>
        Skins.TryGetValue(look, out var skin)
            ? skin
            : Skins[look] = new Material(look.Name) { Shading = Shading.Lit, Texture = FacePainter.Paint(look), Gloss = 0.1f };

    /// <summary>Puts every jersey, kit and skin among the resources.</summary>
    public static void Register()
    {
        // The first skin stands for the whole set, which holds because skins are registered last;
        // a repeated call ends here.
        if (Resources.Asset<Material>(SkinMaterials + Complexion.All[0].Name) is not null)
        {
            return;
        }

        Register("ICC", KitDesign.International, KitDesign.InternationalUmpire);
        Register("IPL", KitDesign.CityLeague, KitDesign.CityLeagueUmpire);
        foreach (var look in Complexion.All)
        {
            Resources.Register(SkinMaterials + look.Name, () => Skin(look));
        }
    }

    private static void Register(string family, IReadOnlyList<KitDesign> kits, KitDesign umpire)
    {
        // This path leaves out the family, so only Side tells the two umpires apart.
        Resources.Register($"{TeamTextures}Umpire/{umpire.Side}", () => KitPainter.Jersey(umpire));
        foreach (var kit in kits)
        {
            Resources.Register($"{TeamTextures}{family}_Teams/Jersey/{kit.Side}", () => KitPainter.Jersey(kit));
            Resources.Register($"{TeamTextures}{family}_Teams/Kit/{kit.Side}_KIT", () => KitPainter.Gear(kit));
        }
    }
}
