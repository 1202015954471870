/*
 * Holds the colours and shirt print of each side, and of the umpires and cheerleaders, as plain
 * data for KitPainter. Row turns packed colours into a KitDesign. Side names the textures, with a
 * suffix for the gear, while Lettering is what gets drawn, so the two may differ, as in NEWZEALAND
 * and NEW ZEALAND.
 */
namespace Wickmore.Art.Figures;

/// <summary>What is printed on a shirt.</summary>
public enum ShirtPattern
{
    /// <summary>
    /// The order matters beyond the print, because KitPainter takes a pattern's number modulo 3 to
    /// choose the emblem. Yoke, Chevron and Pinstripes (0, 3, 6) get the wicket, Band, SidePanels
    /// and Rays (1, 4, 7) the star, and Sash and Fade (2, 5) the ball. Moving or inserting a member
    /// changes the emblems of existing sides.
    /// </summary>
    Yoke,
    Band,
    Sash,
    Chevron,
    SidePanels,
    Fade,
    Pinstripes,
    Rays,
}

/// <summary>A side's colours and the print on its shirt.</summary>
/// <param name="Side">The side's name in resource paths.</param>
/// <param name="Lettering">What is written across the chest.</param>
public sealed record KitDesign(
    string Side, string Lettering, Color Shirt, Color Second, Color Trim, Color Trousers, ShirtPattern Pattern)
{
    /// <summary>A green shirt is far darker or paler than turf, over trousers of another colour, or it is lost.</summary>
    public static IReadOnlyList<KitDesign> International { get; } =
    [
        Row("INDIA", "INDIA", 0x1E6FE0, 0xFF8A1E, 0xFFFFFF, 0x1A5CC4, ShirtPattern.Yoke),
        Row("PAKISTAN", "PAKISTAN", 0x06402A, 0xD4F25A, 0xFFFFFF, 0xE6EBDD, ShirtPattern.Rays),
        Row("AUSTRALIA", "AUSTRALIA", 0xFFD11F, 0x0E6B45, 0x0E6B45, 0xF5C414, ShirtPattern.SidePanels),
        Row("NEWZEALAND", "NEW ZEALAND", 0x24272E, 0x35C4C8, 0xFFFFFF, 0x1D2026, ShirtPattern.Pinstripes),
        Row("ZIMBABWE", "ZIMBABWE", 0xDD2A2F, 0xFFC928, 0xFFFFFF, 0xC02228, ShirtPattern.Fade),
        Row("SRILANKA", "SRI LANKA", 0x1B3490, 0xFFCB24, 0xFFCB24, 0x162A75, ShirtPattern.Sash),
        Row("SOUTHAFRICA", "SOUTH AFRICA", 0x075A3C, 0xFFD83A, 0xFFFFFF, 0xF2CC2A, ShirtPattern.Chevron),
        Row("WESTINDIES", "WEST INDIES", 0x861838, 0xFFC43A, 0xFFC43A, 0x70132E, ShirtPattern.Yoke),
        Row("ENGLAND", "ENGLAND", 0x6CBFF0, 0x16275A, 0x16275A, 0x16275A, ShirtPattern.Band),
        Row("BANGLADESH", "BANGLADESH", 0x07473F, 0xE52B38, 0xFFFFFF, 0xC9232F, ShirtPattern.Band),
        Row("AFGHANISTAN", "AFGHANISTAN", 0x2D55D6, 0xE3303A, 0xFFFFFF, 0xB9BFCB, ShirtPattern.SidePanels),
        Row("IRELAND", "IRELAND", 0xB4F58C, 0x14285C, 0x14285C, 0x14285C, ShirtPattern.Yoke),
        Row("NEPAL", "NEPAL", 0xCF1C4B, 0x1D3F9E, 0xFFFFFF, 0x1D3F9E, ShirtPattern.Chevron),
        Row("NETHERLANDS", "NETHERLANDS", 0xFF7414, 0x182652, 0xFFFFFF, 0xF0680C, ShirtPattern.Sash),
    ];

    /// <summary>
    /// The trousers' colour, last in each row, also sets the pads and headgear, which KitPainter
    /// mixes from it with 16% white.
    /// </summary>
    public static IReadOnlyList<KitDesign> CityLeague { get; } =
    [
        Row("CHENNAI", "CHENNAI", 0xFFD52B, 0x1F8FD6, 0x16418C, 0xF5C81E, ShirtPattern.Chevron),
        Row("DELHI", "DELHI", 0x2A55CE, 0xE5313B, 0xFFFFFF, 0xCF2832, ShirtPattern.Sash),
        Row("PUNJAB", "PUNJAB", 0xE12B31, 0xE6E8EC, 0xFFFFFF, 0xD5D8DE, ShirtPattern.SidePanels),
        Row("KOLKATA", "KOLKATA", 0x5B32A8, 0xF2C14A, 0xF2C14A, 0x47268A, ShirtPattern.Rays),
        Row("MUMBAI", "MUMBAI", 0x1B78E4, 0xBFE6FF, 0xFFFFFF, 0x155FBC, ShirtPattern.Pinstripes),
        Row("RAJASTHAN", "RAJASTHAN", 0xEE3A9A, 0x23308A, 0xFFFFFF, 0x23308A, ShirtPattern.Fade),
        Row("BANGALORE", "BANGALORE", 0x951C27, 0x1E2027, 0xE8C267, 0x1E2027, ShirtPattern.Yoke),
        Row("HYDERABAD", "HYDERABAD", 0xFF7419, 0x23252C, 0xFFFFFF, 0xEE660F, ShirtPattern.Rays),
        Row("LUCKNOW", "LUCKNOW", 0x1CC0CC, 0xFF9330, 0x0F3358, 0x129BA8, ShirtPattern.SidePanels),
        Row("AHEMDABAD", "AHMEDABAD", 0x22345C, 0xD9B65B, 0xFFFFFF, 0x1B2949, ShirtPattern.Band),
    ];

    /// <summary>
    /// Kept out of the lists of sides, as are the two designs below, so code that picks a side from
    /// a list can't pick one of them.
    /// </summary>
    internal static KitDesign InternationalUmpire { get; } =
        Row("ICC_UMPIRE", "", 0xF4F5F7, 0xD8323C, 0x20242E, 0x20242E, ShirtPattern.Yoke);

    internal static KitDesign CityLeagueUmpire { get; } =
        Row("IPL_UMPIRE", "", 0xCDE8F7, 0x1D2A4D, 0x1D2A4D, 0x20242E, ShirtPattern.Yoke);

    /// <summary>
    /// The trousers are white, so the main gear colour mixed from them is white too.
    /// </summary>
    internal static KitDesign Cheerleader { get; } =
        Row("CHEER", "", 0xE82C86, 0xFFFFFF, 0xFFD23E, 0xFFFFFF, ShirtPattern.Chevron);

    /// <summary>
    /// Four colours of the same type follow one another here, so a swapped pair still compiles: the
    /// order is shirt, second, trim, trousers.
    /// </summary>
    private static KitDesign Row(
        string side, string lettering, int shirt, int second, int trim, int trousers, ShirtPattern pattern) =>
        new(side, lettering, Color.Hex(shirt), Color.Hex(second), Color.Hex(trim), Color.Hex(trousers), pattern);
}
