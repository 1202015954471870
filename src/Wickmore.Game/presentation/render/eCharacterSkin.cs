namespace Wickmore.Game.Presentation;

/// <summary>A player's look; each name is that of a skin material.</summary>
public enum eCharacterSkin
{
    ASIAN_01,
    ASIAN_02,
    ASIAN_03,
    ASIAN_04,
    ASIAN_05,
    BLACK_01,
    BLACK_02,
    BLACK_03,
    BLACK_04,
    BLACK_05,
    ENGLISH_01,
    ENGLISH_02,
    ENGLISH_03,
    ENGLISH_04,
    ENGLISH_05,
}
