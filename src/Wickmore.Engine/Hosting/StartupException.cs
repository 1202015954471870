namespace Wickmore.Engine;

/// <summary>The game cannot start, or cannot go on. The message is one line that tells the player what to do about it.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
