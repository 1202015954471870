/*
 * Drives the striker through a real match and checks his running, strokes and aim. Each test runs
 * in its own process and makes a Nets, because striker, ball and match are reached through static
 * instances. The usual order is RunIn to order a ball, UntilBallPasses to pick the moment, then
 * the input and the asserts. The ball travels toward +Z, so a negative height of Z means it is
 * still on its way, and a test that needs another ball calls NextBall before the next RunIn.
 */
using Wickmore.Art;
using Wickmore.Engine.Rendering;
using Wickmore.Game.Match;
using Wickmore.Game.Sim;
using static Wickmore.Game.Sim.BATSMAN_STATES;
using static Wickmore.Game.Tests.Sim.Nets;

namespace Wickmore.Game.Tests.Sim;

public sealed class StrikerTests
{
    [Fact]
    public void Only_a_completed_run_counts_and_four_is_the_most() => OwnProcess.Run(() =>
    {
        using var nets = new Nets();
        var (first, second) = (Striker.BatsmanObject, Striker.RunnerObject);
        nets.RunIn(line: 0f, length: 6f);
        nets.UntilBallPasses(-8f);

        // Out of everybody's reach, so that he can run in peace.
        (Ball.Enabled, Ball.Node.Position) = (false, new Vector3(60f, 100f, 0f));

        // One run is turned back almost at once and one much later; neither may score or change
        // the strike.
        Run(turnBackAfter: 0.1f);
        Run(turnBackAfter: 1.5f);
        Assert.Equal((0, false), (Play.CurrentMatchRuns, Striker.isStrikeChanged));
        // Five runs are completed but only four score, and all four are byes because the bat never
        // touched the ball.
        for (int run = 0; run < 5; run++)
        {
            Run();
        }

        Assert.Equal((4, 4), (Play.CurrentMatchRuns, Play.ByesExtras));

        // The next batsman is put on his mark while the last was out of his ground.
        Striker.RunningRuns = 0;
        // With the running count back at zero, one more run takes the total from 4 to 5. The run
        // broken off below by IDLE_STAND must add nothing to it.
        Run();
        Striker.setCurrentStateTo(RUN);
        nets.Game.Wait(1f);
        Striker.setCurrentStateTo(IDLE_STAND);
        nets.Game.Wait(1f);
        Assert.Equal(5, Play.CurrentMatchRuns);
        Assert.Equal((first, second), (Striker.BatsmanObject, Striker.RunnerObject));

        // Runs to the other end, or turns back after the given wait if that is above zero. Both
        // kinds finish at a crease line, so one wait serves for both.
        void Run(float turnBackAfter = 0f)
        {
            Striker.setCurrentStateTo(RUN);
            if (turnBackAfter > 0f)
            {
                nets.Game.Wait(turnBackAfter);
                Striker.setCurrentStateTo(CANCEL_RUN);
            }

            nets.Game.WaitUntil(() => Striker.isBatsmanAtCreaseEndLine, "the end of the run");
        }
    });

    [Fact]
    public void A_swipe_begun_early_is_its_own_and_running_mid_swing_still_sends_the_ball() => OwnProcess.Run(() =>
    {
        using var nets = new Nets();
        nets.RunIn(line: 0f, length: 5.6f);
        nets.Game.Mouse(OpenGround + new Vector2(200f, 100f), down: true);
        nets.UntilBallPasses(0f);
        // The drag goes from the press at (200, 100) to (210, 0), which is (10, -100) or about 276
        // degrees: sector 9, OFF_DRIVE. Measured from OpenGround it would be 0 degrees and a HOOK.
        nets.Game.Mouse(OpenGround + new Vector2(210f, 0f), down: false);
        Assert.Equal(OFF_DRIVE, Striker.currentState);

        nets.Game.WaitUntil(() => Ball.isHitToBat, "the ball to reach the bat");
        // The state changes after contact but while the stroke is still under way. The ball must
        // nevertheless leave toward the bowler, which is -Z.
        Striker.setCurrentStateTo(RUN);
        nets.Game.Step(3);
        Assert.True(Ball.IsVisible && Ball.m_ballRigidbody.Velocity.Z < -10f);
        nets.UntilDead();
    });

