using System.Globalization;

namespace Wickmore.Game.Services;

/// <summary>Signs the player in to game services, mirrors achievements there and posts the career total of runs.</summary>
public sealed class GPGSManager : MBSingleton<GPGSManager>
{
    private const double Unlocked = 100;

    // Runs once, after the next successful sign-in.
    private Action? Loginsuccesshandler;
    private int iRetrycount;

    public static string UserName { get; private set; } = "";

    private static IGameServices Services => Device.GameServices;

    public void Init()
    {
        Loginsuccesshandler = ShowAllUnlockedAchievements;
        Services.SignInSilently(OnStartUpSignIn);
        Login(null);
    }

    public bool IsGPGSLoggedIn() => Services.IsSignedIn;

    /// <summary>When already signed in it does nothing, and does not run the action.</summary>
    public void Login(Action? afterLoginSuccessHandler)
    {
        if (IsGPGSLoggedIn())
        {
            return;
        }

        Services.SignIn(status =>
        {
            DebugUtils.Log1($"Sign-in: {status}");
            if (status == SignInStatus.Success)
            {
                Loginsuccesshandler = afterLoginSuccessHandler ?? Loginsuccesshandler;
                OnSignedIn();
            }
            else
            {
                Prefs.SetInt("DontAskForLogin", 1);
            }
        });
    }

    public void ShowAchievementsUI() => ShowWhenSignedIn(Services.ShowAchievements);

    public void ShowLeaderBoard() => ShowWhenSignedIn(Services.ShowLeaderboards);

    public void UnlockAchievement(string id)
    {
        Prefs.SetInt(id, 1);
        Services.ReportProgress(id, Unlocked, LogResult($"Unlock {id}"));
    }

    public void RevealAchievement(string id) => Services.ReportProgress(id, 0, LogResult($"Reveal {id}"));

    public void IncrementAchievement(string id, int steps) => Services.Increment(id, steps, LogResult($"Increment {id}"));

    /// <summary>Reports again everything unlocked on this device, in case an earlier report never arrived.</summary>
    public void ShowAllUnlockedAchievements()
    {
        foreach (var id in GPGSAchievement.AchievementArray.Where(id => Prefs.GetFlag(id)))
        {
            UnlockAchievement(id);
        }
    }

    /// <summary>Reports a score that beats the best one known to have arrived.</summary>
    public void PostScore(string leaderboardId, long score)
    {
        var key = "Score" + leaderboardId;
        if (BeatsPosted())
        {
            Services.ReportScore(leaderboardId, score, LogResult($"Score {score}") + Remember);
        }

        bool BeatsPosted() => !long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var best) || score > best;

        void Remember(bool arrived)
        {
            if (arrived && BeatsPosted())
            {
                Prefs.SetString(key, $"{score}");
            }
        }
    }

    protected override void OnStart() => Init();

    private static Action<bool> LogResult(string report) => succeeded => DebugUtils.Log1($"{report}: {succeeded}");

    /// <summary>An error, but not a refusal, earns one manual attempt in a run.</summary>
    private void OnStartUpSignIn(SignInStatus status)
    {
        if (status == SignInStatus.Success)
        {
            OnSignedIn();
        }
        else if (status != SignInStatus.Canceled && iRetrycount++ == 0)
        {
            Services.SignIn(OnStartUpSignIn);
        }
    }

    private void OnSignedIn()
    {
        UserName = Services.PlayerName;
        (var pending, Loginsuccesshandler) = (Loginsuccesshandler, null);
        pending?.Invoke();
    }

    private void ShowWhenSignedIn(Action show)
    {
        if (IsGPGSLoggedIn())
        {
            show();
            return;
        }

        Loginsuccesshandler = show;
        Login(null);
    }
}
