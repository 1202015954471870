/*
 * Plays staged strokes in the match scene and checks how fielders, keeper and umpire bring the
 * ball to its end. Most tests call Launch, which starts the game, builds a drill and fixes the
 * fielders' pace. They then send strokes through the drill, while Record notes how a value changes
 * from step to step. Others use Nets for a bowled ball, or set flags on the singletons and call
 * the keeper or a fielder directly. Launch has to come first, because SetDropChance and the tests
 * write into objects of the running match.
 */
using Wickmore.Engine;
using Wickmore.Game.Field;
using Wickmore.Game.Match;
using Wickmore.Game.Scenes;
using Wickmore.Game.Sim;
using Wickmore.Playtest.Matches;
using static Wickmore.Game.Field.FIELDER_STATES;
using static Wickmore.Playtest.Matches.FieldingDrill;

namespace Wickmore.Game.Tests.Field;

/// <summary>Whole balls in the real match scene. A ball that does not end fails the drill.</summary>
public sealed class FieldingTests
{
    private static InGamecontroller Match => InGamecontroller.SharedInstance;

    private static BallScript Ball => BallScript.SharedInstance;

    private static WicketKeeper Keeper => WicketKeeper.SharedInstance;

    /// <summary>
    /// Counted afresh from the team's records at each read, so it covers the whole innings so far
    /// and not just the last stroke.
    /// </summary>
    private static int Catches => GameManager.SharedInstance.PlayerTeam.Count(player => player.outStatus == "Caught Out");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_stroke_is_played_out_with_the_ball_in_the_picture(bool keeperStandsBack) => OwnProcess.Run(() =>
    {
        using var game = Launch(out var drill);
        GameManager.SharedInstance.UseNewWKPosition = keeperStandsBack;
        game.Stepped += () =>
        {
            // The picture is checked only while the follow camera is tracking a struck ball that
            // is more than 12 from the centre, height left aside. Nearer balls and other camera
            // states are not held to this.
            if (CameraSystem2.Instance is { cameraState: CAMERA_TYPES.SMOOTH_FOLLOW_BALL, ThrownByBowler: false } camera
                && drill.IsUnderWay && Ball.ballTrail.IsActive && Ball.Node.Position.Flat().Length() > 12f)
            {
                Assert.True(camera.MyCam.WorldToViewport(Ball.Node.Position) is { X: > 0f and < 1f, Y: > 0f and < 1f });
            }
        };

        // A fixed seed repeats the same forty strokes in each run, so a failure can be reproduced.
        var coach = new RandomSource(7);
        for (int stroke = 0; stroke < 40; stroke++)
        {
            drill.Hit(Stroke(coach.Range(0f, 360f), coach.Range(-15f, 60f), coach.Range(2f, 40f)));
            // Wickets are wiped after each stroke, so that they cannot add up and end the innings
            // before the forty are played.
            Match.WicketCount = 0;
        }
    });

    [Fact]
    public void Boundaries_catches_and_run_outs_are_signalled_and_scored() => OwnProcess.Run(() =>
    {
        using var game = Launch(out var drill);
        var signals = Record(game, drill, () => Umpire.SharedInstance.currentDecision);
        // With no drops the lofted ball is certain to count as a catch once a fielder gets to it,
        // which the third signal relies on.
        SetDropChance(0f);

        drill.Hit(Stroke(180f, 10f, 44f));
        drill.Hit(Stroke(125f, 35f, 42f));
        drill.Loft(Match.Fielders[2].Node.Position, 3f);
        drill.HitAndRunRecklessly(Stroke(215f, 0f, 12f));

        // The order is that of the four strokes. Record skips repeats, so the two OUTs show up
        // separately only because the umpire returns to IDLE between them.
        Assert.Equal(
            [UMPIRE_DECISION.FOUR, UMPIRE_DECISION.SIX, UMPIRE_DECISION.OUT, UMPIRE_DECISION.OUT],
            signals.Where(signal => signal != UMPIRE_DECISION.IDLE));
        var dismissals = GameManager.SharedInstance.PlayerTeam.Select(player => player.outStatus).ToList();
        Assert.Contains("Caught Out", dismissals);
        Assert.Contains("Run Out", dismissals);
    });

