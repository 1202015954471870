namespace Wickmore.Game.Sim;

/// <summary>How steeply a stroke lifts the ball when it is lofted.</summary>
public enum LAFT_POWER
{
    LOW,
    MEDIUM,
    HIGH,
}
