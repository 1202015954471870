namespace Wickmore.Game.Foundation;

/// <summary>The channels by which coloured debug lines can be filtered.</summary>
public enum DebugCategory
{
    ALL,
    USER1,
    USER2,
    USER3,
    USER4,
    CRITICAL,
    USER5,
    USER6,
    USER7,
    EVENTS,
}
