namespace Wickmore.Game.Services;

/// <summary>The ids by which game services know this game's achievements and its leaderboard.</summary>
public static class GPGSAchievement
{
    public const string CareerRunsLeaderboard = "wickmore.board.career_runs";

    /// <summary>One id for each member of <see cref="ACHIEVEMENTS"/>, in order. Each is also a preference key.</summary>
    public static readonly IReadOnlyList<string> AchievementArray =
    [
        .. Enum.GetValues<ACHIEVEMENTS>()
            .Where(achievement => achievement != ACHIEVEMENTS.NONE)
            .Select(achievement => $"wickmore.feat.{achievement}".ToLowerInvariant()),
    ];
}
