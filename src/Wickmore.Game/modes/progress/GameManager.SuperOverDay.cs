using System.Globalization;
using OMPlugins;

namespace Wickmore.Game.Match;

// The daily quota of super overs. Its day is the same for every player: it turns at midnight, five and a half hours east of UTC.
public sealed partial class GameManager
{
    private const string SuperOversPlayedKey = "NumberOfSuperOver";
    private const string SuperOverDayKey = "LastResetTimeKey";
    private const string DayFormat = "yyyy-MM-dd";

    private static readonly TimeSpan SuperOverZone = new(5, 30, 0);

    public int NumberOfSuperOver;

    private DateTime _superOverDay;

    public DateTime CurrentTime => OMTimer.Instance.CurrentDateTime + SuperOverZone;

    public void CheckSuperOverTimer()
    {
        string stored = Prefs.GetString(SuperOverDayKey);
        if (DateTime.TryParseExact(stored, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _superOverDay))
        {
            IsTimerExpiredOnUpdate();
        }
        else
        {
            MarkSuperOverDay();
        }
    }

    public bool IsTimerExpired(DateTime lastOpenTime) => CurrentTime.Date != lastOpenTime.Date;

    /// <summary>Refills the quota when the day has changed, and tells whether it did.</summary>
    public bool IsTimerExpiredOnUpdate()
    {
        bool isNewDay = IsTimerExpired(_superOverDay);
        if (isNewDay)
        {
            ResetSuperOver();
        }

        return isNewDay;
    }

    public void ResetSuperOver()
    {
        Prefs.SetInt(SuperOversPlayedKey, NumberOfSuperOver = 0);
        MarkSuperOverDay();
        Prefs.Save();
    }

    public void CountSuperOver()
    {
        Prefs.SetInt(SuperOversPlayedKey, ++NumberOfSuperOver);
        Log.Info($"NumberOfSuperOver{NumberOfSuperOver}");
    }

    protected override void OnAfterFrame() => IsTimerExpiredOnUpdate();

    private void MarkSuperOverDay()
    {
        _superOverDay = CurrentTime.Date;
        Prefs.SetString(SuperOverDayKey, _superOverDay.ToString(DayFormat, CultureInfo.InvariantCulture));
    }
}
