namespace Wickmore.Playtest.Driving;

/// <summary>A calendar clock that moves with the game's frames, however fast they are run.</summary>
public sealed class FrameClock(DateTimeOffset launch) : TimeProvider
{
    private TimeSpan _skipped;

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Playtest", launch.Offset, null, null);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => launch.ToUniversalTime().AddTicks(GetTimestamp());

    public override long GetTimestamp() => _skipped.Ticks + Time.FrameCount * TimeSpan.TicksPerSecond / Time.FramesPerSecond;

    /// <summary>Lets time pass without running its frames.</summary>
    public void Skip(TimeSpan span) => _skipped += span;
}
