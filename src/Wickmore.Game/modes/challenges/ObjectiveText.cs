/*
 * Turns objectives into localised sentences for the challenge cards and the result screen. The
 * chase has one fixed sentence with runs and balls, while an extra objective finds its sentence by
 * kind in TextKeys.
 */
namespace Wickmore.Game.Modes;

/// <summary>The wording of a challenge's objectives.</summary>
public static class ObjectiveText
{
    /// <summary>
    /// The keys cannot be built from the enum names, as some are spelt differently, such as
    /// HATTRICK and HATTRIK. A kind missing here makes Line return null, which the card turns into
    /// an empty line and the result row ignores.
    /// </summary>
    private static readonly Dictionary<eChallengeObjective, string> TextKeys = new()
    {
        [eChallengeObjective.NO_OF_FOURS] = "Key_NO_OF_FOURS",
        [eChallengeObjective.NO_OF_SIXES] = "Key_NO_OF_SIXES",
        [eChallengeObjective.HATTRICK_OF_FOURS] = "Key_HATTRIK_OF_FOURS",
        [eChallengeObjective.HATTRICK_OF_SIXES] = "Key_HATTRIK_OF_SIXES",
        [eChallengeObjective.NO_OF_FOURS_IN_AN_OVER] = "Key_NO_OF_FOURS_IN_AN_OVER",
        [eChallengeObjective.NO_OF_SIXES_IN_AN_OVER] = "Key_NO_OF_SIXES_IN_AN_OVER",
        [eChallengeObjective.PARTERNERSHIP_RUNS] = "Key_PARTNERSHIP_RUNS",
        [eChallengeObjective.PER_BATSMAN_SCORE] = "Key_PER_BATSMAN_SCORE",
        [eChallengeObjective.ONE_BATSMAN_SCORE] = "Key_ONE_BATSMAN_SCORE",
    };

    public static string Line(this ChallengePrimaryObjective chase) =>
        Localisation.Format("Key_Primary_Batting_Challenge", chase.RunsRequired, chase.InBalls);

    /// <summary>The line with the objective's own figure or another, or null for a kind that has no wording.</summary>
    public static string? Line(this ChallengeObjective objective, int? figure = null) =>
        TextKeys.TryGetValue(objective.Objective, out var key)
            ? Localisation.Format(key, figure ?? objective.ObjectiveValue)
            : null;
}
