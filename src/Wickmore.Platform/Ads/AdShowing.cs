namespace Wickmore.Platform;

/// <summary>A full-screen ad while it is up: the network counts it down, and its card shows it and may close it.</summary>
public sealed class AdShowing(bool isRewarded, float seconds)
{
    private readonly float _endsAt = Time.RealNow + seconds;

    public bool IsRewarded => isRewarded;

    public float Seconds => seconds;

    public float SecondsLeft => Math.Max(0, _endsAt - Time.RealNow);

    public bool WasClosedEarly { get; private set; }

    public bool IsOver => WasClosedEarly || SecondsLeft == 0;

    public void Close() => WasClosedEarly |= !IsOver;
}
