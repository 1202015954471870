/*
 * Keeps two lists that the game loop works through each frame: RunDue takes tasks, then routines,
 * and RunFrameEnd takes the routines waiting for the frame's end. Stopping or cancelling only sets
 * a flag, and entries leave a list after its loop, so callbacks can add or cancel without shifting
 * the indices in use.
 */
namespace Wickmore.Engine;

/// <summary>Runs the components' routines and delayed tasks, each kind in the order it was asked for.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<DelayedTask> Tasks = [];

    public static Routine Run(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.IsActive)
        {
            Log.Warning($"{owner.GetType().Name} on \"{owner.Node.Name}\" is switched off and cannot run a routine.");
            routine.Stop();
            return routine;
        }

        // Listed before its first steps run, so that StopRoutines called from those steps finds
        // it. The steps up to the first wait run before the caller gets the routine back.
        Routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void StopRoutines(Component owner)
    {
        foreach (var routine in Routines)
        {
            if (ReferenceEquals(routine.Owner, owner))
            {
                routine.Stop();
            }
        }
    }

    public static void Schedule(Component owner, Action action, float delay, float? period)
    {
        if (!owner.IsDestroyed)
        {
            Tasks.Add(new DelayedTask(owner, action, period) { Due = Time.GameSeconds + delay });
        }
    }

    /// <summary>Cancels the owner's calls of one method, or of all when none is named.</summary>
    public static void Cancel(Component owner, Action? task)
    {
        foreach (var pending in Tasks)
        {
            pending.IsOver |= pending.Matches(owner, task);
        }
    }

    public static bool IsScheduled(Component owner, Action task) => Tasks.Exists(t => !t.IsOver && t.Matches(owner, task));

    public static void RunDue()
    {
        // What is scheduled during this pass waits for the next.
        for (int i = 0, count = Tasks.Count; i < count; i++)
        {
            Tasks[i].RunIfDue();
        }

        Tasks.RemoveAll(static task => task.IsOver);
        AdvanceRoutines(static routine => routine.IsDue);
    }

    public static void RunFrameEnd() => AdvanceRoutines(static routine => routine.AwaitsFrameEnd);

    private static void AdvanceRoutines(Predicate<Routine> isReady)
    {
        // A routine started during the pass lies beyond the count; Run has already advanced it to
        // its first wait.
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i] is { IsRunning: true, Owner.IsHeld: false } routine && isReady(routine))
            {
                routine.Advance();
            }
        }

        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private sealed class DelayedTask(Component owner, Action action, float? period)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }

        /// <summary>
        /// Delegates compare by target and method, so naming the same method again finds the task.
        /// ReferenceEquals still recognises a destroyed owner, which == treats as null.
        /// </summary>
        public bool Matches(Component candidate, Action? task) =>
            ReferenceEquals(owner, candidate) && (task is null || task == action);

        public void RunIfDue()
        {
            // A held owner's task stays pending with its due time unchanged.
            if (IsOver || owner.IsHeld || !Time.HasReached(Time.GameSeconds, Due))
            {
                return;
            }

            // Both are set before the action runs, so it can cancel or reschedule itself. The next
            // time counts from the last due time: with a period of 2, a task due at 10 but run at
            // 10.3 is next due at 12.
            IsOver = period is null;
            Due += period ?? 0;
            Log.Guard(action);
        }
    }
}
