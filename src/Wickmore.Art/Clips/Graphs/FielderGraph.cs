/*
 * Turns a fielder's parameters, such as Throw, FielderCatch and FetchBall, into clips. The
 * constructor does the work: it makes the idle state and the passage back to it, then registers
 * actions, running and waiting, and the static builders hand out the finished graph. An action
 * plays once and returns to idle, through the tagged passage at its end or directly when its
 * parameter drops to 0. Catches and some saves are also gathered in _holding, so that throws from
 * the hand can be linked to them afterwards.
 */
namespace Wickmore.Art.Figures;

/// <summary>A fielder's state graph. A clip to the left is the one to the right, mirrored, and fires the same events.</summary>
internal sealed class FielderGraph
{
    private const float Quick = 0.1f;

    private readonly AnimatorGraph _graph = new();
    private readonly AnimatorState _idle;
    private readonly AnimatorState _finished;

    /// <summary>The states that can end with the ball in hand, from which a throw needs no pick-up.</summary>
    private readonly List<AnimatorState> _holding = [];

    private FielderGraph(Motion idle, Motion crouch)
    {
        _idle = _graph.Add(Named("Idle", idle));
        // OneOff wires each action to both _idle and this passage, so the two must exist before
        // the first Action call. An action cut short by a 0 goes straight to idle and skips the
        // tag.
        _finished = _graph.AddPassage("ResetFielder", _idle);

        // In order of precedence: a fielder is told to run in the same breath as he is told to throw.
        Action("FielderCelebration", 1, Named("Celebration", Fielding.Celebrate));
        Action("FielderAppeal", 1, Named("Appeal_1", Fielding.Appeal));
        Action("FielderAppeal", 2, Named("Appeal_2", Fielding.LeapingAppeal));
        AddThrows();
        AddCatches();
        AddSaves();
        // Must follow AddCatches and AddSaves, because it links only the states already in
        // _holding.
        AddThrowsFromHand();
        AddRunning();
        AddWaiting(crouch);
    }

    /// <param name="manner">Picks his way of standing and of crouching.</param>
    public static AnimatorGraph Build(int manner = 0) =>
        new FielderGraph(Fielding.Idles[manner % Fielding.Idles.Length], Fielding.Crouches[manner % Fielding.Crouches.Length])
            ._graph;

    /// <summary>The bowler's stand-in takes over in the pose that the follow-through ends in.</summary>
    public static AnimatorGraph BuildForBowler() => new FielderGraph(Fielding.Watch, Fielding.Crouches[1])._graph;

    private static AnimationClip Named(string name, Motion motion) => new("Fielder@" + name, motion);

    /// <summary>
    /// Values 1 to 3 are numbered again in AddThrowsFromHand for the same three tracks, so the two
    /// lists must change together.
    /// </summary>
    private void AddThrows()
    {
        Action("Throw", 1, Named("ThrowShort", Throws.AttackAnd(Throws.Short)), "Throw");
        Action("Throw", 2, Named("ThrowMedium", Throws.AttackAnd(Throws.Medium)), "Throw");
        Action("Throw", 3, Named("ThrowLong", Throws.StoopAnd(Throws.Long)), "Throw");
        Action("Throw", 4, Named("ThrowUnderarm", Throws.Underarm), "Throw");
        Action("Throw", 5, Named("ThrowUnderarmInPlace", Throws.UnderarmInPlace), "Throw");
        Action("Throw", 6, Named("CatchAndThrow", Throws.CatchAndThrow), "Throw");
    }

    private void AddCatches() => _holding.AddRange(
    [
        .. BothWays("FielderCatch", right: 1, left: 2, Named("CatchSide", Catches.Side)),
        Action("FielderCatch", 3, Named("CatchMid", Catches.Waist)),
        Action("FielderCatch", 4, Named("CatchJump", Catches.Overhead)),
        Action("FielderCatch", 5, Named("CatchChest", Catches.Chest)),
        .. BothWays("FielderCatch", right: 6, left: 7, Named("CatchDive_1", Dives.Near)),
        .. BothWays("FielderCatch", right: 8, left: 9, Named("CatchDive_2", Dives.Far)),
        .. BothWays("FielderCatch", right: 10, left: 11, Named("CatchDive_3", Dives.Middling)),
        Action("FielderCatch", 21, Named("CatchDrop_1", Catches.SpillHigh)),
        Action("FielderCatch", 22, Named("CatchDrop_2", Catches.SpillLow)),
    ]);

