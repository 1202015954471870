namespace Wickmore.Game.Modes;

/// <summary>A run of challenges in which the player leads one side.</summary>
public sealed class ChallengeCategory
{
    public int TeamIndex;
    public eTeam TeamName;
    public string challengeDesc = "";

    /// <summary>The category's picture under "ChallengeImages/".</summary>
    public string SpriteName = "";

    /// <summary>How the category opens while the one before it is unfinished.</summary>
    public eUnlockType unlockType;
    public int unlockValue;
    public List<Challenge> Challenges = [];
}
