namespace Wickmore.Game.Modes;

/// <summary>The columns of the group table.</summary>
public enum GROUP_TABLE
{
    WIN,
    LOST,
    TIED,
    POINTS,
}
