namespace Wickmore.Engine;

/// <summary>
/// A file that the game ships, and cannot go on without, is missing or unreadable. It is no callback's fault: no guard
/// holds it back, so it leaves the frame and ends the game with the message, which tells the player what to do.
/// </summary>
public sealed class DamagedInstallException(string message, Exception? cause = null) : Exception(message, cause);
