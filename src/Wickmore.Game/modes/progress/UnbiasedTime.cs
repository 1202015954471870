namespace Wickmore.Game.Modes;

/// <summary>
/// The local time for timed rewards. It is read from the device once and then only counted on, so setting the device's
/// clock while the game runs brings no reward nearer.
/// </summary>
public static class UnbiasedTime
{
    private static (TimeProvider Source, DateTime Utc, TimeSpan Monotonic)? _anchor;

    public static DateTime Now
    {
        get
        {
            if (_anchor?.Source != Clock.Provider)
            {
                _anchor = (Clock.Provider, Clock.UtcNow, Clock.Monotonic);
            }

            var (_, utc, monotonic) = _anchor!.Value;
            return (utc + (Clock.Monotonic - monotonic)).ToLocalTime();
        }
    }
}
