/*
 * Maps each value of WicketKeeperState to a state that can be cued directly, and a few values of
 * IdleState to his ways of waiting. The constructor registers everything through On and BothWays,
 * and Build returns the finished graph. Celebrating, dismay and passing lead back to idle by
 * themselves; the other states get no exit of their own here and are left by another cue.
 */
namespace Wickmore.Art.Figures;

/// <summary>The wicket-keeper's state graph.</summary>
internal sealed class KeeperGraph
{
    private const string Parameter = "WicketKeeperState";
    private const float Quick = 0.08f;

    /// <summary>Each family's first value, its first fly-down value, and the height and lean of its flight.</summary>
    private static readonly (string Name, int Entry, int Descent, float Height, float Lean)[] DiveFamilies =
    [
        ("Shoulder", 20, 41, 0.95f, 58f),
        ("Waist", 26, 43, 0.62f, 76f),
        ("Feet", 32, 45, 0.24f, 84f),
    ];

    private readonly AnimatorGraph _graph = new();

    private KeeperGraph()
    {
        var idle = _graph.Add(Named("Idle", Keeping.Idle));

        // Only this passage is tagged: any tagged entry ends a celebration or a pass.
        var finished = _graph.AddPassage("FielderIdle", idle);
        On(1, "Run", Keeping.Run, AnimatorGraph.DefaultBlend);
        On(2, "Appeal", Keeping.Appeal, 0.3f);
        On(8, "TakeJump", Keeping.TakeOverhead);
        On(11, "ThrowAtStumps", Keeping.ThrowAtStumps);
        On(13, "Celebrate", Keeping.Celebrate, AnimatorGraph.DefaultBlend).Then(finished);
        On(14, "Dismay", Keeping.Dismay, 0.3f).Then(finished);
        On(15, "Walk", Keeping.Walk, AnimatorGraph.DefaultBlend);
        On(16, "TakeThrowLow", Keeping.TakeLowThrow);
        On(17, "TakeThrowHigh", Keeping.TakeHighThrow);
        On(38, "Pass", Keeping.Pass).Then(finished);
        BothWays(right: 4, left: 3, "Take", Keeping.Take);
        BothWays(right: 10, left: 9, "BreakStumps", Keeping.BreakWicket);
        BothWays(right: 18, left: 19, "SideHop", Keeping.SideHop);
        // A family takes six values in a row from its entry: for Shoulder, 20 to 22 are entry,
        // flight and catch to the right and 23 to 25 the same to the left, with 41 and 42 for the
        // fly-down. Entries must therefore stay at least six apart.
        foreach (var (name, entry, descent, height, lean) in DiveFamilies)
        {
            BothWays(entry, entry + 3, $"Dive{name}_Entry", Keeping.DiveEntry);
            BothWays(entry + 1, entry + 4, $"Dive{name}_Fly", Keeping.DiveFlight(height, lean));
            BothWays(entry + 2, entry + 5, $"Dive{name}_Catch", Keeping.DiveLanding);
            // Takes the same height and lean as the flight, because it starts in the pose the
            // flight ends in: for Waist, a lean of 76 + 4 = 80.
            BothWays(descent, descent + 1, $"Dive{name}_FlyDown", Keeping.DiveDescent(height, lean));
        }

        _graph.Cue("IdleState", 0, idle, 0.3f);
        _graph.Cue("IdleState", 1, _graph.Add(Named("Idle_Clap", Keeping.ClapGloves)));
        _graph.Cue("IdleState", 3, _graph.Add(Named("Crouch", Keeping.Crouch)), 0.5f);
        _graph.Cue("IdleState", 4, _graph.Add(Named("AwaitThrow", Keeping.AwaitThrow)));
    }

    public static AnimatorGraph Build() => new KeeperGraph()._graph;

    private static AnimationClip Named(string name, Motion motion) => new("Keeper@" + name, motion);

    private AnimatorState On(int value, string name, Motion motion, float blend = Quick) =>
        _graph.Cue(Parameter, value, _graph.Add(Named(name, motion)), blend);

    /// <summary>
    /// On registers the right-hand state first, and its clip is then reused for the mirrored one.
    /// That clip is never null, as On builds it with Named.
    /// </summary>
    private void BothWays(int right, int left, string name, Motion motion) =>
        _graph.Cue(Parameter, left, _graph.Add(On(right, name, motion).Clip!, mirror: true), Quick);
}
