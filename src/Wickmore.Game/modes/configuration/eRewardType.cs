namespace Wickmore.Game.Modes;

/// <summary>What a reward is paid in.</summary>
public enum eRewardType
{
    COINS,
}
