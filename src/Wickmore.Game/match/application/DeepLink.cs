namespace Wickmore.Game.Match;

/// <summary>A link that opens the game at one of its screens, and the game mode that screen sets up, if any.</summary>
public sealed record DeepLink(UIState.MState Screen, eGameMode? Mode = null)
{
    public const string ConstDeeplinkStart = "wickmore://";

    // A link is outside input. It may not open a screen that needs a match or a set-up behind it, or one that pays.
    private static readonly DeepLink[] Destinations =
    [
        new(UIState.MState.QUICK_MATCH, eGameMode.QUICK_MATCH),
        new(UIState.MState.PLAY_MODE, eGameMode.QUICK_MATCH),
        new(UIState.MState.TOURNAMENT, eGameMode.TOURNAMENT),
        new(UIState.MState.QUICK_CHALLENGE, eGameMode.CHALLENGES),
        new(UIState.MState.LIVE_EVENT, eGameMode.LIVE_EVENTS),
        new(UIState.MState.SUPEROVER_INFO, eGameMode.SUPER_OVER),
        new(UIState.MState.MAIN_MENU),
        new(UIState.MState.SPIN_TO_WIN),
        new(UIState.MState.STORE),
        new(UIState.MState.GPGS),
        new(UIState.MState.OPTIONS),
    ];

    /// <summary>The destination named by the link's first path segment; none for anything else.</summary>
    public static DeepLink? Parse(string link)
    {
        if (!link.StartsWith(ConstDeeplinkStart, StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        var screen = Utility.ParseEnum(UIState.MState.NONE, link[ConstDeeplinkStart.Length..].Split('/')[0], ignoreCase: true);
        return Array.Find(Destinations, destination => destination.Screen == screen);
    }
}
