namespace Wickmore.Art.Figures;

/// <summary>
/// The bowler's state graph. It runs through a delivery by the clock, in step with his path from <see cref="RunUps"/>.
/// </summary>
internal static class BowlerGraph
{
    /// <summary>The bowler looks for "Idle" just after he is told to run in, so the first frames keep that name.</summary>
    private const int LeaningInFrames = 3;

    private const int FramesAfterRelease = 15;

    public static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph();
        var idle = graph.Add(new AnimationClip("Bowler@Idle", BowlingAction.Waiting), "Idle");
        var watching = graph.Add(new AnimationClip("Bowler@Watch", Fielding.Watch)).OnCue("Reset", 0, idle);
        graph.Cue("BowlerType", 1, AddDelivery(graph, "Pace", BowlingAction.Pace, RunUps.PaceLead, watching, idle));

        // A spinner is given his type again at the stride, which must not start him over.
        var spin = AddDelivery(graph, "Spin", BowlingAction.Spin, RunUps.SpinLead, watching, idle);
        idle.OnCue("BowlerType", 3, spin);
        watching.OnCue("BowlerType", 3, spin);
        return graph;
    }

    private static AnimatorState AddDelivery(
        AnimatorGraph graph, string style, BowlingAction action, int lead, AnimatorState next, AnimatorState idle)
    {
        var (stride, settled) = (action.ReleaseFrame - lead, action.ReleaseFrame + FramesAfterRelease);
        var followThrough = graph.Add(Cut("FollowThrough", settled, action.Whole.Frames), tag: "ResetBowler").Then(next);
        var delivery = graph.Add(Cut("Delivery", stride, settled)).Then(followThrough, 0f);
        var run = graph.Add(Cut("Run", LeaningInFrames, stride)).Then(delivery, 0f).When("BowlerType", 0, idle);
        return graph.Add(Cut("LeanIn", 0, LeaningInFrames), "Idle").Then(run, 0f);

        AnimationClip Cut(string part, int from, int to) => new($"Bowler@{style}{part}", action.Whole.Slice(from, to));
    }
}
