/*
 * Turns the engine's calls on a component into words in a list that the test owns, so that the
 * order of events can be compared as plain text. The prefix tells recorders that share a diary
 * apart, as in "a.create", and Idler serves where a test needs no more than some component.
 */
namespace Wickmore.Engine.Tests;

/// <summary>Writes down each moment of its life cycle.</summary>
internal sealed class Recorder(List<string> diary, string prefix = "") : Component
{
    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    /// <summary>
    /// Notes the kind of the event at hand, such as Layout or Press, so one frame can leave several
    /// entries here.
    /// </summary>
    protected override void OnGuiEvent() => Note(GuiEvents.Current.ToString());

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppQuit() => Note("quit");

    private void Note(string moment) => diary.Add(prefix + moment);
}

internal sealed class Idler : Component;
