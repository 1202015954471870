namespace Wickmore.Game.Match;

/// <summary>The five ways a match can be framed.</summary>
public enum eGameMode
{
    TOURNAMENT,
    QUICK_MATCH,
    CHALLENGES,
    LIVE_EVENTS,
    SUPER_OVER,
}