    [Fact]
    public void A_drag_picks_its_sectors_stroke_and_the_ball_goes_a_little_anticlockwise_of_it() => OwnProcess.Run(() =>
    {
        using var nets = new Nets();
        const float straightBack = 250f;
        const float straightDown = 270f;
        // The middles of the twelve sectors, 15 to 345, then two drags near the bottom; 270 lies
        // on an edge and belongs to sector 9.
        float[] drags = [.. Enumerable.Range(0, 12).Select(sector => 30f * sector + 15f), straightBack, straightDown];
        Dictionary<float, float> seen = [];
        foreach (float drag in drags)
        {
            nets.RunIn(line: 0f, length: 6.5f);
            nets.UntilBallPasses(0f);
            nets.Swipe(drag);
            Vector3 line = Striker.objSwipe.SwipeIndicator.Forward with { Y = 0f };
            Assert.Equal((BATSMAN_STATES)(int)(drag / 30f), Striker.currentState);
            // Headings grow clockwise and drags anticlockwise, hence the subtraction. 450 minus
            // the drag would keep its direction with up as +Z, so 430 turns the ball 20 degrees
            // anticlockwise: a drag of 250 gives 180, straight back. No drag here gives a heading
            // within half a degree of 0, so the difference needs no wrapping.
            Assert.InRange(Rotations.ToEuler(Rotations.Look(line)).Y - (430f - drag) % 360f, -0.5f, 0.5f);

            // Where the ball comes down 30 m away, in the picture the player dragged on.
            var camera = Camera.Main!;
            // Both points are put on the ground, so that the angle between them on screen owes
            // nothing to the height of contact.
            Vector3 bat = camera.WorldToScreen(Measurements.ContactPoint with { Y = 0f });
            Vector3 landing = camera.WorldToScreen(Measurements.ContactPoint with { Y = 0f } + Vector3.Normalize(line) * 30f);
            Assert.Equal(MathF.Sign(line.X), MathF.Sign(landing.X - bat.X));
            seen[drag] = (MathF.Atan2(landing.Y - bat.Y, landing.X - bat.X) * Maths.Rad2Deg + 360f) % 360f;
            nets.NextBall();
        }

        // Round the circle in the same order as the drags: the picture turns nothing the other way.
        float[] round = [.. drags.Take(12).Select(drag => seen[drag])];
        // Each angle is compared with the next, and the last with the first. From 350 to 10 is a
        // step of 20 and passes; from 10 to 350 comes out as 340, a turn the wrong way, and fails.
        Assert.All(round.Zip([.. round.Skip(1), round[0]]), pair => Assert.InRange((pair.Second - pair.First + 360f) % 360f, 1f, 179f));

        // Down and a little left drives it back past the bowler; straight down looks well on the right from behind him.
        Assert.InRange(seen[straightBack], 265f, 275f);
        Assert.InRange(seen[straightDown], 300f, 345f);
    });

    [Fact]
    public void The_joystick_plays_every_ball_and_the_back_view_turns_the_controls_round() => OwnProcess.Run(() =>
    {
        using var nets = new Nets();
        GameManager manager = GameManager.SharedInstance;
        manager.isJoyStickMode = true;
        // A second ball shows that the joystick still works after one stroke has been played with
        // it.
        for (int ball = 0; ball < 2; ball++)
        {
            nets.RunIn(line: 0f, length: 6.5f);
            nets.UntilBallPasses(0f);
            Striker.objSwipe.joystickRotation(RotateFactor_Y: -1f, RotateFactor_X: 0f);
            nets.Game.Click(GameDriver.Design(925f, 560f));
            Assert.Equal(FRONTFOOT_OFF_DRIVE, Striker.currentState);
            nets.NextBall();
        }

        (manager.isJoyStickMode, manager.isBackview) = (false, true);
        nets.RunIn(line: 0f, length: 6.5f);
        for (int press = 0; press < 10; press++)
        {
            Striker.BattingPosLeftBtnClick();
        }

        // Seen from behind, the left button moves him toward +X.
        Assert.Equal(Striker.batsManIdlePos.Position.X + 1f, Striker.Node.Position.X, 3);
        nets.UntilBallPasses(0f);
        // SCOOP is sector 3, so the swipe goes at 105 degrees. Turned round by 180 for the back
        // view it is 285, sector 9, which is OFF_DRIVE.
        nets.Swipe(SCOOP);
        Assert.Equal(OFF_DRIVE, Striker.currentState);
    });

    [Fact]
    public void A_waiting_stroke_can_be_changed_and_aimed_before_the_ball_comes() => OwnProcess.Run(() =>
    {
        using var nets = new Nets();
        nets.RunIn(line: 0f, length: 6.5f);
        nets.UntilBallPasses(-8f);
        // With no accuracies to pick from, the stroke must still start and report NONE.
        Ball.shotAccuracyTypes = [];

        Striker.StraightShot();
        Assert.Equal((STRAIGHT_DRIVE, SHOT_ACCURACY.NONE), (Striker.currentState, Ball.shotAccuracyType));

        // The new stroke is only stored here; the call after it makes it current.
        Striker.TempState = COVER_DRIVE;
        Striker.setCurrentStateAfter();
        Assert.Equal(COVER_DRIVE, Striker.currentState);

        Striker.CurrenShotDirection = 7;
        Striker.objSwipe.setButtonSwipeDirection();
        // Direction 7 covers headings from 30 * 7 to 30 * 8.
        Assert.InRange(Striker.objSwipe.SwipeIndicator.EulerAngles.Y, 210f, 240f);

        // Timed by his stance's own loop, the box comes on for the stroke's window and goes off again.
        nets.Game.Stepped += Striker.SetColliderActive;
        Ball.Enabled = false;
        nets.Game.WaitUntil(Striker.IsShotColliderEnabled, "the box to come on");
        // Waiting for the box to go off means something only once it has been seen on; alone, this
        // could pass before the stroke's window opened.
        nets.Game.WaitUntil(() => !Striker.IsShotColliderEnabled(), "the box to go off");
    });

    [Fact]
    public void A_trail_follows_a_swipe_and_a_disappointed_batsman_walks_off() => OwnProcess.Run(() =>
    {
        using var nets = new Nets();
        // The name given to the particle node is what Stage.Find looks for below.
        var trail = Play.Node.Add(new SwipeTrail { TrailCamera = Camera.Main!, swipeParticle = () => new Node("Streak") });
        trail.setSwipeTrailEffect(100f, 0f, 900f, 400f, showFlag: true);
        Assert.NotNull(Stage.Find("Streak"));
        nets.Game.Wait(2f);
        Assert.Null(Stage.Find("Streak"));

        Play.setCurrentInGameStateTo(INGAME_STATES.BATSMAN_DISSAPOINTMENT_STATE);
        nets.Game.WaitUntil(Striker.IsBatsmanExitState, "him to walk off");
    });
}
