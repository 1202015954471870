namespace Wickmore.Playtest.Driving;

/// <summary>The game did not do what a step expected.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
