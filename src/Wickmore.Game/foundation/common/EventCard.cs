namespace Wickmore.Game.Foundation;

/// <summary>The kinds of picture a live event can carry.</summary>
public enum eEventCard
{
    LIVE_EVENT,
    IPL,
}

/// <summary>The picture of one kind of live event.</summary>
public sealed record EventCard(eEventCard Card, Texture? EventTexture);
