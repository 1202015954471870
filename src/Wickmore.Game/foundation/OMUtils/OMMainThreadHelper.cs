using OMUtils.Diagnostics;

namespace OMUtils;

/// <summary>Takes actions from any thread and runs each once, on the main thread, in the next frame.</summary>
public sealed class OMMainThreadHelper : Component
{
    private static OMMainThreadHelper? _instance;

    private readonly List<Action> actions = [];
    private readonly List<Action> currentActions = [];

    public event Action<bool>? OnApplicationPaused;

    public static OMMainThreadHelper Instance => CreateInstance();

    public static OMMainThreadHelper CreateInstance()
    {
        if (_instance == null)
        {
            var node = new Node(nameof(OMMainThreadHelper));
            node.KeepAcrossScenes();
            _instance = node.Add<OMMainThreadHelper>();
        }

        return _instance;
    }

    public static void ExecuteActionOnMainThread(Action action)
    {
        if (_instance is { } helper && helper != null)
        {
            lock (helper.actions)
            {
                helper.actions.Add(action);
            }
        }
        else
        {
            Log.Info("OMMainThreadHelper->>ExecuteActionOnMainThread->>Not Initialized");
        }
    }

    public static void ExecuteLogsOnMainThread(Action action, string logMsg)
    {
        if (Debug.IsEditor)
        {
            action();
        }
        else if (_instance != null)
        {
            ExecuteActionOnMainThread(action);
        }
        else
        {
            Log.Info("OMMainThreadHelper->>ExecuteOnMainThread->>Not Initialized");
            Log.Info("OM_Logger: " + logMsg);
        }
    }

    protected override void OnFrame()
    {
        lock (actions)
        {
            currentActions.AddRange(actions);
            actions.Clear();
        }

        foreach (var action in currentActions)
        {
            Log.Guard(action);
        }

        currentActions.Clear();
    }

    protected override void OnAppPause(bool paused) => OnApplicationPaused?.Invoke(paused);
}
