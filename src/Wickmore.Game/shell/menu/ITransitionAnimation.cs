namespace Wickmore.Game.Shell;

/// <summary>A panel that owns tweens and restarts them, under an id of its own, when it is shown.</summary>
public interface ITransitionAnimation
{
    List<Tween> AnimationList { get; }
}

/// <summary>Plays a panel's transitions.</summary>
public static class Transitions
{
    public static void Restart(this IEnumerable<Tween> tweens, string id)
    {
        foreach (var tween in tweens)
        {
            tween.RestartById(id);
        }
    }
}
