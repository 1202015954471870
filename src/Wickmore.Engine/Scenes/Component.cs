namespace Wickmore.Engine;

/// <summary>Behaviour attached to a node. Override the moments of the life cycle that matter.</summary>
public abstract class Component : SceneObject
{
    private bool _enabled = true;
    private bool _dying;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null)
            {
                Refresh();
            }
        }
    }

    /// <summary>Whether it is enabled on an active node, and so takes part in the frame.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Among components that start in the same frame, lower numbers start first.</summary>
    public int StartOrder { get; set; }

    /// <summary>Whether it goes on while <see cref="App.Suspended"/> holds the rest of the game.</summary>
    public bool RunsWhileSuspended { get; set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    internal bool IsEnlisted { get; set; }

    internal bool IsHeld => App.Suspended && !RunsWhileSuspended;

    /// <summary>Runs a routine's first step now and the rest as its waits end. It dies when the node is switched off.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Scheduler.Run(this, steps);

    public void Stop(Routine? routine) => routine?.Stop();

    /// <summary>Stops this component's routines. A step now running finishes, and delayed tasks are left alone.</summary>
    public void StopRoutines() => Scheduler.StopRoutines(this);

    /// <summary>Calls a method after some game time, even if the node has been switched off by then.</summary>
    public void After(float seconds, Action task) => Scheduler.Schedule(this, task, seconds, period: null);

    public void Every(float first, float period, Action task) => Scheduler.Schedule(this, task, first, period);

    /// <summary>Cancels every pending call of that method by this component.</summary>
    public void Cancel(Action task) => Scheduler.Cancel(this, task);

    public void CancelTasks() => Scheduler.Cancel(this, task: null);

    public bool IsScheduled(Action task) => Scheduler.IsScheduled(this, task);

    internal void AttachTo(Node node)
    {
        Node = node;
        Stage.NoteChange();
        Refresh();
    }

    /// <summary>Catches up with the node's and its own switches.</summary>
    internal void Refresh()
    {
        if (Node.IsActive && Stage.DeferWaking(this))
        {
            return;
        }

        if (Node.IsActive && !IsCreated && !_dying)
        {
            IsCreated = true;
            Call(static c => c.OnCreate());
        }

        if (!Node.IsActive && IsCreated)
        {
            StopRoutines();
        }

        SetLive(Node.IsActive && _enabled && !_dying);
    }

    internal void Start()
    {
        IsStarted = true;
        Call(static c => c.OnStart());
    }

    /// <summary>Runs one callback; a failure in it is logged and the frame goes on, unless the install is damaged.</summary>
    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception) when (exception is not DamagedInstallException)
        {
            Log.Exception(exception);
        }
    }

    internal override void DestroyNow()
    {
        if (_dying)
        {
            return;
        }

        _dying = true;
        SetLive(false);
        if (IsCreated)
        {
            Call(static c => c.OnDestroy());
        }

        StopRoutines();
        CancelTasks();
        Node.Detach(this);
        IsDestroyed = true;
    }

    /// <summary>Once, the first time the node is active.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component becomes live, also through a parent.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, at the beginning of the first frame that finds it live.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after animation.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>At least twice a frame; see <see cref="GuiEvents.Current"/>.</summary>
    protected virtual void OnGuiEvent() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnSceneLoaded(string scene) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    protected virtual void OnLowMemory() { }

    private void SetLive(bool live)
    {
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            Roster.Enlist(this);
        }

        Call(live ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    /// <summary>The callbacks that the engine raises on many components at once.</summary>
    internal static class Callbacks
    {
        public static readonly Action<Component> PhysicsStep = static c => c.OnPhysicsStep();
        public static readonly Action<Component> Frame = static c => c.OnFrame();
        public static readonly Action<Component> AfterFrame = static c => c.OnAfterFrame();
        public static readonly Action<Component> GuiEvent = static c =>
        {
            UI.ImmediateGui.ResetState();
            c.OnGuiEvent();
        };

        public static readonly Action<Component> Quit = static c => c.OnAppQuit();
        public static readonly Action<Component> LowMemory = static c => c.OnLowMemory();

        public static Action<Component> SceneLoaded(string scene) => c => c.OnSceneLoaded(scene);

        public static Action<Component> Pause(bool paused) => c => c.OnAppPause(paused);

        public static Action<Component> Focus(bool focused) => c => c.OnAppFocus(focused);
    }
}
