namespace Wickmore.Game.Modes;

/// <summary>The format a live event is billed as.</summary>
public enum eFormat
{
    T20,
    ODI,
}
