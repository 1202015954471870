namespace Wickmore.Game.Modes;

/// <summary>The two groups of the tournament draw.</summary>
public enum eGroup
{
    GROUP_A,
    GROUP_B,
}
