namespace Wickmore.Game.Modes;

/// <summary>An amount paid to the player.</summary>
public sealed class RewardInfo
{
    public eRewardType RewardType;
    public int RewardAmount;
}

/// <summary>What one tournament match pays at a difficulty, won or lost.</summary>
public sealed class TournamentRewadInfo
{
    public eDifficulty Difficulty;
    public RewardInfo Reward = new();
}

/// <summary>What winning a live event pays in a play mode at a difficulty.</summary>
public sealed class ModeRewardInfo
{
    public ePlayMode PlayMode;
    public eDifficulty Difficulty;
    public RewardInfo Reward = new();
}
