/*
 * Lists the looks that FacePainter turns into head textures. Each row gives a name, which becomes
 * the texture's name, then the colours of skin, hair and eyes, and the facial hair. The umpire and
 * the dancers are kept apart from All, so code that goes through All does not meet them.
 */
namespace Wickmore.Art.Figures;

/// <summary>What grows on a face.</summary>
public enum FacialHair
{
    /// <summary>
    /// FacePainter has no case for this, so it adds nothing over the skin.
    /// </summary>
    None,
    Stubble,
    Moustache,
    Goatee,
    Beard,
}

/// <summary>A player's skin, hair and eyes.</summary>
public sealed record Complexion(string Name, Color Skin, Color Hair, Color Eyes, FacialHair FacialHair)
{
    public static IReadOnlyList<Complexion> All { get; } =
    [
        Row("ASIAN_01", 0xC68E63, 0x1B1613, 0x3A2414, FacialHair.Beard),
        Row("ASIAN_02", 0xB57C52, 0x15110F, 0x2E1C10, FacialHair.None),
        Row("ASIAN_03", 0xD3A077, 0x261B14, 0x4A2E18, FacialHair.Stubble),
        Row("ASIAN_04", 0xA56E48, 0x15110F, 0x2E1C10, FacialHair.Moustache),
        Row("ASIAN_05", 0xBE8759, 0x1F1712, 0x3A2414, FacialHair.Goatee),
        Row("BLACK_01", 0x7B4E33, 0x120E0C, 0x24150C, FacialHair.None),
        Row("BLACK_02", 0x69412B, 0x120E0C, 0x24150C, FacialHair.Goatee),
        Row("BLACK_03", 0x8B5B3B, 0x17110E, 0x2E1C10, FacialHair.Beard),
        Row("BLACK_04", 0x5D3927, 0x0F0C0B, 0x24150C, FacialHair.Stubble),
        Row("BLACK_05", 0x956443, 0x1D1410, 0x2E1C10, FacialHair.Moustache),
        Row("ENGLISH_01", 0xEDBB9A, 0x5A3B22, 0x3E6C96, FacialHair.None),
        Row("ENGLISH_02", 0xF0C3A6, 0xC09A52, 0x4A80A8, FacialHair.Stubble),
        Row("ENGLISH_03", 0xE2AC88, 0x33241A, 0x55432A, FacialHair.Beard),
        Row("ENGLISH_04", 0xF2C4AC, 0xA5532A, 0x4C7A58, FacialHair.Beard),
        Row("ENGLISH_05", 0xDFA680, 0x76552F, 0x5A6F7E, FacialHair.Stubble),
    ];

    internal static Complexion Umpire { get; } = Row("UMPIRE", 0xD9A27E, 0x9A9894, 0x4A3A2A, FacialHair.Moustache);

    /// <summary>
    /// A row has no place for lipstick, so it is added to the finished record with a copy.
    /// </summary>
    internal static IReadOnlyList<Complexion> Dancers { get; } =
    [
        Row("DANCER_01", 0xD9A57C, 0x24170F, 0x3A2414, FacialHair.None) with { Lipstick = Color.Hex(0xC4304A) },
        Row("DANCER_02", 0xF2C6A8, 0xC9A05A, 0x4A80A8, FacialHair.None) with { Lipstick = Color.Hex(0xD8485E) },
        Row("DANCER_03", 0x8B5B3B, 0x17110E, 0x2E1C10, FacialHair.None) with { Lipstick = Color.Hex(0x9C2438) },
    ];

    /// <summary>
    /// Also decides how the whole face is painted: with a colour, FacePainter takes its woman's
    /// branch, and with null its man's. Code outside this type can't set it.
    /// </summary>
    internal Color? Lipstick { get; private init; }

    /// <summary>
    /// Colours are packed as 0xRRGGBB, in the order skin, hair, eyes.
    /// </summary>
    private static Complexion Row(string name, int skin, int hair, int eyes, FacialHair facialHair) =>
        new(name, Color.Hex(skin), Color.Hex(hair), Color.Hex(eyes), facialHair);
}
