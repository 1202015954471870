namespace Wickmore.Engine;

/// <summary>The device's calendar clock, which tests and the playtest tool replace.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>A reading that only ever rises, however the calendar clock is set. Only differences mean anything.</summary>
    public static TimeSpan Monotonic => Provider.GetElapsedTime(0);
}
