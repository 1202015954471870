namespace Wickmore.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The game's console. It keeps nothing itself: the host listens and writes. Safe on any thread.</summary>
public static class Log
{
    private static int _exceptionCount;

    public static event Action<LogLevel, string>? Written;

    /// <summary>How many exceptions have escaped a callback. In tests and playtests, any is a failure.</summary>
    public static int ExceptionCount => _exceptionCount;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception)
    {
        Interlocked.Increment(ref _exceptionCount);
        Written?.Invoke(LogLevel.Exception, exception.ToString());
    }

    /// <summary>
    /// Runs a callback; a failure in it is logged and counted, and the caller goes on. A damaged install is no callback's
    /// fault, and is let through.
    /// </summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception) when (exception is not DamagedInstallException)
        {
            Exception(exception);
        }
    }

    internal static void Reset() => _exceptionCount = 0;
}
