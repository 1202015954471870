namespace Wickmore.Game.Presentation;

/// <summary>A challenge's objectives in the player's language.</summary>
public static class ObjectiveTexts
{
    private static readonly Dictionary<eChallengeObjective, string> Keys = new()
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

    public static string Primary(int runs, int balls) => string.Format(Localisation.Get("Key_Primary_Batting_Challenge"), runs, balls);

    /// <summary>What the objective asks for; null for a kind that has no text.</summary>
    public static string? Goal(ChallengeObjective objective) => Line(objective, objective.ObjectiveValue);

    /// <summary>How far a counted objective has come, never past its goal; without a count, just the goal.</summary>
    public static string? Progress(ChallengeObjective objective, int? count) => count is { } done
        ? $"{Line(objective, Math.Min(done, objective.ObjectiveValue))} / {objective.ObjectiveValue}"
        : Goal(objective);

    private static string? Line(ChallengeObjective objective, int figure) =>
        Keys.TryGetValue(objective.Objective, out var key) ? string.Format(Localisation.Get(key), figure) : null;
}
