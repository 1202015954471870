namespace Wickmore.Engine.Animation;

/// <summary>One state of an <see cref="AnimatorGraph"/>: its clip and its ways out.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip? clip, string tag, bool mirrored)
    {
        Name = name;
        Clip = clip;
        Tag = tag;
        Mirrored = mirrored;
    }

    public string Name { get; }

    /// <summary>None for a state that is only passed through, for the sake of its tag.</summary>
    public AnimationClip? Clip { get; }

    /// <summary>Empty for a state that is not reported to the animator's behaviour.</summary>
    public string Tag { get; }

    public bool Mirrored { get; }

    internal List<Transition> Cues { get; } = [];

    internal List<Transition> Conditions { get; } = [];

    internal AnimatorState? Next { get; private set; }

    internal float NextBlend { get; private set; }

    /// <summary>For this many seconds the state plays on whatever is asked; cues given meanwhile wait their turn.</summary>
    public float CommittedFor { get; set; }

    /// <summary>Leaves as the parameter is given the value; this goes before the graph's own cues.</summary>
    public AnimatorState OnCue(string parameter, int value, AnimatorState target, float blend = AnimatorGraph.DefaultBlend)
    {
        Cues.Add(new Transition(parameter, value, target, blend));
        return this;
    }

    /// <summary>Leaves when the parameter holds the value, however long it has done so.</summary>
    public AnimatorState When(string parameter, int value, AnimatorState target, float blend = AnimatorGraph.DefaultBlend)
    {
        Conditions.Add(new Transition(parameter, value, target, blend));
        return this;
    }

    /// <summary>Leaves when the clip has played to its end. Without this, the last pose is held.</summary>
    public AnimatorState Then(AnimatorState next, float blend = AnimatorGraph.DefaultBlend)
    {
        Next = next;
        NextBlend = blend;
        return this;
    }
}
