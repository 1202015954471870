/*
 * Creates the one instance of T when Instance is first read, and returns that same object
 * afterwards. Reads and creation share one lock, so two threads cannot each create an instance.
 */
namespace Wickmore.Game.Foundation;

/// <summary>The base of a plain class that exists once and is created, by its private constructor, on first use.</summary>
public abstract class Singleton<T>
    where T : class
{
    /// <summary>
    /// Statics of a generic class are separate for each T, so each has its own lock, flag and
    /// instance.
    /// </summary>
    private static readonly LockObject s_lockobj = new();
    private static T? s_tInstance;

    public static T Instance
    {
        get
        {
            lock (s_lockobj)
            {
                return s_tInstance ?? Create();
            }
        }
    }

    public static bool IsInstanceBeingCreated() => s_lockobj.IsInstanceBeingCreated;

    public virtual void Initialize()
    {
    }

    private static T Create()
    {
        // GetConstructors returns only public constructors, so a private one passes.
        if (typeof(T).GetConstructors().Length > 0)
        {
            throw new InvalidOperationException(
                $"{typeof(T).Name} has at least one accesible ctor making it impossible to enforce singleton behaviour");
        }

        s_lockobj.IsInstanceBeingCreated = true;
        s_tInstance = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        // Cleared before OnInstanceCreated, which therefore already finds Instance set.
        s_lockobj.IsInstanceBeingCreated = false;
        (s_tInstance as ISingleton)?.OnInstanceCreated();
        return s_tInstance;
    }

    private sealed class LockObject
    {
        public bool IsInstanceBeingCreated { get; set; }
    }
}
