/*
 * Puts the ball in chosen places and speeds to check catches, strikes, the bounce, lobs, throws
 * and the pitch pointer. Tests built on Nets start a delivery with RunIn and let it travel with
 * UntilBallPasses; some then take over its flight with Send, and UntilDead or NextBall sees it
 * through. The last two tests need no match and advance a few bare nodes with GameLoop.Step. Ball,
 * Play and Striker are reached statically, so each test keeps to a process of its own.
 */
using Wickmore.Art;
using Wickmore.Engine.Physics;
using Wickmore.Game.Field;
using Wickmore.Game.Match;
using Wickmore.Game.Sim;
using static Wickmore.Game.Tests.Sim.Nets;

namespace Wickmore.Game.Tests.Sim;

public sealed class BallTests
{
    [Fact]
    public void Nothing_is_caught_beyond_the_rope_or_ruled_on_after_the_reset() => OwnProcess.Run(() =>
    {
        using var nets = new Nets();
        nets.RunIn(line: 0f, length: 6f);
        nets.UntilBallPasses(0f);

        // It comes within reach only when it is over the rope, right beside a fielder.
        Play.Fielders[0].Node.Position = Vector3.UnitX * 79f;
        // The fielder stands 29 further on, which the ball covers in about 1.35 seconds at 21.5 a
        // second.
        Send(new Vector3(50f, 2.9f, 0f), new Vector3(21.5f, 8.4f, 0f));
        Ball.SimulateBallPosition();
        nets.Game.WaitUntil(() => Ball.isHitToBoundaryLine, "the rope");
        // Adding the drops also rules out an attempt that failed, not only a completed catch.
        Assert.Equal(0, Play.iCatchesInInning_Success + Play.iCatchesInInning_Drop);

        // The play has been reset, so a ball reported as grounded now must add no runs, and the
        // state must still move on to SHOW_PITCH.
        Play.setCurrentInGameStateTo(INGAME_STATES.BOWLER_RETURN_BACK);
        Ball.isBallGrounded = true;
        nets.Game.Wait(1f);
        Assert.Equal((0, INGAME_STATES.SHOW_PITCH), (Play.CurrentMatchRuns, Play.currentState));
    });

    [Fact]
    public void A_fire_ball_homes_in_only_after_it_has_pitched() => OwnProcess.Run(() =>
    {
        using var nets = new Nets(ePlayMode.BOWL_ONLY);
        // The second round starts from what the first left behind, so it also shows that the power
        // works again after a wicket.
        for (int wickets = 0; wickets < 2; wickets++)
        {
            // The line is wide of the stumps, so only homing can bring the ball onto them. It
            // pitches at 6, which means that at 5 it has yet to bounce and must still be on its
            // own path.
            nets.RunIn(line: -0.9f, length: 6f);
            Play.use_Power_FireBall = true;
            nets.UntilBallPasses(5f);
            Assert.False(Ball.ishitToStump);
            nets.UntilDead();
            Assert.True(Ball.ishitToStump && Striker.isBatsManOut);
            nets.NextBall();
        }
    });

    [Fact]
    public void A_ball_that_strikes_a_vampire_flies_back_down_the_ground() => OwnProcess.Run(() =>
    {
        using var nets = new Nets();
        nets.RunIn(line: 0f, length: 6f);
        Play.use_Power_VampireBatsMan = true;
        nets.UntilBallPasses(0f);

        Send(Striker.BodyBox.WorldCentre - Vector3.UnitZ * 0.6f, Vector3.UnitZ * 14f);
        // The bat may be met before the body, so either contact ends the wait.
        nets.Game.WaitUntil(() => Ball.isHitToBody || Ball.isHitToBat, "the ball to strike him");
        nets.Game.Step(3);

        // The ball was sent at 14 and must come back at over 20, so a plain rebound would not be
        // enough.
        Assert.True(Ball.m_ballRigidbody.Velocity is { Z: < 0f } away && away.Length() > 20f);
        nets.UntilDead();
    });