    [Fact]
    public void A_mad_umpire_gives_a_six_for_a_four_or_a_four_for_a_six() => OwnProcess.Run(() =>
    {
        using var game = Launch(out var drill);
        var signals = Record(game, drill, () => Umpire.SharedInstance.currentDecision);
        SetDropChance(0f);

        // The same two strokes earn a four and a six in the boundaries test, so the swapped
        // signals come from the flags alone.
        HitWith(() => Match.use_Power_BatMadUmpire = true, Stroke(180f, 10f, 44f));
        HitWith(() => Match.use_Power_BallMadUmpire = true, Stroke(125f, 35f, 42f));
        Assert.Equal([UMPIRE_DECISION.SIX, UMPIRE_DECISION.FOUR], signals.Where(signal => signal != UMPIRE_DECISION.IDLE));

        // The flag is set inside the callback, at the moment the drill asks for the velocity, and
        // not before the ball is under way.
        void HitWith(Action powerUp, Vector3 velocity) => drill.Hit(() =>
        {
            powerUp();
            return velocity;
        });
    });

    [Fact]
    public void A_catch_spilt_anywhere_is_fetched_even_beside_the_pitch() => OwnProcess.Run(() =>
    {
        using var game = Launch(out var drill);
        var dropped = Record(game, drill, () => Ball.isCatchDropped);
        // Every chance is spilt, so each of the four balls has to be picked up from the ground. A
        // ball that nobody fetches would not end and would fail the drill.
        SetDropChance(1f);

        foreach (var spot in (Vector3[])[new(-3.6f, 0f, -1f), new(2f, 0f, 1f), new(-2f, 0f, -5f), new(-20f, 0f, 0f)])
        {
            drill.Loft(spot, 2f);
        }

        Assert.Contains(true, dropped);
        Assert.Equal(0, Catches);
    });

    [Fact]
    public void An_edge_that_the_keeper_gloves_is_not_also_caught_in_the_field() => OwnProcess.Run(() =>
    {
        using var game = Launch(out var drill);
        // A fielder may rightly hold the ball after the keeper has passed it to him, so that case
        // is excluded. What remains is a fielder taking a ball that the keeper already has.
        var inHand = Record(game, drill, () => !Ball.isBallPassToFielder && Match.Fielders.Any(IsHoldingBall));
        SetDropChance(0f);

        // Each is in the keeper's gloves as it climbs, but would have come down near a fielder.
        game.Stepped += () =>
        {
            // The keeper's flag makes this happen once per ball. It is set on the first step above
            // a height of 3, long before the ball could come down to the fielder.
            if (drill.IsUnderWay && !Ball.isBallAtWicketKeeper && Ball.Node.Position.Y > 3f)
            {
                Ball.isBallAtWicketKeeper = true;
                Keeper.setCurrentStateTo(WICKET_KEEPER_STATES.CATCH_LEFT);
            }
        };
        foreach (var fielder in Match.Fielders[..3])
        {
            drill.Loft(fielder.Node.Position, 3f);
        }

        Assert.Equal(0, Catches);
        Assert.DoesNotContain(true, inHand);
    });

    [Fact]
    public void The_keepers_pass_is_in_sight_all_the_way_into_the_fielders_hand() => OwnProcess.Run(() =>
    {
        using var nets = new Sim.Nets();
        nets.RunIn(line: -0.6f, length: 6.5f);
        nets.Game.WaitUntil(() => Ball.isBallPassToFielder, "the pass");
        // Taken at the moment of the pass, so that the checks below look at the fielder the ball
        // was meant for.
        var receiver = Keeper.NearestFielderToPassBall!;

        // On arrival the flying ball is hidden and the one in the fielder's hand is shown, which
        // is what IsHoldingBall looks at.
        nets.Game.WaitUntil(() => !Ball.IsVisible, "the pass to arrive");

        Assert.True(IsHoldingBall(receiver));
        Assert.InRange(Vector3.Distance(Ball.Node.Position, receiver.Node.Position), 0f, 2.5f);
        nets.UntilDead();
    });

    [Fact]
    public void A_ball_held_while_the_striker_is_running_ends_once_he_is_home() => OwnProcess.Run(() =>
    {
        using var nets = new Sim.Nets();
        nets.RunIn(line: -0.6f, length: 6.5f);
        nets.Game.WaitUntil(() => Ball.isBallPassToFielder, "the pass");
        BatsmanScript.SharedInstance.setCurrentStateTo(BATSMAN_STATES.RUN);
        // Asks for the ball to end in 0.5 seconds while the striker is still running. After 1.5
        // seconds the state must not have moved on, and his single must still be counted.
        Ball.StartBowlerRetrunBackCoroutine(0.5f);

        nets.Game.Wait(1.5f);
        Assert.Equal(INGAME_STATES.READY_TO_PLAY, Match.currentState);
        nets.UntilDead();
        Assert.Equal(1, Match.CurrentMatchRuns);
    });

