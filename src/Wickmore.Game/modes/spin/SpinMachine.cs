namespace Wickmore.Game.Modes;

/// <summary>A slot machine and the wait between its spins. Both machines store the wait under one key, and so share it.</summary>
public abstract class SpinMachine : StateBehaviour
{
    public const string LockEndKey = "unbiasedTimerGacha";

    protected const string CoinSource = "spin&win";
    protected const string HasSpunKey = "FirstTimeGacha";

    /// <summary>Seconds from one spin to the next.</summary>
    public int WaitingTime { get; init; } = 2 * 60 * 60;

    public DateTime GACHAUnbiasedTimerEndTimeStamp { get; set; }

    public bool GachaLock { get; protected set; }

    protected static GameManager Game => GameManager.SharedInstance;

    protected TimeSpan TimeLeft => GACHAUnbiasedTimerEndTimeStamp - UnbiasedTime.Now;

    protected string TotalTimeRemaining => TimeLeft is var left && left > TimeSpan.Zero ? $@"{left:h\:mm\:ss}" : "0:00:00";

    protected override void OnEnable() => GUIManager.SharedInstance.ActiveLoadingObjects(false);

    protected void ReadLock()
    {
        GACHAUnbiasedTimerEndTimeStamp = Game.ReadTimestamp(LockEndKey, UnbiasedTime.Now.AddSeconds(WaitingTime));
        GachaLock = TimeLeft > TimeSpan.Zero;
    }

    protected void EndLockIn(int seconds)
    {
        GACHAUnbiasedTimerEndTimeStamp = UnbiasedTime.Now.AddSeconds(seconds);
        Game.WriteTimestamp(LockEndKey, GACHAUnbiasedTimerEndTimeStamp);
    }
}
