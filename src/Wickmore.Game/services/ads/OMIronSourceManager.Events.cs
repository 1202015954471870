/*
 * Translates the ad network's reports into the outcomes that mediation waits for. `OnNetworkEvent`
 * logs a report and picks a handler by its kind; the handler updates availability, or ends the
 * current request as a success or a failure. Rewarded videos share `_isRewardOutstanding` between
 * their handlers, because a close alone does not tell whether the reward was earned. Interstitials
 * need no such flag, but the next one is loaded after each close or failed show.
 */
using OMPlugins.AdMediation;
using OMUtils.Diagnostics;

namespace Wickmore.Game.Services;

// What the network's reports mean to mediation: a rewarded video succeeds on its reward, an interstitial on its close.
public sealed partial class OMIronSourceManager
{
    /// <summary>
    /// True from the opening of a rewarded video until its reward, failure or close. Opened then
    /// closed finds it true and reports a final failure; opened, rewarded, then closed finds it
    /// false and reports nothing more.
    /// </summary>
    private bool _isRewardOutstanding;

    private static void OnRewardedVideoAvailabilityChangeEvent(AdEvent report) =>
        AdMediationManager.ReportAvailability(AdType.AD_REWARD_VIDEO, report.IsAvailable);

    private static void OnInterstitalReadyEvent(AdEvent report) =>
        AdMediationManager.ReportAvailability(AdType.AD_INTERSTITIAL, true);

    private static void OnInterstitalShownFailEvent(AdEvent report)
    {
        AdMediationManager.OnAdRequestFailed();
        // Interstitials are loaded only on request, unlike rewarded videos, so the next one is
        // asked for here.
        Network.LoadInterstitial();
    }

    private static void OnInterstitalAdCloseEvent(AdEvent report)
    {
        // An interstitial earns nothing, hence the empty currency and the amount 0.
        AdMediationManager.OnAdRequestSuccess("", 0, isVGP: false);
        Network.LoadInterstitial();
    }

    /// <summary>
    /// A missing table or entry counts as 0, so listeners get two numbers whatever the report
    /// holds.
    /// </summary>
    private static void OfferwallAdCreditedEvent(AdEvent report) => onOfferwallCreditEvent?.Invoke(
        report.Credits?.GetValueOrDefault("credits") ?? 0, report.Credits?.GetValueOrDefault("totalCredits") ?? 0);

    /// <summary>Every report is logged; those without a handler need nothing more.</summary>
    private void OnNetworkEvent(AdEvent report)
    {
        Debug.Log($"{LogPrefix}{report.Kind}->>Called, Value: {report.Text}");
        Action<AdEvent>? handler = report.Kind switch
        {
            AdEventKind.RewardedOpened => OnRewardedVideoAdOpenedEvent,
            AdEventKind.RewardedEarned => OnRewardedVideoAdRewardedEvent,
            AdEventKind.RewardedShowFailed => OnRewardedVideoShownFailEvent,
            AdEventKind.RewardedClosed => OnRewardedVideoAdClosedEvent,
            AdEventKind.RewardedAvailabilityChanged => OnRewardedVideoAvailabilityChangeEvent,
            AdEventKind.InterstitialShowFailed => OnInterstitalShownFailEvent,
            AdEventKind.InterstitialClosed => OnInterstitalAdCloseEvent,
            AdEventKind.InterstitialReady => OnInterstitalReadyEvent,
            AdEventKind.OfferwallCredited => OfferwallAdCreditedEvent,
            _ => null,
        };
        handler?.Invoke(report);
    }

    private void OnRewardedVideoAdOpenedEvent(AdEvent report) => _isRewardOutstanding = true;

    private void OnRewardedVideoAdRewardedEvent(AdEvent report)
    {
        // Cleared so that the close that follows is not taken for an early exit.
        _isRewardOutstanding = false;
        AdMediationManager.OnAdRequestSuccess(report.Text, report.Amount, isVGP: false);
    }

    private void OnRewardedVideoShownFailEvent(AdEvent report)
    {
        _isRewardOutstanding = false;
        AdMediationManager.OnAdRequestFailed();
    }

    /// <summary>If the player walked out early no other network is tried, but whoever asked is waiting to hear.</summary>
    private void OnRewardedVideoAdClosedEvent(AdEvent report)
    {
        if (_isRewardOutstanding)
        {
            _isRewardOutstanding = false;
            AdMediationManager.OnAdRequestFailedFinal();
        }
    }
}
