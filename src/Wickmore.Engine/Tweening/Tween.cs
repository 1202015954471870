namespace Wickmore.Engine.Tweening;

/// <summary>Drives a value from 0 to 1 over real time, so that panels still move while the match is paused.</summary>
public sealed class Tween : Component
{
    private float _elapsed;

    /// <summary>Shows the eased progress.</summary>
    public required Action<float> Apply { get; init; }

    /// <summary>Tweens with the same id are restarted together.</summary>
    public string Id { get; init; } = "";

    public float Duration { get; set; } = 0.3f;

    public float Delay { get; set; }

    public Func<float, float> Easing { get; init; } = Ease.Out;

    public bool Loops { get; init; }

    /// <summary>Restarts each time its node is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    public Action? OnComplete { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Restarts the tweens with this id on every node that is showing.</summary>
    public static void RestartAll(string id)
    {
        foreach (var tween in Stage.FindAll<Tween>().Where(tween => tween.Id == id))
        {
            tween.Restart();
        }
    }

    /// <summary>Restarts the tweens with this id on this tween's node.</summary>
    public void RestartById(string id)
    {
        foreach (var tween in Node.Components.OfType<Tween>().Where(tween => tween.Id == id))
        {
            tween.Restart();
        }
    }

    /// <summary>Plays from the start, and stops the node's tweens of other ids: a way in and a way out would fight.</summary>
    public void Restart()
    {
        foreach (var rival in Node.Components.OfType<Tween>().Where(other => other.Id != Id && !other.Loops))
        {
            rival.Kill();
        }

        Rewind();
        Play();
    }

    public void Play() => IsPlaying = true;

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsPlaying = false;

    public void Rewind()
    {
        IsPlaying = false;
        _elapsed = 0;
        Apply(Easing(0));
    }

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        IsPlaying = false;
        _elapsed = Delay + Duration;
        Apply(Easing(1));
        OnComplete?.Invoke();
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
        {
            Restart();
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        _elapsed += Time.UnscaledDelta;
        if (!Loops && _elapsed >= Delay + Duration)
        {
            Complete();
        }
        else if (_elapsed > Delay)
        {
            Apply(Easing((_elapsed - Delay) / Duration % 1));
        }
    }
}
