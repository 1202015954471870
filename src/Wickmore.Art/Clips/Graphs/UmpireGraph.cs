namespace Wickmore.Art.Figures;

/// <summary>The umpire's state graph: a state for each value of "UmpireDecision".</summary>
internal static class UmpireGraph
{
    private const string Parameter = "UmpireDecision";

    public static AnimatorGraph Build()
    {
        (string Name, Motion Motion)[] byValue =
        [
            ("Six", Signals.Six), ("Out", Signals.Out), ("NoBall", Signals.NoBall), ("Wide", Signals.Wide),
            ("Bye", Signals.Bye), ("Four", Signals.Four), ("NotOut", Signals.NotOut), ("LegBye", Signals.LegBye),
            ("ThirdUmpire", Signals.ThirdUmpire), ("PowerPlay", Signals.PowerPlay), ("FreeHit", Signals.FreeHit),
        ];
        var graph = new AnimatorGraph();
        var idle = graph.Add(new AnimationClip("Umpire@Idle", Signals.Idle));

        // Any tagged entry completes the current signal, so only the end of a signal passes through one.
        var signalled = graph.AddPassage("ResetUmpire", idle);
        for (var i = 0; i < byValue.Length; i++)
        {
            var signal = graph.Add(new AnimationClip("Umpire@" + byValue[i].Name, byValue[i].Motion));
            graph.Cue(Parameter, i + 1, signal).When(Parameter, 0, idle).Then(signalled);
        }

        return graph;
    }
}
