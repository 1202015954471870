namespace Wickmore.Platform;

public enum AdEventKind
{
    RewardedOpened,
    RewardedShowFailed,
    RewardedEarned,
    RewardedClosed,
    RewardedAvailabilityChanged,
    RewardedStarted,
    RewardedEnded,
    InterstitialOpened,
    InterstitialShown,
    InterstitialShowFailed,
    InterstitialClosed,
    InterstitialReady,
    OfferwallOpened,
    OfferwallClosed,
    OfferwallShowFailed,
    OfferwallCredited,
    OfferwallCreditsFailed,
    OfferwallAvailabilityChanged,
    SegmentReceived,
}

/// <summary>One report of the ad network.</summary>
/// <param name="Text">The reward's name, the error, or the segment.</param>
public sealed record AdEvent(
    AdEventKind Kind,
    string Text = "",
    int Amount = 0,
    bool IsAvailable = false,
    IReadOnlyDictionary<string, double>? Credits = null);
