namespace Wickmore.Platform;

/// <summary>Gives the local services frames of their own, so that they answer later, as real ones do.</summary>
internal sealed class PlatformHost : Component
{
    private static PlatformHost? _instance;

    public static void Begin(IEnumerable<Wait> steps)
    {
        if (App.IsQuitting)
        {
            return;
        }

        if (_instance == null)
        {
            var node = new Node("Platform");
            node.KeepAcrossScenes();
            _instance = node.Add(new PlatformHost { RunsWhileSuspended = true });
        }

        _instance.Run(steps);
    }

    public static void NextFrame(Action action) => Begin(AfterAFrame(action));

    private static IEnumerable<Wait> AfterAFrame(Action action)
    {
        yield return Wait.Frame;
        action();
    }
}