    [Fact]
    public void A_ball_that_has_hit_the_stumps_gets_no_second_ruling_from_the_keeper() => OwnProcess.Run(() =>
    {
        using var game = Launch(out _);
        // Without the first flag there would be two things to rule on: a wide, and a striker out
        // of his crease. The expected zeros show that neither a run nor a wicket is given.
        Ball.ishitToStump = Ball.isWideBall = Ball.isBallAtWicketKeeper = true;
        BatsmanScript.SharedInstance.insideCrease = false;

        Keeper.setCurrentStateTo(WICKET_KEEPER_STATES.CATCH_LEFT);
        game.Wait(4f);

        Assert.Equal((false, 0, 0), (Ball.throwBallOnStump, Match.WicketCount, Match.CurrentMatchRuns));
    });

    [Fact]
    public void A_ball_driven_past_the_bowlers_dive_is_still_fetched() => OwnProcess.Run(() =>
    {
        using var game = Launch(out var drill);
        // The last entry of Fielders is the bowler.
        var bowler = Record(game, drill, () => Match.Fielders[^1].currentState);

        // Nine strokes fan out in steps of 3 on both sides of 180. At least one has to make the
        // bowler dive, and each must still come to an end.
        for (float bearing = 168f; bearing <= 192f; bearing += 3f)
        {
            drill.Hit(Stroke(bearing, -3f, 15f));
        }

        Assert.Contains(DIVE_FEET_1, bowler);
    });

    [Fact]
    public void Every_save_and_every_keepers_dive_comes_to_an_end() => OwnProcess.Run(() =>
    {
        using var game = Launch(out var drill);
        foreach (var save in (FIELDER_STATES[])[SKID_AND_GRAB_1, SKID_AND_GRAB_2, BOUNDARY_SAVE_1, BOUNDARY_SAVE_2])
        {
            bool hasSaved = false;
            // Puts the first fielder who gets within 5 of the ball into the save under test, once
            // per stroke. A named local function is used because the same handler has to be
            // removed again before the next save.
            void SaveInPlaceOfPickingUp()
            {
                if (!hasSaved && drill.IsUnderWay && Match.Fielders.FirstOrDefault(IsOnTheBall) is { } fielder)
                {
                    hasSaved = true;
                    fielder.setCurrentStateTo(save);
                }
            }

            game.Stepped += SaveInPlaceOfPickingUp;
            drill.Hit(Stroke(110f, 0f, 9f));
            game.Stepped -= SaveInPlaceOfPickingUp;
            // Guards against an empty pass: if no fielder had come close enough, the save would
            // never have been tried.
            Assert.True(hasSaved, $"{save}");
        }

        foreach (var wide in (Vector3[])[new(2f, 0.4f, 0f), new(-2f, 1.2f, 0f), new(2f, 2.2f, 0f)])
        {
            Keeper.StartWicketKeeper();
            var ball = new Node("Predicted ball") { Position = Keeper.Node.Position + wide };
            Keeper.setWicketKeeperStateEarly_1(ball);
            // The keeper's right is the side of negative X, and the height of the ball picks the
            // dive.
            Assert.Equal(KeeperDive.For(isRight: wide.X < 0f, wide.Y).Entry, Keeper.currentState);

            game.WaitUntil(() => Keeper.currentState == WICKET_KEEPER_STATES.IDLE, "the keeper to get up", seconds: 3f);
            // He must be back on the ground but still on the side he dived to, not returned to the
            // middle.
            Assert.Equal((0f, MathF.Sign(wide.X)), (Keeper.Node.Position.Y, MathF.Sign(Keeper.Node.Position.X)));
        }

        static bool IsOnTheBall(Fielder fielder) =>
            fielder.currentState == MOVE_TOWARDS_BALL && Vector3.Distance(fielder.Node.Position, Ball.Node.Position) < 5f;
    });

