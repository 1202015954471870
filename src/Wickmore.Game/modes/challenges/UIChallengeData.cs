/*
 * Pairs each challenge level with a display name and a colour; Packaged builds a new list on every
 * call, in the order of the enum, so changing one caller's list leaves the others alone.
 */
namespace Wickmore.Game.Modes;

public enum eChallengeMode
{
    BEGINNER,
    PROFESSIONAL,
    WORLDCLASS,
    LEGENDARY,
}

/// <summary>The name and colour of a level of challenges.</summary>
public sealed record UIChallengeData(eChallengeMode m_ChallengeMode, string m_ChallengeModeName, Color m_BGColor)
{
    public static List<UIChallengeData> Packaged() =>
    [
        new(eChallengeMode.BEGINNER, "Beginner", Palette.Green),
        new(eChallengeMode.PROFESSIONAL, "Professional", Palette.Blue),
        new(eChallengeMode.WORLDCLASS, "WorldClass", Palette.Gold),
        new(eChallengeMode.LEGENDARY, "Legendary", Palette.Red),
    ];
}
