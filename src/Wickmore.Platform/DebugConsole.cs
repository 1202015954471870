namespace Wickmore.Platform;

/// <summary>The latest console lines, laid over the game when the "debugConsole" setting is on.</summary>
public sealed class DebugConsole
{
    private const int Capacity = 8;

    private static DebugConsole? _running;

    private readonly Queue<string> _lines = [];
    private string _text = "";

    /// <summary>The lines held, oldest first. It stays the same string until a line arrives.</summary>
    public string Text => Volatile.Read(ref _text);

    public static void Start()
    {
        if (_running is null && App.Settings.GetBool("debugConsole"))
        {
            _running = new DebugConsole();
            Log.Written += _running.Add;
            Device.Screens?.ShowConsole(_running);
        }
    }

    public void Add(LogLevel level, string message)
    {
        lock (_lines)
        {
            _lines.Enqueue($"{level}: {message.Split('\n')[0]}");
            if (_lines.Count > Capacity)
            {
                _lines.Dequeue();
            }

            Volatile.Write(ref _text, string.Join('\n', _lines));
        }
    }
}
