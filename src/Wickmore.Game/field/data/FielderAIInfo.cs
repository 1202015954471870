namespace Wickmore.Game.Field;

/// <summary>How well a side fields at one difficulty.</summary>
public sealed class FielderAIInfo
{
    public eDifficulty m_Difficulty;

    /// <summary>True for the computer's fielders, false for the player's own.</summary>
    public bool m_IsPlayerBatting;

    public CatchDropInfo m_CatchDropInfo = new();
    public float m_RunSpeedMultiplier;

    /// <summary>Seconds between being chosen and setting off.</summary>
    public float m_ActivationTimeDelay;
}
