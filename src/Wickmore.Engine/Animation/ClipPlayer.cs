namespace Wickmore.Engine.Animation;

/// <summary>Plays one <see cref="NodeClip"/> at a time on its node: camera moves, props, a figure on a set path.</summary>
public sealed class ClipPlayer : Animated
{
    private readonly List<NodeClip> _clips = [];
    private readonly Queue<NodeClip> _queue = new();
    private NodeClip? _current;
    private float _elapsed;

    /// <summary>The clip that <see cref="Play()"/> starts; the first one added unless set.</summary>
    public NodeClip? Clip { get; set; }

    /// <summary>Starts <see cref="Clip"/> whenever the node is switched on.</summary>
    public bool PlayAutomatically { get; set; }

    public IReadOnlyList<NodeClip> Clips => _clips;

    public bool IsPlaying => _current is not null;

    /// <summary>How much of the playing clip has gone by; 0 when none plays.</summary>
    public float NormalisedTime => _current is null ? 0f : _elapsed / _current.Length;

    /// <summary>Adds a clip, in place of any other of the same name.</summary>
    public ClipPlayer AddClip(NodeClip clip)
    {
        _clips.RemoveAll(other => other.Name == clip.Name);
        _clips.Add(clip);
        Clip ??= clip;
        return this;
    }

    public NodeClip? GetClip(string name) => _clips.Find(clip => clip.Name == name);

    public void Play() => Play(Clip);

    public void Play(string name) => Play(GetClip(name));

    /// <summary>Starts a clip from its beginning and drops the queue. Given no clip, nothing changes.</summary>
    public void Play(NodeClip? clip)
    {
        if (clip is not null)
        {
            _queue.Clear();
            Begin(clip);
        }
    }

    /// <summary>Plays a clip once those before it have ended.</summary>
    public void PlayQueued(string name)
    {
        if (_current is null)
        {
            Play(name);
        }
        else if (GetClip(name) is { } clip)
        {
            _queue.Enqueue(clip);
        }
    }

    /// <summary>Leaves the node as it stands.</summary>
    public void Stop()
    {
        _queue.Clear();
        _current = null;
    }

    internal override void Advance(float seconds)
    {
        if (_current is not { } clip)
        {
            return;
        }

        var from = _elapsed;
        var to = _elapsed += seconds;
        clip.Arrange(Node, clip.Wrap(to));
        if (clip.IsOver(to))
        {
            _queue.TryDequeue(out _current);
            _elapsed = 0f;
        }

        clip.FireEvents(from, to);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayAutomatically && !IsPlaying)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private void Begin(NodeClip clip)
    {
        _current = clip;
        _elapsed = 0f;
        clip.Arrange(Node, 0f);
    }
}
