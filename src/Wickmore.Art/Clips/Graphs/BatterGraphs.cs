/*
 * Wires the batting and running clips into animator graphs whose states change as named integer
 * parameters are set. Striker and NonStriker each create one builder and run its Build method
 * twice, unmirrored and then mirrored. Every run puts a new graph in _graph before adding
 * anything, since the helpers add their states to whichever graph is there. The clip cache
 * outlives the first run, and that is how the twins come to share clips.
 */
namespace Wickmore.Art.Figures;

/// <summary>
/// The batsmen's state graphs. Each comes as a right- and a left-handed twin that share their clips and events.
/// </summary>
internal sealed class BatterGraphs
{
    private const float Snap = 0f;
    private const float Quick = 0.1f;
    private const float Easy = 0.3f;

    /// <summary>
    /// Keyed by the name without its prefix. Each builder has its own cache, so the striker's Run
    /// and the non-striker's Run are separate clips although both play Running.Run.
    /// </summary>
    private readonly Dictionary<string, AnimationClip> _clips = [];
    private readonly string _prefix;
    private AnimatorGraph _graph = new();

    private BatterGraphs(string prefix) => _prefix = prefix;

    public static (AnimatorGraph Right, AnimatorGraph Left) Striker()
    {
        var graphs = new BatterGraphs("Batsman@");
        return (graphs.BuildStriker(mirrored: false), graphs.BuildStriker(mirrored: true));
    }

    public static (AnimatorGraph Right, AnimatorGraph Left) NonStriker()
    {
        var graphs = new BatterGraphs("Runner@");
        return (graphs.BuildNonStriker(mirrored: false), graphs.BuildNonStriker(mirrored: true));
    }

    private AnimatorGraph BuildStriker(bool mirrored)
    {
        _graph = new AnimatorGraph(mirrored);
        var stand = State("Idle_Stand", Batting.Stand, tag: "IdleStand");
        // Added directly, not through State, because this state goes by a different name from its
        // clip.
        var ready = _graph.Add(Named("Idle_Tap", Batting.Tap), "ReadyToBatting", "Ready");
        // Entry values 1 to 4 start the walk-ins, and setting it back to 0 ends whichever is
        // playing.
        foreach (var walk in AddWalkIn("Entry", firstValue: 1))
        {
            walk.When("Entry", 0, stand);
        }

        AddExits();
        AddRunning();
        _graph.Cue("ReadyToBat", 1, ready, Easy);
        _graph.Cue("Restart", 1, stand);

        // A fidget can be cued in the very frame in which he is told to take guard, and must then give way.
        AnimatorState Fidget(string name, Motion motion) => State(name, motion).When("ReadyToBat", 1, ready, Easy).Then(stand);
        stand.OnCue("IdleState", 1, Fidget("Idle_SurveyField", Batting.SurveyField))
            .OnCue("IdleState", 2, Fidget("Idle_PatPitch", Batting.PatPitch))
            .OnCue("IdleState", 3, Fidget("Idle_ShoulderBat", Batting.ShoulderBat))
            .OnCue("IdleState", 4, Fidget("Idle_AdjustHelmet", Batting.AdjustHelmet));

        // Not back to the ready state: from there the same stroke would be played again.
        var afterStroke = State("Idle_AfterShot", Batting.AfterStroke);
        foreach (var stroke in Strokes.All)
        {
            var recovery = State(stroke.Name + "_return", stroke.Recovery, tag: "ReturnShots").Then(afterStroke);
            // The recovery is made first because the swing needs it as its target. The chain then
            // runs by itself from swing to recovery to AfterShot, with no blend between the first
            // two.
            var swing = State(stroke.Name, stroke.Swing).Then(recovery, Snap);

            // The ball waits, hidden, for the hit frame: setting off to run before it would leave the ball there for good.
            swing.CommittedFor = (Stroke.HitFrame + 2.5f) / Clip.FrameRate;
            ready.When("BattingState", stroke.Code, swing, Quick);
        }

        return _graph;
    }

