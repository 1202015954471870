/*
 * Pins down the timing rules of the game loop: the order within a frame, the rates of frames and
 * physics, and what pausing, hiding, failing or suspending does to tasks and routines. The
 * constructor provides a bare host component that owns the tasks and routines, so they can be
 * tested without life-cycle notes in the way. Callbacks write into the diary, the test steps the
 * loop a known number of frames, and the diary is then compared. No real time has to pass.
 */
namespace Wickmore.Engine.Tests.Scheduling;

public class GameLoopTests : EngineTest
{
    private readonly List<string> _diary = [];
    private readonly Idler _host;

    public GameLoopTests() => _host = new Node("host").Add<Idler>();

    [Fact]
    public void A_frame_runs_in_its_fixed_order()
    {
        var recorder = new Node("recorder").Add(new Recorder(_diary));
        recorder.After(0f, () => _diary.Add("task"));
        recorder.Run(NoteAfter(Wait.Frame, "routine"));
        recorder.Run(NoteAfter(Wait.EndOfFrame, "end of frame"));
        // Destroying here, before the frame runs, shows that the node still lives through the
        // whole frame: its disable and destroy come after the end-of-frame routine.
        recorder.Node.Destroy();
        // The press adds an event of its own between Layout and Repaint.
        Pointer.Report(Vector2.One, down: true);

        GameLoop.Step();

        Assert.Equal(
            "create enable start physics frame task routine after Layout Press Repaint end of frame disable destroy",
            string.Join(' ', _diary));
    }

    [Fact]
    public void A_second_is_thirty_frames_and_fifty_physics_steps()
    {
        new Node("recorder").Add(new Recorder(_diary));
        _host.After(1f, () => _diary.Add("due"));

        // At thirty frames a second, a task due after 1 s has waited 29/30 s by now and falls due
        // on the next frame.
        GameLoop.Step(29);
        Assert.DoesNotContain("due", _diary);
        GameLoop.Step();

        Assert.Contains("due", _diary);
        // Thirty frames make one second, which holds 50 physics steps of 0.02 s. Frames therefore
        // do not hold equal numbers of steps.
        Assert.Equal(50, _diary.Count(moment => moment == "physics"));
    }

    [Fact]
    public void At_time_scale_zero_only_game_time_stands_still()
    {
        Time.Scale = 0f;
        new Node("recorder").Add(new Recorder(_diary));
        _host.Every(0.1f, 3f, () => _diary.Add("task"));
        _host.Run(NoteAfter(Wait.Seconds(0.1f), "game wait"));
        _host.Run(NoteAfter(Wait.RealSeconds(0.1f), "real wait"));

        // Ten frames are a third of a second of real time, enough for the real wait of 0.1 s,
        // while game time does not move and its task and wait never come due.
        GameLoop.Step(10);

        // Distinct keeps the first of each entry, so this gives the order in which they first
        // appeared. "physics" must be absent.
        Assert.Equal(["create", "enable", "start", "frame", "after", "Layout", "Repaint", "real wait"], _diary.Distinct());
    }

    [Fact]
    public void Hiding_a_node_ends_its_routines_but_not_its_tasks()
    {
        _host.Run(NoteAfter(Wait.Seconds(0.1f), "routine"));
        _host.After(0.1f, () => _diary.Add("task"));
        _host.After(0.1f, Fail);
        // Cancelling goes by the delegate's method and target, so naming the method again finds
        // the task.
        _host.Cancel(Fail);
        _host.Node.SetActive(false);
        // Showing the node again does not bring back the routine that hiding it ended.
        _host.Node.SetActive(true);

        GameLoop.Step(10);

        Assert.Equal(["task"], _diary);
    }

    [Fact]
    public void A_routine_goes_on_in_the_frame_that_its_inner_one_ends()
    {
        // The inner routine is started first, as an argument, and the outer waits for it. One
        // frame must be enough for both notes.
        _host.Run(NoteAfter(Wait.For(_host.Run(NoteAfter(Wait.Frame, "inner"))), "outer"));
        GameLoop.Step();
        Assert.Equal(["inner", "outer"], _diary);
    }

    [Fact]
    public void A_failing_callback_is_counted_and_the_frame_goes_on()
    {
        // Declares the one exception that the test causes on purpose.
        ExpectedExceptions = 1;
        _host.After(0f, Fail);
        _host.After(0f, () => _diary.Add("next"));
        GameLoop.Step();
        Assert.Equal(["next"], _diary);
    }

    [Fact]
    public void Suspension_holds_the_game_and_keeps_the_closing_click_from_it()
    {
        new Node("game").Add(new Recorder(_diary));
        GameLoop.Step();
        _diary.Clear();

        App.Suspended = true;
        // The press arrives during suspension and its release just after it. The game saw no
        // press, so it must not be told of the release either.
        Pointer.Report(Vector2.One, down: true);
        GameLoop.Step(5);
        Assert.Empty(_diary);

        App.Suspended = false;
        Pointer.Report(Vector2.One, down: false);
        GameLoop.Step(2);
        Assert.DoesNotContain("Release", _diary);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        _host.Every(0f, 0.1f, () => { });
        // A thousand waits outlast the 360 frames stepped below, so the routine is still running
        // while memory is measured.
        _host.Run(Enumerable.Repeat(Wait.Frame, 1000));
        // These frames let buffers grow and first-use work finish before the count is taken.
        GameLoop.Step(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.Step(300);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void Fail() => throw new InvalidOperationException();

    /// <summary>
    /// As an iterator it does nothing until the loop advances it. The note is written when the
    /// routine is resumed after the wait.
    /// </summary>
    private IEnumerable<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        _diary.Add(note);
    }
}
