namespace Wickmore.Platform;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

/// <summary>Sign-in, achievements and leaderboards. Results come on the main thread; signed out, every report fails.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    string PlayerName { get; }

    void SignInSilently(Action<SignInStatus> done);

    void SignIn(Action<SignInStatus> done);

    void ReportProgress(string achievementId, double percent, Action<bool> done);

    void Increment(string achievementId, int steps, Action<bool> done);

    void ReportScore(string leaderboardId, long score, Action<bool> done);

    void ShowAchievements();

    void ShowLeaderboards();
}
