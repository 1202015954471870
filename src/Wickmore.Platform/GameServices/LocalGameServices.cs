/*
 * Holds achievement percentages and leaderboard scores in one record, read at construction. Each
 * report goes through KeepBest, which raises the stored value, writes the whole record and calls
 * back a frame later. Until a sign-in has completed, reports change nothing and call back with
 * false.
 */
namespace Wickmore.Platform;

/// <summary>Game services for one player on one machine: sign-in never asks, and the record is a file in the profile.</summary>
/// <param name="filePath">Null keeps the record in memory only.</param>
public sealed class LocalGameServices(string? filePath) : IGameServices
{
    private const double Complete = 100;

    private readonly Honours _honours = JsonFile.Read<Honours>(filePath) ?? new Honours();

    public bool IsSignedIn { get; private set; }

    public string PlayerName => "You";

    public void SignInSilently(Action<SignInStatus> done) => SignIn(done);

    public void SignIn(Action<SignInStatus> done) => PlatformHost.NextFrame(() =>
    {
        IsSignedIn = true;
        done(SignInStatus.Success);
    });

    /// <summary>
    /// The cap covers increments too: 95 percent plus 10 steps makes 105 and is stored as 100.
    /// </summary>
    public void ReportProgress(string achievementId, double percent, Action<bool> done) =>
        KeepBest(_honours.Achievements, achievementId, Math.Min(percent, Complete), done);

    /// <summary>A step is one percent.</summary>
    public void Increment(string achievementId, int steps, Action<bool> done) =>
        ReportProgress(achievementId, _honours.Achievements.GetValueOrDefault(achievementId) + steps, done);

    public void ReportScore(string leaderboardId, long score, Action<bool> done) =>
        KeepBest(_honours.Scores, leaderboardId, score, done);

    public void ShowAchievements() => Device.Screens?.ShowAchievements(_honours.Achievements);

    public void ShowLeaderboards() => Device.Screens?.ShowLeaderboard(PlayerName, _honours.Scores);

    private void KeepBest<T>(Dictionary<string, T> table, string id, T value, Action<bool> done)
        where T : INumber<T>
    {
        if (IsSignedIn)
        {
            // A first report is compared with itself and not with zero, so a first score of -5 is
            // kept as -5.
            table[id] = T.Max(value, table.GetValueOrDefault(id, value));
        }

        // Signed out, the file is not touched. A failed write reports false, yet the new value
        // stays in memory and goes out with the next write.
        var kept = IsSignedIn && (filePath is null || JsonFile.Write(filePath, _honours));
        PlatformHost.NextFrame(() => done(kept));
    }

    private sealed class Honours
    {
        public Dictionary<string, double> Achievements { get; init; } = [];

        public Dictionary<string, long> Scores { get; init; } = [];
    }
}
