namespace Wickmore.Game.Modes;

/// <summary>The kinds of extra objective a challenge can set.</summary>
public enum eChallengeObjective
{
    NO_OF_FOURS,
    NO_OF_SIXES,
    HATTRICK_OF_FOURS,
    HATTRICK_OF_SIXES,
    NO_OF_FOURS_IN_AN_OVER,
    NO_OF_SIXES_IN_AN_OVER,
    PARTERNERSHIP_RUNS,
    PER_BATSMAN_SCORE,
    ONE_BATSMAN_SCORE,
}
