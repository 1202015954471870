namespace Wickmore.Game.Modes;

/// <summary>The length of an innings, in the order of the over index.</summary>
public enum eOverType
{
    OVER_3,
    OVER_5,
    OVER_10,
    OVER_20,
}
