namespace Wickmore.Engine.Animation;

/// <summary>The states that an <see cref="Animator"/> moves between; it begins in the first one added.</summary>
/// <param name="mirrored">Plays every state with left and right swapped.</param>
public sealed class AnimatorGraph(bool mirrored = false)
{
    /// <summary>In seconds.</summary>
    public const float DefaultBlend = 0.2f;

    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimationClip> _clips = [];

    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Each clip once, however many states play it.</summary>
    public IReadOnlyList<AnimationClip> Clips => _clips;

    internal List<Transition> Cues { get; } = [];

    /// <summary>Adds a state, named after its clip unless a name is given.</summary>
    public AnimatorState Add(AnimationClip clip, string? name = null, string tag = "", bool mirror = false)
    {
        if (!_clips.Contains(clip))
        {
            _clips.Add(clip);
        }

        _states.Add(new AnimatorState(name ?? clip.Name, clip, tag, mirror != mirrored));
        return _states[^1];
    }

    /// <summary>Adds a state that is entered and left in one step, so that its tag is reported on the way to the next.</summary>
    public AnimatorState AddPassage(string tag, AnimatorState next)
    {
        _states.Add(new AnimatorState(tag, null, tag, false).Then(next));
        return _states[^1];
    }

    /// <summary>
    /// Enters a state from any other as the parameter is given the value. A state that is still playing goes on
    /// undisturbed. Of several cues in one frame, the one added first wins.
    /// </summary>
    public AnimatorState Cue(string parameter, int value, AnimatorState target, float blend = DefaultBlend)
    {
        Cues.Add(new Transition(parameter, value, target, blend));
        return target;
    }
}
