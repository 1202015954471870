using System.Text.Json.Serialization;

namespace Wickmore.Game.Services;

public enum eLocalPNId
{
    DAILY_REWARD = 1001,
    SPIN_TO_WIN,
    NEW_DAY,
    INTERVAL_1,
    INTERVAL_2,
    INTERVAL_3,
    ONE_TIME_DAY1 = 2001,
    ONE_TIME_DAY2,
    ONE_TIME_DAY3,
    ONE_TIME_DAY4,
    ONE_TIME_DAY5,
    ONE_TIME_DAY6,
    ONE_TIME_DAY7,
    ONE_TIME_DAY8,
    ONE_TIME_DAY9,
    ONE_TIME_DAY10,
}

public enum eLocalPNType
{
    /// <summary>Scheduled only when asked for by id.</summary>
    EVENT_BASED,
    FIXED_TIME_DAILY,
    TIME_INTERVAL,
}

public enum eLocalPNAlert
{
    NONE,
    AUDIO,
    VIBRATION,
    AUDIO_VIBRATION,
}

/// <summary>One reminder of the notification schedule.</summary>
public sealed class LocalPNInfo
{
    /// <summary>Any number will do: a newer schedule may add reminders that this build has no name for.</summary>
    [JsonConverter(typeof(JsonNumberEnumConverter<eLocalPNId>))]
    public eLocalPNId m_Id;

    public bool m_IsActive = true;
    public eLocalPNType m_Type;
    public string m_TitleKey = "";
    public string m_DescKey = "";
    public eLocalPNAlert m_AlertType;

    /// <summary>Minutes: after local midnight for a daily reminder, and otherwise from the moment it is scheduled.</summary>
    public int m_Time;

    /// <summary>Left out of the schedule that every launch renews.</summary>
    public bool m_oneTime;
}
