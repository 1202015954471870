namespace Wickmore.Engine;

/// <summary>Holds the scene's nodes, loads scenes, and finds things in them.</summary>
public static partial class Stage
{
    internal static readonly List<Node> RootList = [];

    private static readonly OrderedDictionary<string, Action> Scenes = [];
    private static readonly Queue<SceneLoad> PendingLoads = [];
    private static readonly Queue<SceneObject> Condemned = [];
    private static List<Component>? _asleep;

    /// <summary>The scene last loaded in place; one loaded on top does not change it.</summary>
    public static string CurrentScene { get; private set; } = "";

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>Names a scene. Its position is the order of registration.</summary>
    public static void Register(string name, Action build) => Scenes[name] = build;

    /// <summary>Replaces the scene at the beginning of the next frame.</summary>
    public static void Load(string name) => LoadAsync(name);

    public static void Load(int position) => LoadAsync(position);

    public static void LoadOnTop(string name) => LoadAsync(name, onTop: true);

    public static SceneLoad LoadAsync(int position) => LoadAsync(Scenes.GetAt(position).Key);

    public static SceneLoad LoadAsync(string name, bool onTop = false)
    {
        if (!Scenes.ContainsKey(name))
        {
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        }

        var load = new SceneLoad(name, onTop);
        PendingLoads.Enqueue(load);
        return load;
    }

    /// <summary>Puts something together and only then wakes its components, so that each finds the others wired.</summary>
    public static T Assemble<T>(Func<T> build)
    {
        T result = default!;
        Assemble(() => { result = build(); });
        return result;
    }

    /// <inheritdoc cref="Assemble{T}"/>
    public static void Assemble(Action build)
    {
        if (_asleep is not null)
        {
            build();
            return;
        }

        var asleep = _asleep = [];
        try
        {
            build();
        }
        finally
        {
            _asleep = null;
        }

        foreach (var component in asleep)
        {
            component.Refresh();
        }
    }

    internal static bool DeferWaking(Component component)
    {
        _asleep?.Add(component);
        return _asleep is not null;
    }

    internal static void DestroyAtFrameEnd(SceneObject item) => Condemned.Enqueue(item);

    internal static void DestroyCondemned()
    {
        while (Condemned.TryDequeue(out var item))
        {
            item.DestroyNow();
        }
    }

    internal static void RunPendingLoads()
    {
        while (PendingLoads.TryDequeue(out var load))
        {
            Run(load);
        }
    }

    internal static void DestroyAll() => DestroyRoots(_ => true);

    internal static void Reset()
    {
        DestroyAll();
        Scenes.Clear();
        PendingLoads.Clear();
        Condemned.Clear();
        CurrentScene = "";
    }

    private static void Run(SceneLoad load)
    {
        if (!load.OnTop)
        {
            DestroyRoots(root => !root.OutlivesScene);
            CurrentScene = load.Scene;
        }

        // A scene half built is a screen that never comes, so its failure is not a callback's, to be logged and lived
        // with: it ends the frame, and the host decides what becomes of the game.
        Assemble(Scenes[load.Scene]);
        load.IsDone = true;
        Roster.Notify(Component.Callbacks.SceneLoaded(load.Scene));
    }

    private static void DestroyRoots(Predicate<Node> doomed)
    {
        foreach (var root in RootList.FindAll(doomed))
        {
            root.DestroyNow();
        }
    }
}

/// <summary>A scene load that has been asked for.</summary>
public sealed class SceneLoad(string scene, bool onTop)
{
    public string Scene => scene;

    public bool OnTop => onTop;

    public bool IsDone { get; internal set; }
}
