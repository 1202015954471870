namespace Wickmore.Game.Modes;

/// <summary>One chase with an objective that wins it and two more that pay extra.</summary>
public sealed class Challenge
{
    public eDifficulty difficulty;
    public eTeam oppTeam;
    public eStadium stadium;
    public int maxAllowedWickets;
    public string strChallengeInfo = "";

    /// <summary>The localisation key of the story told before the match.</summary>
    public string strChallengeDesc = "";
    public ChallengePrimaryObjective PrimaryObjective = new();
    public ChallengeObjective SubObjective1 = new();
    public ChallengeObjective SubObjective2 = new();
    public eUnlockType unlockType;
    public int unlockValue;
    public int ReviveCoins;

    public bool IsPrimaryObjectiveAchieved(int balls, int runs) =>
        balls <= PrimaryObjective.InBalls && runs >= PrimaryObjective.RunsRequired;
}

/// <summary>The runs to make, and the legal balls to make them in.</summary>
public sealed class ChallengePrimaryObjective
{
    public string ObjectiveKey = "";
    public int RunsRequired;
    public int InBalls;
    public int Reward;
    public int UnlockCost;
}

/// <summary>An extra objective: a count, or a score, to reach on the way.</summary>
public sealed class ChallengeObjective
{
    public string ObjectiveKey = "";
    public eChallengeObjective Objective;
    public int ObjectiveValue;
    public int Reward;
}
