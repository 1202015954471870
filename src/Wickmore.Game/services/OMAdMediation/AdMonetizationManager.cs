/*
 * Keeps the session count and the ad time stamps in the player's preferences, so they outlast a
 * run. AdMediationManager writes the session values at the first start of a run, OMAdRequest
 * stamps each show as it hands it to an adapter, and the interstitial delay checks read them all
 * back.
 */
using OMPlugins.Utilities;
using OMUtils.Diagnostics;

namespace OMPlugins.AdMediation;

/// <summary>The count of sessions and the time stamps that the ad rules go by. Stamps are local milliseconds, as texts.</summary>
public static class AdMonetizationManager
{
    private const string SessionStartKey = "om_ad_monetization_session_start_time";
    private const string SessionCountKey = "om_ad_monetization_user_session_count";
    private const string LastRewardedKey = "om_ad_monetization_last_rewarded_shown_time";
    private const string LastInterstitialKey = "om_ad_monetization_last_interstitial_shown_time";

    public static void SetSessionStartTime() => StampNow(SessionStartKey);

    public static string? GetSessionStartTime() => OMPlayerPref.GetString(SessionStartKey);

    /// <summary>
    /// Each call adds one, so it must run once for each run of the game; InitializeAdMediation sees
    /// to that.
    /// </summary>
    public static void SaveUserSessionCount() => OMPlayerPref.SetInt(SessionCountKey, GetUserSessionCount() + 1);

    public static int GetUserSessionCount() => OMPlayerPref.GetInt(SessionCountKey);

    public static void SetLastRewardedAdShownTime() => StampNow(LastRewardedKey);

    public static string? GetLastRewardedAdShownTime() => OMPlayerPref.GetString(LastRewardedKey);

    public static void SetLastInterstitialAdShownTime() => StampNow(LastInterstitialKey);

    public static string? GetLastInterstitialAdShownTime() => OMPlayerPref.GetString(LastInterstitialKey);

    /// <summary>
    /// The compiler fills in the caller's name for the log, so leave that argument out.
    /// OMAdPlacement also uses this for its own date key.
    /// </summary>
    internal static void StampNow(string key, [System.Runtime.CompilerServices.CallerMemberName] string caller = "")
    {
        var millis = $"{Util.GetMilliSeconds(Clock.LocalNow)}";
        Debug.Log($"AdMonetizationManager.{caller}()->>Millis: {millis}");
        OMPlayerPref.SetString(key, millis);
    }
}
