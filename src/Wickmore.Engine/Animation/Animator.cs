namespace Wickmore.Engine.Animation;

/// <summary>Walks a state graph by its parameters, fires the clips' events and tells a <see cref="Rig"/> what to show.</summary>
/// <remarks>Switched off, it forgets its parameters and goes back to the graph's first state.</remarks>
public sealed class Animator(Rig rig, AnimatorGraph graph) : Animated
{
    private readonly Dictionary<string, int> _values = [];
    private readonly HashSet<string> _cued = [];
    private AnimatorGraph _graph = graph;
    private float _elapsed;

    /// <summary>Reports the root motion of each step, as a world offset and a turn, while it is switched on.</summary>
    public event Action<Vector3, Quaternion>? RootMoved;

    public IStateBehaviour? Behaviour { get; set; }

    /// <summary>Root motion is only ever reported; the character decides what to do with it.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>Another graph starts in its first state and is cued with the parameters as they stand.</summary>
    public AnimatorGraph Graph
    {
        get => _graph;
        set
        {
            if (value != _graph)
            {
                _graph = value;
                _cued.UnionWith(_values.Keys);
                Rewind();
            }
        }
    }

    public IReadOnlyList<AnimationClip> Clips => _graph.Clips;

    public AnimatorState State { get; private set; } = graph.States[0];

    public string StateName => State.Name;

    public AnimationClip CurrentClip => State.Clip!;

    /// <summary>Time in the current state over its clip's length; it goes on growing past 1.</summary>
    public float NormalisedTime => _elapsed / CurrentClip.Length;

    public int GetInteger(string parameter) => _values.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value)
    {
        _values[parameter] = value;
        _cued.Add(parameter);
    }

    public bool GetBool(string parameter) => GetInteger(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    internal override void Advance(float seconds)
    {
        if (_elapsed >= State.CommittedFor)
        {
            TakeTransition();
        }

        var (state, clip, from) = (State, CurrentClip, _elapsed);
        var to = _elapsed += seconds;
        rig.Show(clip.Motion, clip.Wrap(to), state.Mirrored, seconds);
        if (ApplyRootMotion && RootMoved is not null)
        {
            var delta = clip.RootDelta(from, to);
            delta = state.Mirrored ? delta.Mirrored : delta;
            RootMoved(Vector3.Transform(delta.Position, Node.Rotation), delta.Rotation);
        }

        clip.FireEvents(from, to);
    }

    protected override void OnCreate() => Rewind();

    protected override void OnDisable()
    {
        base.OnDisable();
        _values.Clear();
        _cued.Clear();
        Rewind();
    }

    private void Rewind()
    {
        State = _graph.States[0];
        _elapsed = 0f;
        rig.Blend(0f);
        rig.Show(CurrentClip.Motion, 0f, State.Mirrored);
    }

    private void TakeTransition()
    {
        var cue = _cued.Count == 0 ? null : FirstMet(State.Cues, cuedOnly: true) ?? FirstMet(_graph.Cues, cuedOnly: true);
        _cued.Clear();
        var isOver = CurrentClip.IsOver(_elapsed);
        if (cue is not null && cue.Target == State && !isOver)
        {
            return;
        }

        if ((cue ?? FirstMet(State.Conditions, cuedOnly: false)) is { } transition)
        {
            Enter(transition.Target, transition.Blend);
        }
        else if (isOver && State.Next is not null)
        {
            Enter(State.Next, State.NextBlend);
        }
    }

    private Transition? FirstMet(List<Transition> transitions, bool cuedOnly)
    {
        foreach (var transition in transitions)
        {
            if ((!cuedOnly || _cued.Contains(transition.Parameter)) && GetInteger(transition.Parameter) == transition.Value)
            {
                return transition;
            }
        }

        return null;
    }

    private void Enter(AnimatorState target, float blend)
    {
        var left = State;
        var passage = target.Clip is null ? target : null;
        State = passage?.Next ?? target;
        _elapsed = 0f;
        rig.Blend(blend);

        var entered = State;
        ReportExit(left);
        if (passage is not null)
        {
            ReportEnter(passage);
            ReportExit(passage);
        }

        ReportEnter(entered);
    }

    private void ReportEnter(AnimatorState state)
    {
        if (state.Tag.Length > 0)
        {
            Behaviour?.OnStateEnter(this, state);
        }
    }

    private void ReportExit(AnimatorState state)
    {
        if (state.Tag.Length > 0)
        {
            Behaviour?.OnStateExit(this, state);
        }
    }
}
