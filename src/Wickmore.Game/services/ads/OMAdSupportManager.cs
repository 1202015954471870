/*
 * Callers come here to ask for, preload and show ads. A show request first checks availability,
 * and for an interstitial also the spacing kept by `GameManager`; only then is the sound paused
 * and a wrapped callback handed to mediation. That wrapper resumes the sound and passes the result
 * on, to `OnAdResult` if the caller gave no callback. A request that is turned down ends silently,
 * with no callback and no change to the sound.
 */
using OMPlugins.AdMediation;
using OMUtils;
using OMUtils.Diagnostics;
using static OMPlugins.AdMediation.AdMediationManager;

namespace Wickmore.Game.Services;

/// <summary>What the game sees of ads: it asks whether one is available, and shows it with the game's sound held.</summary>
public static class OMAdSupportManager
{
    public const string VIDEO_REWARD_FREE_COINS = "Free_Coins";
    public const string VIDEO_REWARD_FREE_SPIN = "Free_Spin";
    public const string VIDEO_REWARD_STADIUM_SELECTION = "Stadium_Selection";
    public const string VIDEO_REWARD_UNLOCK_STORY = "Unlock_Story";
    public const string VIDEO_REWARD_UNLOCK_CHALLENGE = "Unlock_Challenge";
    public const string VIDEO_REWARD_UNLOCK_OVERS = "Unlock_Overs";
    public const string VIDEO_REWARD_RESTART_GAME = "Restart_Game";
    public const string VIDEO_REWARD_REVIVE_PLAYER = "Revive_Player";
    public const string VIDEO_REWARD_DAILY_DOUBLE = "Daily_Reward_Double";
    public const string VIDEO_REWARD_TOSS_RETRY = "Retry_Toss";
    public const string VIDEO_REWARD_EXTRA_BALLS = "Extra_Balls";
    public const string VIDEO_REWARD_SUPER_OVER = "Super_Over";
    public const string VIDEO_REWARD_REVIVE_QUICK_MATCH = "Revive_Quick_Match";

    public static bool IsVideoAvailable(string placement)
    {
        var isAvailable = IsVideoAdAvailable(placement);
        Debug.Log($"OMAdSupportManagerIsVideoAvailable()->> for placement: {placement} is :- {isAvailable}");
        return isAvailable;
    }

    public static bool IsInterstitialAvailable(string placement)
    {
        var isAvailable = IsInterstitialAdAvailable(placement);
        Debug.Log($"OMAdSupportManagerIsInterstitialAvailable()->>Interstitial placement: {placement} is :- {isAvailable}");
        return isAvailable;
    }

    /// <summary>Calls back once, rewarded or not, if a video was available; if none was, it does nothing at all.</summary>
    public static void ShowVideoRewardAd(string placement, OnAdRequestResult? callback)
    {
        if (IsVideoAvailable(placement))
        {
            // The argument is evaluated before the call, so the sound is already paused when
            // mediation gets the request.
            ShowVideoAd(placement, HoldSoundUntil(callback));
        }
    }

    /// <summary>Shows one if it is available and the placement's last one was long enough ago.</summary>
    public static void ShowInterstitialAd(string placement, OnAdRequestResult? callback = null)
    {
        // Spacing is asked second, so an unavailable ad never reaches it. While the spacing table
        // is empty, asking only fills it and answers false, so that request shows nothing.
        if (IsInterstitialAvailable(placement) && GameManager.SharedInstance.ShowZaprAdsOnFrequency(placement))
        {
            // The gap counts from this moment, not from the ad's close: with a gap of 60, a
            // request at second 100 holds back the next until after second 160.
            GameManager.SharedInstance.NoteInterstitialShown(placement);
            AdMediationManager.ShowInterstitialAd(placement, HoldSoundUntil(callback));
        }
    }

    /// <summary>
    /// Availability and spacing are checked when the delay has run out, not now. Without a host
    /// component nothing is scheduled.
    /// </summary>
    public static void ShowInterstitialAd_Delay(string placement, float delay, OnAdRequestResult? callback) =>
        OMHostManager.hostComponent?.After(delay, () => ShowInterstitialAd(placement, callback));

    public static void PreloadVideoRewardAd(string placement, OnAdRequestResult? callback) => PreloadVideoAd(placement, callback);

    public static void PreloadInterstitialAd(string placement, OnAdRequestResult? callback) =>
        AdMediationManager.PreloadInterstitialAd(placement, callback);

    /// <summary>Takes the result of a request that was made without a callback.</summary>
    public static void OnAdResult(AdRequestInfo info)
    {
        Debug.Log($"OMAdSupportManagerOnAdResult()->>{info}");
        if (info is { IsRewardDue: true, isVGPRequested: false })
        {
            ReleaseReward(info.currency, info.quantity);
        }
    }

    /// <summary>
    /// The cast drops the fraction, so 2.9 is passed on as "2".
    /// </summary>
    public static void ReleaseReward(string currency, double value) =>
        GameManager.SharedInstance.OnVideoAddSeenSuccessful($"{(int)value}");

    /// <summary>
    /// Pauses as soon as it is called, not when the result comes, and only the returned callback
    /// resumes. Call it only where an ad request follows at once.
    /// </summary>
    private static OnAdRequestResult HoldSoundUntil(OnAdRequestResult? callback)
    {
        AudioManager.Instance.PauseAudioAll(true, false);
        return info =>
        {
            // The sound returns before the callback runs, so an exception thrown there cannot
            // leave the game paused in silence.
            AudioManager.Instance.PauseAudioAll(false, false);
            (callback ?? OnAdResult)(info);
        };
    }
}
