namespace Wickmore.Game.Foundation;

/// <summary>The base of a component that exists once: it is found in the scene, or created to last the whole run.</summary>
public abstract class MBSingleton<T> : Component
    where T : Component, new()
{
    private const int LogColour = 3;

    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    /// <summary>The one instance. It is null only after being destroyed, which in play means the game is closing.</summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null!;
            }

            lock (_lock)
            {
                if (_instance == null)
                {
                    Obtain();
                }

                return _instance!;
            }
        }
    }

    /// <summary>Lets <see cref="Instance"/> answer again after an earlier copy was destroyed.</summary>
    public virtual void Initialize() => applicationIsQuitting = false;

    protected override void OnDestroy() => applicationIsQuitting = true;

    private static void Obtain()
    {
        _instance = Stage.FindFirst<T>();
        if (Stage.FindAll<T>().Count() > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
            return;
        }

        if (_instance == null)
        {
            var node = new Node("(singleton) " + typeof(T).FullName);
            node.KeepAcrossScenes();
            _instance = node.Add(new T());
            DebugUtils.Log1(
                $"[Singleton] An instance of {typeof(T)} is needed in the scene, so '{node.Name}' was created "
                + "and is kept across scene loads.",
                LogColour);
        }
        else
        {
            DebugUtils.Log1("[Singleton] Using instance already created: " + _instance.Node.Name, LogColour);
        }

        (_instance as ISingleton)?.OnInstanceCreated();
    }
}
