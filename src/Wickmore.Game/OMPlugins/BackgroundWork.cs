namespace OMPlugins;

/// <summary>Starts the framework's worker threads. None keeps the game from closing, and a failure on one is logged.</summary>
internal static class BackgroundWork
{
    /// <summary>Work that nothing waits for, such as a loop that runs until it is stopped.</summary>
    public static void Start(string name, Action work) =>
        new Thread(() => Log.Guard(work)) { Name = name, IsBackground = true }.Start();

    /// <summary>Work whose end the game waits for, such as a fetch of the time: it is real-time work until it ends.</summary>
    public static void StartAwaited(string name, Action work)
    {
        var outstanding = RealTimeWork.Begin();
        Start(name, () =>
        {
            using (outstanding)
            {
                work();
            }
        });
    }

    /// <summary>
    /// Only a server's answer is worth a thread. Without one the little there is to do is done here and now,
    /// so that an offline start-up always ends on the same frame.
    /// </summary>
    public static void StartIf(bool hasServerAnswer, string name, Action work)
    {
        if (hasServerAnswer)
        {
            StartAwaited(name, work);
        }
        else
        {
            Log.Guard(work);
        }
    }
}
