using Wickmore.Desktop;

namespace Wickmore.Playtest.Driving;

/// <summary>The circumstances of one run of the game.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The profile folder; without one the run has a fresh profile that is removed afterwards.</summary>
    public string? Profile { get; init; }

    /// <summary>The device's time at launch. Its offset is the device's time zone.</summary>
    public DateTimeOffset Now { get; init; } = new(2027, 3, 10, 14, 0, 0, TimeSpan.Zero);

    public string? Link { get; init; }

    /// <summary>A JSON object whose keys override the settings.</summary>
    public string? Settings { get; init; }

    /// <summary>Opens the real window, which pictures need.</summary>
    public WindowSize? Window { get; init; }

    /// <summary>Runs once the profile is open and before the first frame, to arrange preferences or files.</summary>
    public Action? Prepare { get; init; }

    /// <summary>False leaves the stage empty, for showing one piece alone.</summary>
    public bool StartsGame { get; init; } = true;
}
