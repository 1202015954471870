/*
 * Keeps the time at which the next spin is due, in memory and in the store, and works out from it
 * the time left and its text. EndLockIn starts or ends a wait and ReadLock restores one. Neither a
 * passing wait nor EndLockIn clears GachaLock: the derived machines do that when they find
 * TimeLeft at zero or below.
 */
using OMPlugins;

namespace Wickmore.Game.Modes;

/// <summary>A slot machine and the wait between its spins. Both machines store the wait under one key, and so share it.</summary>
public abstract class SpinMachine : StateBehaviour
{
    protected const string CoinSource = "spin&win";
    protected const string HasSpunKey = "FirstTimeGacha";

    private const string LockEndKey = "unbiasedTimerGacha";

    /// <summary>Seconds from one spin to the next.</summary>
    public int WaitingTime { get; init; } = 2 * 60 * 60;

    public DateTime GACHAUnbiasedTimerEndTimeStamp { get; set; }

    public bool GachaLock { get; protected set; }

    protected static GameManager Game => GameManager.SharedInstance;

    protected TimeSpan TimeLeft => GACHAUnbiasedTimerEndTimeStamp - UnbiasedTime.Now;

    /// <summary>
    /// TimeLeft is read once, so the test and the text agree. An hour and a half shows as 1:30:00;
    /// whole days are not shown, so a wait must stay under 24 hours.
    /// </summary>
    protected string TotalTimeRemaining => TimeLeft is var left && left > TimeSpan.Zero ? $@"{left:h\:mm\:ss}" : "0:00:00";

    public static void onPushDataReceived_Reward(PushNotificationData data) => Log.Info($"Reward: {data.pushData}");

    public static void onPushDataReceived_Remote(PushNotificationData data) => Log.Info($"Remote data: {data.pushData}");

    public static void onPushDataReceived_Local(PushNotificationData data) => Log.Info($"Local data: {data.pushData}");

    /// <summary>
    /// With nothing stored, the end falls a full wait from now, so the machines call ReadLock only
    /// once HasSpunKey is set.
    /// </summary>
    public void ReadLockEnd() =>
        GACHAUnbiasedTimerEndTimeStamp = Game.ReadTimestamp(LockEndKey, UnbiasedTime.Now.AddSeconds(WaitingTime));

    public void WriteLockEnd() => Game.WriteTimestamp(LockEndKey, GACHAUnbiasedTimerEndTimeStamp);

    protected override void OnEnable() => GUIManager.SharedInstance.ActiveLoadingObjects(false);

    protected void ReadLock()
    {
        ReadLockEnd();
        GachaLock = TimeLeft > TimeSpan.Zero;
    }

    protected void EndLockIn(int seconds)
    {
        GACHAUnbiasedTimerEndTimeStamp = UnbiasedTime.Now.AddSeconds(seconds);
        WriteLockEnd();
    }
}
