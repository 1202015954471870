/*
 * Plays the batting and bowling tutorials through a driven game, doing what each hint asks and
 * checking that the hints stop after three balls. Begin opens a quick match and leaves its how-to
 * page, StartBall brings up and starts one ball, and PlayHintedShot answers the last batting hint.
 * The tests read progress from shared singletons and from the balls-done counts in Prefs, so the
 * hints must be answered in the order they appear.
 */
using System.Numerics;
using Wickmore.Engine;
using Wickmore.Game.Match;
using Wickmore.Game.Presentation;
using Wickmore.Game.Sim;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Game.Tests.Presentation;

public sealed class TutorialTests
{
    private static readonly Vector2 Pitch = Screen.Size / 2;

    private static BatsManHandTutorial Hints => BatsManHandTutorial.Instance;

    private static INGAME_STATES Phase => InGamecontroller.SharedInstance.currentState;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Doing_what_the_batting_hints_say_lays_bat_on_ball_and_ends_the_tutorial(int scheme) => OwnProcess.Run(() =>
    {
        using var game = Begin(ePlayMode.BAT_ONLY, "HOW TO BAT", scheme);
        int hits = 0;
        for (int ball = 0; ball < 3; ball++)
        {
            StartBall(game);
            game.WaitUntil(() => Hints.MovementTut.IsLive, "the movement hint");
            // The beacon's position is an offset from the centre of the screen, so the centre is
            // added to get the point to click.
            game.Click(Screen.Size / 2 + Hints.StepBeacon.Position);
            game.WaitUntil(() => Hints.LoftTut.IsLive, "the loft hint");
            game.Click("LOFT");
            PlayHintedShot(game, scheme, ball);
            game.WaitUntil(() => BatsmanScript.SharedInstance.IsPlayingStroke, "the stroke", seconds: 5f);
            // A miss does not fail here: TryWaitUntil gives false and the ball counts 0, so the
            // range below tolerates one miss in three.
            hits += game.TryWaitUntil(() => BallScript.SharedInstance.isHitToBat, seconds: 2f) ? 1 : 0;
            game.WaitUntil(() => Phase != INGAME_STATES.READY_TO_PLAY, "the ball to end");
        }

        Assert.InRange(hits, 2, 3);
        Assert.Equal(3, Prefs.GetInt(BatsManHandTutorial.BallsDoneKey));
        // Hints hold Time.Scale at 0 while they wait, so this check is attached only after the
        // third ball. From then on a hint that stopped the clock would fail the step.
        game.Stepped += () => Assert.Equal(1f, Time.Scale);
        new Captain(game, Skill.Practised, seed: 1).Play(balls: 1);
    });

    [Fact]
    public void A_hint_survives_a_pause_and_a_visit_to_another_window() => OwnProcess.Run(() =>
    {
        using var game = Begin(ePlayMode.BAT_ONLY, "HOW TO BAT");
        StartBall(game);
        game.WaitUntil(() => Hints.MovementTut.IsLive, "the movement hint");

        game.Click("Pause");
        App.SetFocus(false);
        App.SetFocus(true);
        Assert.False(Hints.cam.ActiveSelf);
        game.Click("RESUME");

        // This time focus is lost without a pause. The hint must still hold the clock at 0, and a
        // click on the pitch must not dismiss it; only the step it asks for does.
        App.SetFocus(false);
        App.SetFocus(true);
        game.Click(Pitch);
        Assert.True(Hints.MovementTut.IsLive);
        Assert.Equal(0f, Time.Scale);

        game.Click("StepLeft");
        game.WaitUntil(() => Hints.LoftTut.IsLive, "the loft hint");
    });

    [Fact]
    public void Doing_what_the_bowling_hints_say_bowls_three_balls_and_ends_the_tutorial() => OwnProcess.Run(() =>
    {
        using var game = Begin(ePlayMode.BOWL_ONLY, "HOW TO BOWL");

        // Setting the field is not the click that starts the ball.
        game.Wait(1f);
        game.Click("PreviousField");
        game.Expect("Defend 3");
        Assert.Equal(INGAME_STATES.SHOW_PITCH, Phase);

        for (int ball = 0; ball < 3; ball++)
        {
            StartBall(game);
            game.WaitFor("and let go");
            game.Drag(Pitch, Pitch + new Vector2(-10, 20));
            foreach (string hint in (string[])["Click to stop the meter", "Click when the needle"])
            {
                game.Wait(0.4f);
                game.Expect(hint);
                game.Click(Pitch);
            }

            // Both waits are needed: before the release the phase is not yet READY_TO_PLAY, so the
            // second wait alone could pass before the ball was bowled.
            game.WaitUntil(() => Phase == INGAME_STATES.READY_TO_PLAY, "the release");
            game.WaitUntil(() => Phase != INGAME_STATES.READY_TO_PLAY, "the ball to end");
        }

        Assert.Equal(3, Prefs.GetInt(BowlingHandTutorial.BallsDoneKey));
        StartBall(game);
        game.Wait(0.5f);
        Assert.False(game.Sees("and let go"));
    });

    /// <summary>
    /// Across these rows the horizontal part takes the sign of the spin (-2 gives -1, 0 gives 0, 1
    /// gives 1), while the vertical part goes with the distance: 7.5 gives -1, 7.6 gives 0 and 8
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData(7.5f, -2, -1, -1)]
    [InlineData(8f, 0, 0, 1)]
    [InlineData(7.6f, 1, 1, 0)]
    public void The_hand_points_with_the_turn(float distance, int spin, int right, int up) =>
        Assert.Equal((right, up), BatsManHandTutorial.CalculateBestHandShot(distance, spin));

    private static GameDriver Begin(ePlayMode mode, string page, int scheme = 0)
    {
        var game = new GameDriver();
        game.FirstRun();
        GameManager.SharedInstance.controlCount = scheme;
        game.StartQuickMatch(new MatchPlan { PlayMode = mode });
        // With zero balls to play, the idle captain only brings the match forward, leaving the
        // first ball to the test.
        new Captain(game, Skill.Idle, seed: 1).Play(balls: 0);
        game.WaitFor(page);
        game.Click("NEXT");
        return game;
    }

    private static void StartBall(GameDriver game)
    {
        new Captain(game, Skill.Idle, seed: 1).Play(balls: 0);
        game.WaitFor("CLICK WHEN READY");
        game.Wait(1f);
        game.Click(Pitch);
    }

    private static void PlayHintedShot(GameDriver game, int scheme, int ball)
    {
        if (scheme == 1)
        {
            game.WaitFor("Now click the shot button");
            game.Click(ball == 0 ? "LeftShot" : "RightShot");
            return;
        }

        game.WaitUntil(() => Hints.HandTutorial.IsLive, "the swipe hint");
        game.Wait(0.6f);
        // Hor and Ver give the direction and 120 the length: 1 and 0 make a drag of 120 units
        // along x from the centre.
        game.Drag(Pitch, Pitch + new Vector2(Hints.HandTutorial.Hor, Hints.HandTutorial.Ver) * 120);
    }
}
