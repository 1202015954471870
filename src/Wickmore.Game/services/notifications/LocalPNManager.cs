/*
 * Schedules local reminders from the entries of LocalPNData. The repeating ones are renewed
 * together, the one-time ones by walking their ids, and others on request by id. All of these end
 * in the SetNotification overload that takes an entry, which replaces whatever is pending under
 * the same id.
 */
using OMPlugins;

namespace Wickmore.Game.Services;

/// <summary>Turns the schedule's entries into pending notifications, at most one for each id.</summary>
public sealed class LocalPNManager
{
    private readonly LocalPNData _schedule;

    public LocalPNManager(LocalPNData schedule)
    {
        _schedule = schedule;
        OMPluginsManager.RegisterOMPushNotification();
    }

    private List<LocalPNInfo> Entries => _schedule.data.m_LocalPNDataList;

    /// <summary>Renews the repeating reminders, so that an interval always counts from the latest launch.</summary>
    public void SetAllPushNotifications()
    {
        foreach (var entry in Entries.Where(entry => !entry.m_oneTime))
        {
            if (!entry.m_IsActive)
            {
                // SetNotification ignores an inactive entry without cancelling it, so a reminder
                // left pending from an earlier schedule has to be withdrawn here.
                CancelNotification(entry.m_Id);
            }
            else if (entry.m_Type == eLocalPNType.FIXED_TIME_DAILY)
            {
                // A time already reached today moves to tomorrow. For an m_Time of 540 (09:00, or
                // 32,400 seconds) at 10:00, the difference is -3,600, and adding 86,400 gives
                // 82,800 seconds, or 23 hours.
                var seconds = SecondsOf(entry) - (long)Clock.LocalNow.TimeOfDay.TotalSeconds;
                SetNotification(entry, seconds > 0 ? seconds : seconds + TimeSpan.SecondsPerDay);
            }
            else if (entry.m_Type == eLocalPNType.TIME_INTERVAL)
            {
                SetNotification(entry, SecondsOf(entry));
            }
        }
    }

    public void SetOneTimeNotifications()
    {
        // Relies on these ids being consecutive; one that the schedule lacks is passed over.
        for (var id = eLocalPNId.ONE_TIME_DAY1; id <= eLocalPNId.ONE_TIME_DAY10; id++)
        {
            SetNotification(id);
        }
    }

    /// <param name="seconds">Without it, the entry's own time is the delay.</param>
    public void SetNotification(eLocalPNId id, long? seconds = null)
    {
        if (Entries.Find(candidate => candidate.m_Id == id) is { } entry)
        {
            SetNotification(entry, seconds ?? SecondsOf(entry));
        }
    }

    public void SetNotification(LocalPNInfo entry, long seconds)
    {
        // Returns before the cancel below, so a refused request leaves a pending reminder as it
        // is.
        if (seconds <= 0 || !entry.m_IsActive)
        {
            return;
        }

        var payload = new PushNotificationData("", isLocalNotification: true)
        {
            pnid = (int)entry.m_Id,
            title = Localisation.Get(entry.m_TitleKey),
            message = Localisation.Get(entry.m_DescKey),
        };
        CancelNotification(entry.m_Id);
        OMPushNotification.ScheduleLocalNotification(payload, seconds * TimeSpan.MillisecondsPerSecond, null);
    }

    public void CancelNotification(eLocalPNId id) => OMPushNotification.CancelLocalNotification((int)id);

    /// <summary>
    /// The constant is a long, so the product is worked out in long and cannot overflow an int.
    /// </summary>
    private static long SecondsOf(LocalPNInfo entry) => entry.m_Time * TimeSpan.SecondsPerMinute;
}
