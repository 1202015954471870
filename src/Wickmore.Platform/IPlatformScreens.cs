namespace Wickmore.Platform;

/// <summary>Everything a phone would draw over the game. The game supplies it, so that it wears the game's theme.</summary>
public interface IPlatformScreens
{
    void ShowSplash(Texture picture);

    void HideSplash();

    void ShowToast(string text, float seconds);

    /// <summary>Covers the game until the showing is over.</summary>
    void ShowAd(AdShowing showing);

    void ShowBanner(BannerPosition position);

    void HideBanner();

    /// <param name="progress">Percent complete, by achievement id.</param>
    void ShowAchievements(IReadOnlyDictionary<string, double> progress);

    /// <param name="scores">The player's best score, by leaderboard id.</param>
    void ShowLeaderboard(string playerName, IReadOnlyDictionary<string, long> scores);

    void ShowConsole(DebugConsole console);
}