    private void AddExits()
    {
        var walkOff = State("Exit_Walk", Running.WalkOff, tag: "ExitGround");
        // Nothing follows this state by itself; the walk off needs its own cue, such as ExitGround
        // 2.
        _graph.Cue("ExitGround", 1, State("Disappointment", Batting.Dismay));
        _graph.Cue("ExitGround", 2, walkOff, Snap);
        _graph.Cue("ExitGround", 3, State("Exit_HeadNod", Running.WalkOffShakingHead), Easy);
        _graph.Cue("ExitGround", 4, State("Exit_BatSwing", Running.WalkOffSwishing), Easy);
    }

    private void AddRunning()
    {
        var atCrease = State("Runner", Running.Wait);
        var run = _graph.Cue("RunningState", 1, State("Run", Running.Run, tag: "RunState"));
        // Gathered so that the loop below can give them all the same way back to the crease when
        // RunningState returns to 0. A new running state left out of this list would miss that
        // transition.
        AnimatorState[] moving =
        [
            run,
            _graph.Cue("RunningState", 2, State("CreaseBat", Running.GroundBat)),
            // The turn ends facing back just as the root is turned round, so a blend would spin him twice.
            _graph.Cue("RunningState", 3, State("CancelRun", Running.TurnBack), Quick).OnCue("RunningState", 1, run, Snap),
            _graph.Cue("RunningState", 6, State("WalkAside", Running.WalkAside)),
        ];
        foreach (var state in moving)
        {
            state.When("RunningState", 0, atCrease, Easy);
        }
    }

    private AnimatorGraph BuildNonStriker(bool mirrored)
    {
        const string Parameter = "RunnerState";
        _graph = new AnimatorGraph(mirrored);
        var stand = _graph.Cue(Parameter, 0, State("Stand", Running.Wait), Easy);
        var run = _graph.Cue(Parameter, 2, State("Run", Running.Run), Easy);
        var stepBack = State("StepBack", Running.StepBack).Then(stand);
        _graph.Cue(Parameter, 3, State("CreaseBat", Running.GroundBat));
        _graph.Cue(Parameter, 4, State("CancelRun", Running.TurnBack), Quick).OnCue(Parameter, 2, run, Snap);
        // The plain walk answers to both 1 and 5, while 6 to 8 pick the other entrances. The block
        // of four has to stay clear of 0 to 4, 9 and 10, which are used here for other moves.
        _graph.Cue(Parameter, 1, AddWalkIn(Parameter, firstValue: 5)[0]);
        // Both 10 and 0 are wired through StepBack, which goes on to Stand when it is done.
        _graph.Cue(Parameter, 9, State("BackUp", Running.BackUp)).OnCue(Parameter, 10, stepBack).OnCue(Parameter, 0, stepBack);
        return _graph;
    }

    /// <summary>
    /// Takes four consecutive values of the parameter from firstValue up, so 1 uses 1 to 4 and 5
    /// uses 5 to 8. The order matters to callers: element 0 is the plain walk, which the
    /// non-striker's graph cues a second time.
    /// </summary>
    private AnimatorState[] AddWalkIn(string parameter, int firstValue) =>
    [
        _graph.Cue(parameter, firstValue, State("Entrance_Walk", Running.WalkIn), Easy),
        _graph.Cue(parameter, firstValue + 1, State("Entrance_ArmRotations", Running.ArmRotations), Easy),
        _graph.Cue(parameter, firstValue + 2, State("Entrance_HighKnees", Running.HighKnees), Easy),
        _graph.Cue(parameter, firstValue + 3, State("Entrance_SideCurling", Running.SideStretch), Easy),
    ];

    private AnimatorState State(string name, Motion motion, string tag = "") => _graph.Add(Named(name, motion), tag: tag);

    /// <summary>
    /// On a repeated name the cached clip is returned and the motion passed in is ignored, so two
    /// different motions in one builder must never share a name.
    /// </summary>
    private AnimationClip Named(string name, Motion motion) =>
        _clips.TryGetValue(name, out var clip) ? clip : _clips[name] = new AnimationClip(_prefix + name, motion);
}
