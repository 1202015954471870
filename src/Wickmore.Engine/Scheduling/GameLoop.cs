namespace Wickmore.Engine;

/// <summary>The places in a frame where the engine's other modules do their work.</summary>
public enum FramePhase
{
    /// <summary>The pointer and keys have been read for this frame.</summary>
    Input,

    /// <summary>Once per physics step, before anything has moved.</summary>
    BeforePhysicsStep,

    /// <summary>Once per physics step, after the components' own steps.</summary>
    Physics,

    /// <summary>Once per physics step, when everything has moved.</summary>
    AfterPhysicsStep,

    /// <summary>After delayed tasks and routines.</summary>
    Animation,

    /// <summary>Just before the frame's GUI events.</summary>
    Overlay,

    /// <summary>After destruction, just before drawing.</summary>
    EndOfFrame,
}

/// <summary>Runs one frame at a time, in a fixed order. The host decides when, and whether to draw afterwards.</summary>
public static class GameLoop
{
    private static readonly List<Action>[] Hooks = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    /// <summary>Raised by <see cref="Reset"/>, for modules that keep state of their own.</summary>
    public static event Action? Resetting;

    /// <summary>Adds a module's work to every frame for the rest of the process.</summary>
    public static void On(FramePhase phase, Action work) => Hooks[(int)phase].Add(work);

    public static void Step()
    {
        Time.BeginFrame();
        Pointer.BeginFrame();
        Keys.BeginFrame();
        Run(FramePhase.Input);
        Messages.Deliver();

        if (!App.Suspended)
        {
            Stage.RunPendingLoads();
        }

        Roster.StartNewcomers();
        while (Time.NextPhysicsStep())
        {
            Run(FramePhase.BeforePhysicsStep);
            Roster.Tick(Component.Callbacks.PhysicsStep);
            Run(FramePhase.Physics);
            Run(FramePhase.AfterPhysicsStep);
        }

        Roster.Tick(Component.Callbacks.Frame);
        Scheduler.RunDue();
        Run(FramePhase.Animation);
        Roster.Tick(Component.Callbacks.AfterFrame);
        Run(FramePhase.Overlay);
        GuiEvents.Raise();
        Scheduler.RunFrameEnd();

        Stage.DestroyCondemned();
        Roster.DropLeavers();
        Run(FramePhase.EndOfFrame);
        Prefs.EndFrame();
    }

    public static void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
    }

    /// <summary>Returns the engine to its state at launch, with an empty store that is kept in memory only.</summary>
    public static void Reset()
    {
        Stage.Reset();
        Roster.DropLeavers();
        Templates.Reset();
        Messages.Reset();
        Time.Reset();
        Pointer.Reset();
        Keys.Reset();
        Prefs.Reset();
        App.Reset();
        Log.Reset();
        Resetting?.Invoke();
    }

    private static void Run(FramePhase phase)
    {
        var hooks = Hooks[(int)phase];
        for (var i = 0; i < hooks.Count; i++)
        {
            Log.Guard(hooks[i]);
        }
    }
}
