namespace Wickmore.Game.Field;

/// <summary>A row of "FielderAIData.txt": how well a side fields at one difficulty.</summary>
public sealed class FielderAIInfo
{
    /// <summary>The difficulty that the row is for.</summary>
    public eDifficulty m_Difficulty;

    /// <summary>True for the computer's fielders, false for the player's own.</summary>
    public bool m_IsPlayerBatting;

    /// <summary>How likely a catch is to go down.</summary>
    public CatchDropInfo m_CatchDropInfo = new();

    /// <summary>A plain factor on every fielder's running speed, and on the reach by which the ball picks its fielder.</summary>
    public float m_RunSpeedMultiplier;

    /// <summary>Seconds between being chosen and setting off.</summary>
    public float m_ActivationTimeDelay;
}
