/*
 * Stands the non-striker and the umpire on the field, each a node with a figure, an animator
 * behaviour and the component that drives it. BuildNonStriker reads the striker's gate and the
 * running positions from the controller, so both must be set first. It leaves RunnerEnterPosition
 * there in return, which MatchCameras.Build reads for the walk-on camera and so must run later.
 */
using Wickmore.Art.Figures;

namespace Wickmore.Game.Scenes;

/// <summary>Builds the two who stand at the bowler's end: the non-striker and the umpire.</summary>
internal static class BowlersEnd
{
    /// <summary>A layer of his own lets his close-up leave out anyone who would stand in front of him.</summary>
    public const string UmpireLayer = "Umpire";

    private const float RunningSpeed = 6.5f;

    public static void BuildNonStriker(Node parent, InGamecontroller controller)
    {
        var strikersGate = controller.BatsManEnterPosition;
        // The offset is in the gate's own frame, so he keeps his place beside the striker however
        // the gate is turned.
        controller.RunnerEnterPosition = new Node("Non-striker walks on", parent)
        {
            Position = strikersGate.ToWorld(new Vector3(1.7f, 0f, -0.3f)),
            Rotation = strikersGate.Rotation,
        };

        // He is built at the last running position, not at his gate, so RunPositons must not be
        // empty.
        var node = new Node("Non-striker", parent) { Position = controller.RunPositons[^1].Position };
        var figure = Cricketers.NonStriker(node);
        figure.Animator.Behaviour = new StateMachineControl();
        node.Add<StepSmoothing>();
        node.Add(new Runner
        {
            Animator = figure.Animator,
            RunnerController = figure.LeftGraph,
            RunnerControllerMirror = figure.RightGraph,
            Bat_L = figure.BatLeft,
            Bat_R = figure.BatRight,
            ElbowGaurd_L = figure.ElbowGuardLeft,
            ElbowGaurd_R = figure.ElbowGuardRight,
            Volume = node.AddPersonSpace(),
            runMoveSpeed = RunningSpeed,
        });
    }

    public static void BuildUmpire(Node parent)
    {
        // The umpire's close-up drops the default layer, and the running view lists this one by
        // name to keep him in.
        var node = new Node("Umpire", parent) { Layer = UmpireLayer, Position = new Vector3(0f, 0f, Measurements.UmpireZ) };
        var figure = Cricketers.Umpire(node);
        figure.Animator.Behaviour = new StateMachineControl();
        node.Add(new Umpire { Animator = figure.Animator });
    }
}
