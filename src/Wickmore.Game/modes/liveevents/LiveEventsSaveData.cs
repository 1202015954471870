using System.Globalization;

namespace Wickmore.Game.Modes;

/// <summary>The calendar of live events, in the order they are listed.</summary>
public sealed class LiveEventsSaveData
{
    private const string TimeFormat = "d-M-yyyy|H-m-s";

    /// <summary>The look of the live-event card while no event is on.</summary>
    public eEventCard CurrEventCard;
    public List<LiveEvent> LiveEvents = [];

    /// <summary>Reads every event's times, and drops an event whose times cannot be read.</summary>
    public void CovertTimer() => LiveEvents.RemoveAll(liveEvent => liveEvent is null || !ReadTimes(liveEvent));

    public static DateTime? GetDateTimeObject(string? timeStamp) =>
        DateTime.TryParseExact(timeStamp, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var time)
            ? DateTime.SpecifyKind(time, DateTimeKind.Local)
            : null;

    private static bool ReadTimes(LiveEvent liveEvent)
    {
        if (GetDateTimeObject(liveEvent.AnticipationTime) is not { } listed
            || GetDateTimeObject(liveEvent.StartTime) is not { } start
            || GetDateTimeObject(liveEvent.EndTime) is not { } end)
        {
            Log.Warning($"Live event '{liveEvent.EventId}' is skipped: one of its times cannot be read.");
            return false;
        }

        (liveEvent.AntiDateTime, liveEvent.StartDateTime, liveEvent.EndDateTime) = (listed, start, end);
        return true;
    }
}
