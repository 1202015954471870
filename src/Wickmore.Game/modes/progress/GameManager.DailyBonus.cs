using System.Globalization;

namespace Wickmore.Game.Match;

// The daily bonus: when it is due, its streak of seven days, and the stored end times of the timed rewards.
public sealed partial class GameManager
{
    private const string DailyBonusTimerKey = "unbiasedTimer";
    private const string FirstStartKey = "GameFirstStart";
    private const string BonusClaimedKey = "BonusClaimed";
    private const string StreakDayKey = "TempCurrentDate";
    private const int NeverClaimed = 1;
    private const int ClaimedBefore = 2;
    private const int LastStreakDay = DailyBonusData.DaysInStreak - 1;
    private const int StreakComplete = -1;
    private const float FirstBonusDelay = 0.001f;

    /// <summary>The length of a bonus period in seconds.</summary>
    public int timerValue = 86400;
    public DateTime unbiasedTimerEndTimestamp;
    public int DailyCounter;

    /// <summary>The next claim is the doubled one, after which the main menu opens.</summary>
    public bool DailyRewardPanel;

    private bool _mayDoubleBonus;

    /// <summary>The day of the streak that is on offer, or that has just been claimed.</summary>
    public int DailyBonusDay =>
        Prefs.GetInt(StreakDayKey) is int day and not StreakComplete ? Math.Clamp(day, 0, LastStreakDay) : LastStreakDay;

    public bool IsDailyBonusDue => Prefs.GetInt(FirstStartKey) == NeverClaimed || !Prefs.GetFlag(BonusClaimedKey, true);

    private DateTime OnePeriodFromNow => UnbiasedTime.Now.AddSeconds(timerValue);

    public void WriteTimestamp(string key, DateTime time) =>
        Prefs.SetString(key, time.ToBinary().ToString(CultureInfo.InvariantCulture));

    public DateTime ReadTimestamp(string key, DateTime defaultValue)
    {
        const long tickBits = (1L << 62) - 1;
        if (long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out long stamp)
            && stamp != 0 && (stamp & tickBits) <= DateTime.MaxValue.Ticks)
        {
            return DateTime.FromBinary(stamp);
        }

        if (key == DailyBonusTimerKey)
        {
            Prefs.SetInt(FirstStartKey, NeverClaimed);
        }

        return defaultValue;
    }

    /// <summary>Opens the daily bonus when one is due, and the main menu otherwise.</summary>
    public void CheckDailyBonus()
    {
        if (Prefs.GetInt(FirstStartKey) == NeverClaimed)
        {
            After(FirstBonusDelay, ShowDelayDailyBonus);
        }
        else
        {
            CheckTimeDuration();
        }
    }

    public void ShowDelayDailyBonus() => OfferDailyBonus(day: 0);

    public void CheckTimeDuration()
    {
        double overdue = (UnbiasedTime.Now - unbiasedTimerEndTimestamp).TotalSeconds;
        if (overdue < 0)
        {
            GameStates.SetCurrent_State_TO(GAME_STATE.MAIN_MENU);
            LoadPanel(UIState.MState.MAIN_MENU);
        }
        else if (overdue <= timerValue)
        {
            OfferDailyBonus(Prefs.GetInt(StreakDayKey) + Prefs.GetInt(BonusClaimedKey));
        }
        else
        {
            OfferDailyBonus(day: 0);
        }
    }

    /// <summary>
    /// Pays the day's bonus if it is due or, with <see cref="DailyRewardPanel"/> set, pays the claimed one once more.
    /// </summary>
    public void OnDailyBonusClick()
    {
        if (DailyRewardPanel ? _mayDoubleBonus : IsDailyBonusDue)
        {
            _mayDoubleBonus = !DailyRewardPanel;
            PayDailyBonus(DailyBonusDay);
        }

        if (DailyRewardPanel)
        {
            LoadPanel(UIState.MState.MAIN_MENU);
        }
    }

    public int GetDayReward(int day) => DailyBonusData.data.DailyRewards[day].RewardAmount;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            WriteTimestamp(DailyBonusTimerKey, unbiasedTimerEndTimestamp);
            GachaManager.SharedInstance?.WriteLockEnd();
        }
        else
        {
            ReadDailyBonusTimer();
            GachaManager.SharedInstance?.ReadLockEnd();
        }
    }

    private void ReadDailyBonusTimer() => unbiasedTimerEndTimestamp = ReadTimestamp(DailyBonusTimerKey, OnePeriodFromNow);

    private void OfferDailyBonus(int day)
    {
        Prefs.SetInt(StreakDayKey, day);
        Prefs.SetFlag(BonusClaimedKey, false);
        GameStates.SetCurrent_State_TO(GAME_STATE.DAILY_BONUS);
        LoadPanel(UIState.MState.DAILY_BONUS);
    }

    private void PayDailyBonus(int day)
    {
        Prefs.SetFlag(BonusClaimedKey, true);
        Prefs.SetInt(FirstStartKey, ClaimedBefore);
        Prefs.SetInt(StreakDayKey, day == LastStreakDay ? StreakComplete : day);
        unbiasedTimerEndTimestamp = OnePeriodFromNow;
        WriteTimestamp(DailyBonusTimerKey, unbiasedTimerEndTimestamp);
        AddCoins(GetDayReward(day), "daily_login", "");
        OMAnalyticsManager.SendCoinEvent("Daily_game_Bonus", "", "Source", Total_Coins, GetCurrentCoins());
        m_LocalPNManager?.SetNotification(eLocalPNId.DAILY_REWARD, timerValue);
    }
}