    /// <summary>
    /// Only the states from the last two calls join _holding. The right-hand value may be the
    /// higher of a pair (3 and 2) or the lower (4 and 5), so the arguments are named.
    /// </summary>
    private void AddSaves()
    {
        Action("BoundarySave", 1, Named("BoundaryFlick", Dives.FlickBack));
        BothWays("BoundarySave", right: 3, left: 2, Named("SideSave", Dives.RunAcrossAndThrow));
        BothWays("BoundarySave", right: 4, left: 5, Named("SkidAndThrow", Dives.SlideAndThrow));
        _holding.AddRange(BothWays("BoundarySave", right: 7, left: 6, Named("LongSkid", Dives.LongSlide)));
        _holding.AddRange(BothWays("BoundarySave", right: 9, left: 8, Named("LowDive", Dives.Low)));
    }

    private void AddThrowsFromHand()
    {
        (int Value, string Name, Track Track)[] throws =
            [(1, "Short", Throws.Short), (2, "Medium", Throws.Medium), (3, "Long", Throws.Long)];
        foreach (var (value, name, track) in throws)
        {
            // OneOff is called without Action, so no graph-wide cue leads here and only a holding
            // state does. After a chest catch, for example, Throw at 2 is linked to
            // ThrowMedium_FromHand, which then ends on Throw, not on FielderCatch.
            var state = OneOff("Throw", Named($"Throw{name}_FromHand", Throws.FromHand(track)), "Throw", mirror: false);
            _holding.ForEach(holding => holding.OnCue("Throw", value, state));
        }
    }

    private void AddRunning()
    {
        var (tight, wide) = (Named("CurveNear", Fielding.TightCurve), Named("CurveFar", Fielding.WideCurve));
        var jog = _graph.Add(Named("Jog", Fielding.Jog));
        // Position fixes the value, one more than the index: 1 jogs, 2 sprints, 3 and 4 are the
        // tight curve mirrored and plain, 5 and 6 the wide one.
        AnimatorState[] byValue =
        [
            jog,
            _graph.Add(Named("Sprint", Fielding.Sprint)),
            _graph.Add(tight, mirror: true).Then(jog),
            _graph.Add(tight).Then(jog),
            _graph.Add(wide, mirror: true).Then(jog),
            _graph.Add(wide).Then(jog),
        ];
        for (var i = 0; i < byValue.Length; i++)
        {
            // Jog needs this exit on 0 as much as the curves do, since they run on into it by
            // themselves.
            _graph.Cue("FetchBall", i + 1, byValue[i], 0.15f).When("FetchBall", 0, _idle, 0.3f);
        }
    }

    private void AddWaiting(Motion crouch)
    {
        var relax = _graph.Add(Named("LeaveReady", Fielding.Relax)).Then(_idle);
        var ready = _graph.Add(Named("Ready", crouch))
            .When("ReadyToField", 4, relax).When("ReadyToField", 0, _idle, 0.4f).When("ReadyToField", 1, _idle, 0.4f);
        // Getting ready in mid-stretch takes two steps: a 2 leads back to idle, and idle's own
        // transition on 2 leads on to Ready.
        var stretch = _graph.Add(Named("Idle_Stretch", Fielding.Stretch), tag: "Idle_Fielder")
            .When("ReadyToField", 2, _idle).Then(_idle);
        _idle.When("ReadyToField", 2, ready, 0.5f).When("IdleState", 1, stretch);
    }

    private AnimatorState[] BothWays(string parameter, int right, int left, AnimationClip clip) =>
        [Action(parameter, right, clip), Action(parameter, left, clip, mirror: true)];

    private AnimatorState Action(string parameter, int value, AnimationClip clip, string tag = "", bool mirror = false) =>
        _graph.Cue(parameter, value, OneOff(parameter, clip, tag, mirror), Quick);

    /// <summary>A state that plays once, unless its parameter is cleared first.</summary>
    private AnimatorState OneOff(string parameter, AnimationClip clip, string tag, bool mirror) =>
        _graph.Add(clip, tag: tag, mirror: mirror).When(parameter, 0, _idle).Then(_finished, 0.3f);
}
