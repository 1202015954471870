/*
 * Bowls one ball with the mouse, from placing the marker to the bounce, and checks the bowler's
 * walk back on its own. The choices form a fixed chain of states, SET_BALL_CURSOR,
 * SET_BOWLING_SPEED, SET_SPIN_DIR and START_BOWLING, and a click must move on by one only. Nets
 * supplies the match, and its GameDriver supplies the clicks and waits.
 */
using Wickmore.Game.Match;
using Wickmore.Game.Sim;
using static Wickmore.Game.Tests.Sim.Nets;

namespace Wickmore.Game.Tests.Sim;

public sealed class BowlingTests
{
    [Fact]
    public void Each_click_makes_one_choice_and_the_ball_pitches_on_the_marker() => OwnProcess.Run(() =>
    {
        using var nets = new Nets(ePlayMode.BOWL_ONLY);
        GameDriver game = nets.Game;
        game.Wait(0.5f);
        game.Click(OpenGround);
        game.Step(2);
        Assert.Equal(INGAME_STATES.SET_BALL_CURSOR, Play.currentState);

        // The very first press takes hold of the marker without moving it.
        Vector3 start = Inputs.BallCursorTrans.Position;
        game.Mouse(OpenGround, down: true);
        game.Step(2);
        Assert.True(Vector3.Distance(start, Inputs.BallCursorTrans.Position) < 0.001f);
        // The pointer is far outside the permitted area, so the marker stops at its limit on both
        // axes.
        game.Mouse(new Vector2(1270f, 710f), down: true);
        Assert.Equal(new Vector3(0.6f, 0.05f, 7.8f), Inputs.BallCursorTrans.Position);
        game.Mouse(OpenGround + new Vector2(-30f, 40f), down: true);
        game.Mouse(OpenGround + new Vector2(-30f, 40f), down: false);
        Assert.Equal(INGAME_STATES.SET_BOWLING_SPEED, Play.currentState);

        // Stopping the meter in this narrow band makes a no-ball, which is why one run and a
        // NO_BALL entry are expected at the release.
        game.WaitUntil(() => Inputs.indicatorCurrentValue is > 0f and < 0.05f, "the red bar");
        game.Click(OpenGround);
        Assert.Equal(INGAME_STATES.SET_SPIN_DIR, Play.currentState);
        game.Click(OpenGround);
        Assert.Equal(INGAME_STATES.START_BOWLING, Play.currentState);

        game.WaitUntil(() => Ball.IsVisible, "the release");
        Assert.Equal((1, BALL_TYPE.NO_BALL), (Play.CurrentMatchRuns, Play.BallsTypeList.Single()));
        game.WaitUntil(() => Ball.useTranslate == BallScript.InFreeFlight, "the bounce");
        Assert.Equal(Inputs.BallCursorTrans.Position, Ball.Node.Position);

        // Taking the ball again part-way through the over, as a resumed match does, forgets nothing.
        BowlerScript.SharedInstance.SetBowlerDetailsObject();
        // One run has already been scored in this over. Taking it for a new over would put 1 here
        // in place of 0.
        Assert.Equal(0, Play.RunsAtStartOfOver);
    });

    [Fact]
    public void The_bowler_can_walk_back_toward_his_mark() => OwnProcess.Run(() =>
    {
        using var nets = new Nets();
        nets.RunIn(line: 0f, length: 6f);
        BowlerScript bowler = BowlerScript.SharedInstance;
        bowler.animation_Parent.Stop();

        bowler.setCurrentStateTo(BOWLER_STATES.BOWLER_RETURN_BACK);
        bowler.setCurrentStateTo(BOWLER_STATES.WALKCYCLE);
        nets.Game.Wait(1f);

        // The walk is measured from the return position, and the bowler must have come to within
        // 0.4 of the point 9 below it on Z.
        Assert.Equal(bowler.ReturnBackLeftPosition.Position.Z - 9f, bowler.Node.Position.Z, 0.4f);
    });
}
