/*
 * Builds the batting tutorial and, on a canvas of its own, its hints: the text box, the beacon for
 * the side step, the loft button, the swiping hand and two shot targets. The tutorial's frame code
 * shows and hides them as each falls due. Answers come back through Tutloft for the loft button
 * and OnShotTarget for the shot targets.
 */
namespace Wickmore.Game.Presentation;

public sealed partial class BatsManHandTutorial
{
    private const string MovementText = "Click the arrow to get your batsman in line with the marker.";
    private const string InLineText = "The arrows move your batsman. He is in line now, so just click the pitch.";
    private const string LoftText = "Click LOFT to hit this ball in the air.";
    private const string SwipeText = "Now drag to pick your stroke, and let go!";
    private const string ShotButtonText = "Now click the shot button to play that way!";

    public Widget MovementTut = null!;
    public Widget StepBeacon = null!;
    public Widget LoftTut = null!;
    public SwipeHand HandTutorial = null!;
    public ShotTarget LeftButton = null!;
    public ShotTarget RightButton = null!;

    private HintBox _hint = null!;

    public static BatsManHandTutorial Build(Node parent)
    {
        var tutorial = new Node(nameof(BatsManHandTutorial), parent).Add(new BatsManHandTutorial());
        var canvas = UiCanvas.Create("BattingHints", order: 1, tutorial.Node);
        // OnAppFocus switches this node, and so the whole canvas of hints, off while the window is
        // out of focus.
        tutorial.cam = canvas.Node;
        tutorial._hint = HintBox.Build(canvas);
        tutorial.HandTutorial = SwipeHand.Build(canvas);
        // ShowShotTarget offers the left target until a first shot has been answered, and the
        // right one after that.
        tutorial.LeftButton = ShotTarget.Build(canvas, "LeftShot", BATSMAN_STATES.LEG_GLANCE, tutorial.OnShotTarget);
        tutorial.RightButton = ShotTarget.Build(canvas, "RightShot", BATSMAN_STATES.STRAIGHT_DRIVE, tutorial.OnShotTarget);

        tutorial.MovementTut = canvas.AddGroup("MovementTut").Hidden();
        // The beacon sits inside the group and so is hidden with it; ShowMovementHint places it.
        tutorial.StepBeacon = tutorial.MovementTut.AddBeacon(72);

        // The HUD keeps its own loft toggle hidden during the tutorial, so the hint brings one.
        tutorial.LoftTut = canvas.AddGroup("LoftTut").Hidden();
        var loft = InGameScore.AddAction(tutorial.LoftTut, MatchPictures.Loft, "LOFT", "LOFT");
        loft.AddBeacon(InGameScore.ActionSize);
        // The toggle serves as a plain button. It is put back to off after each click, and
        // silently, so that the reset does not call this handler again.
        loft.OnValueChanged = _ =>
        {
            Pointer.Swallow();
            loft.SetSilently(false);
            tutorial.Tutloft();
        };
        return tutorial;
    }
}
