namespace Wickmore.Game.Sim;

/// <summary>The hand a batsman bats with.</summary>
public enum ePlayingStyle
{
    RIGHT_HAND,
    LEFT_HAND,
}