    [Fact]
    public void A_shy_that_misses_the_stumps_is_not_out() => OwnProcess.Run(() =>
    {
        using var game = Launch(out _);
        BatsmanScript.SharedInstance.insideCrease = false;
        Ball.isBallAtWicketKeeper = true;

        Keeper.PickAndThrowBall();
        // Set after the throw, because it replaces the velocity that the throw has given the ball
        // and sends it wide of the stumps.
        Ball.m_ballRigidbody.Velocity = new Vector3(8f, 0f, -6f);

        game.WaitUntil(() => Umpire.SharedInstance.currentDecision == UMPIRE_DECISION.NODDING, "not out", seconds: 4f);
        Assert.Equal(0, Match.WicketCount);
    });

    [Fact]
    public void Nothing_left_over_or_unlisted_can_move_a_fielder() => OwnProcess.Run(() =>
    {
        using var game = Launch(out _);
        var fielder = Match.Fielders[3];
        // Leaves two activations and a catch pending. StartFielder must cancel them, and the
        // appeal event that follows must not move him either.
        fielder.ActivateFielderAfterDelay();
        fielder.ActivateFielderAfterDelay();
        fielder.SetCatchStateAfterDelay(80, fielder.Node.Position + new Vector3(2f, 1f, 0f), false);

        fielder.StartFielder();
        fielder.OnAnimEvent(nameof(Fielder.MakeFielderAppeal));
        // Longer than the activation delay of 0.3 seconds that Launch sets, so a pending
        // activation would have shown by now.
        game.Wait(3f);

        Assert.Equal((IDLE, false, fielder.IdlePosition), (fielder.currentState, fielder.activate, fielder.Node.Position));
        Assert.False(Ball.isBallPickupByFielder);
    });

    [Fact]
    public void Every_field_is_legal_and_gives_the_keeper_someone_to_pass_to() => OwnProcess.Run(() =>
    {
        using var game = Launch(out _);
        foreach (var hand in (ePlayingStyle[])[ePlayingStyle.LEFT_HAND, ePlayingStyle.RIGHT_HAND])
        {
            BatsmanScript.SharedInstance.batsManType = hand;
            // The loop counts with the match's own index, since that is what spawnFielders goes by
            // when it places the field.
            for (Match.FieldingIndex = 0; Match.FieldingIndex < FieldSettings.Count; Match.FieldingIndex++)
            {
                Match.spawnFielders();
                float legSide = hand == ePlayingStyle.RIGHT_HAND ? 1f : -1f;
                // The last fielder is the bowler, which leaves nine to be placed.
                var places = Match.Fielders[..^1].Select(fielder => fielder.Node.Position).ToList();

                Assert.NotNull(Keeper.NearestFielderToPassBall);
                Assert.Equal(9, places.Distinct().Count());
                Assert.InRange(places.Count(place => place.Length() > 28f), 2, 5);
                Assert.InRange(places.Count(place => place.X * legSide > 0f), 3, 5);
                // The leg side is positive X for a right-hander and is mirrored for a left-hander.
                // At most two fielders may stand there beyond Z = 10.
                Assert.InRange(places.Count(place => place.X * legSide > 0f && place.Z > 10f), 0, 2);
            }
        }
    });

    private static GameDriver Launch(out FieldingDrill drill)
    {
        var game = new GameDriver(Arrange(new RunOptions()));
        drill = new FieldingDrill(game);

        // The staged strokes are placed for fielders of this pace, however the game itself is tuned.
        (Match.m_FielderAIInfo.m_RunSpeedMultiplier, Match.m_FielderAIInfo.m_ActivationTimeDelay) = (1f, 0.3f);
        return game;
    }

    private static bool IsHoldingBall(Fielder fielder) => fielder.DummyballPosition.IsActive;

    /// <summary>
    /// Replaces the whole drop tuning of the running match. The chance goes into m_Const3, the
    /// amount added once m_MaxCatches is reached, and m_MaxCatches is not set here.
    /// </summary>
    private static void SetDropChance(float chance) =>
        Match.m_FielderAIInfo.m_CatchDropInfo = new CatchDropInfo { m_Const1 = 1f, m_Const2 = 1000f, m_Const3 = chance };

    /// <summary>Each new value that something takes during the staged strokes.</summary>
    private static List<T> Record<T>(GameDriver game, FieldingDrill drill, Func<T> read)
    {
        // The list starts with the value at the time of the call and goes on growing after it is
        // returned. Values are compared with the last one only, so a value that comes back later
        // is listed again.
        List<T> seen = [read()];
        game.Stepped += () =>
        {
            if (drill.IsUnderWay && !Equals(read(), seen[^1]))
            {
                seen.Add(read());
            }
        };
        return seen;
    }
}