    [Fact]
    public void A_glove_gives_the_shot_its_power_and_each_lob_starts_afresh() => OwnProcess.Run(() =>
    {
        using var nets = new Nets();
        nets.RunIn(line: 0f, length: 6f);
        nets.UntilBallPasses(0f);
        // Starts the ball just short of the glove, so that a single step brings them together. A
        // touch of the glove must count as the bat.
        Send(Striker.Node.Descendant(DeliveryTags.LeftGloveName)!.Position - Vector3.UnitZ * 0.2f, Vector3.UnitZ * 14f);
        nets.Game.Step();
        Assert.True(Ball.isHitToBat);
        Assert.InRange(Ball.shotPowerPercent, 40f, 150f);

        var target = new Node("Target") { Position = Vector3.UnitX * 30f };
        // The two hands are 80 apart, on opposite sides of the target. If the second lob kept the
        // start or progress of the first, the ball would jump far from its hand and not move about
        // 1 away from it.
        foreach (Vector3 hand in new[] { new Vector3(0f, 1f, 40f), new Vector3(0f, 1f, -40f) })
        {
            Ball.Node.Position = hand;
            Ball.setNearLobTrajectoryVariables(1f, 5f);
            Ball.LobTrajectory(Ball.Node, target);
            Assert.InRange(Vector3.Distance(hand, Ball.Node.Position), 0.5f, 1.5f);
        }

        // A delivery that can never reach the keeper is given up on.
        WicketKeeper.SharedInstance.Node.Position = Vector3.UnitZ * 500f;
        // There is no assertion: the test passes when this call returns.
        Ball.SimulateBall();
    });

    [Fact]
    public void Without_a_match_the_length_sets_the_bounce() => OwnProcess.Run(() =>
    {
        using var nets = new Nets();
        nets.RunIn(line: -0.5f, length: 7.4f);
        nets.UntilBallPasses(0f);
        // With the match object gone, the bounce can come only from the ball and the length it was
        // given. The other components are disabled below so that nothing else acts in the one step
        // measured.
        Play.Destroy();
        nets.Game.Step();
        Ball.m_ballRigidbody.IsKinematic = false;
        Ball.useTranslate = BallScript.AboutToBounce;
        foreach (Component other in Stage.FindAll<Component>().Where(component => component.Node != Ball.Node))
        {
            other.Enabled = false;
        }

        nets.Game.Step();
        // The last argument is a number of decimal places, not a tolerance, so the angle must
        // round to 26.0.
        Assert.Equal(26f, Maths.Angle(Ball.m_ballRigidbody.Velocity, Vector3.UnitZ), 1);
    });

    [Fact]
    public void A_practice_throw_lands_on_its_man_and_is_made_once() => OwnProcess.Run(() =>
    {
        var ball = new Node("Ball") { Position = Vector3.UnitY };
        var body = ball.Add(new DynamicSphere { Collider = ball.Add(new SphereCollider { Radius = Measurements.BallRadius }) });
        var man = new Node("Catcher") { Position = new Vector3(0f, 1f, 20f) };
        var thrower = new Node("Thrower").Add(new ThrowBall { ballToThrow = ball, player = man, target = man, Enabled = false });

        thrower.ballThrow();
        // The throw is asked for again on every frame of the flight. A repeat that launched the
        // ball afresh would spoil its landing near the catcher's height of 1.
        while (ball.Position.Z < 20f)
        {
            GameLoop.Step();
            thrower.ballThrow();
        }

        Assert.InRange(ball.Position.Y, 0.6f, 1.1f);
        body.IsKinematic = thrower.Enabled = true;
        GameLoop.Step(15);
        Assert.InRange(ball.Position.Y, 10.5f, 11.1f);
    });

    [Fact]
    public void The_pitch_pointer_follows_the_ball_and_a_finished_sound_clears_itself_away() => OwnProcess.Run(() =>
    {
        var pitch = new Node("Pitch");
        var check = pitch.Add(new BoundaryCheck { Pitch = pitch, Ball = new Node("Ball") { Position = new(4f, 3f, 0f) } });
        var sound = new Node("Catch").Add<CatchSound>();

        GameLoop.Step(2);

        // The offsets 4 and 3 give a distance of 5, so height counts here. The direction below
        // ignores it and points level along X.
        Assert.Equal(5f, check.DistOfBallAndPitch);
        Assert.Equal(0f, Maths.Angle(Vector3.UnitX, pitch.Forward), 2);
        Assert.True(sound.IsDestroyed);
    });

    /// <summary>
    /// Takes over a ball already in play. The free-flight state and the cleared kinematic flag let
    /// the given velocity carry it, so both are needed along with the position.
    /// </summary>
    private static void Send(Vector3 from, Vector3 velocity)
    {
        Ball.useTranslate = BallScript.InFreeFlight;
        Ball.Node.Position = from;
        Ball.m_ballRigidbody.IsKinematic = false;
        Ball.m_ballRigidbody.Velocity = velocity;
    }
}
