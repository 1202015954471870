/*
 * Checks the umpire's signals and what they do to the score. AtTheEndOfABall sets up a match as if
 * a delivery had just been played, with its runs already booked. A test then sets the flags of the
 * case, and either Signals plays the decision through to IDLE or a fielder or keeper method
 * triggers the ruling. Score is read afterwards as one tuple, so that runs moved to the wrong
 * account show up.
 */
using Wickmore.Game.Field;
using Wickmore.Game.Match;
using Wickmore.Game.Shell;
using Wickmore.Game.Sim;
using Wickmore.Playtest.Matches;
using static Wickmore.Game.Field.UMPIRE_DECISION;

namespace Wickmore.Game.Tests.Field;

public sealed class UmpireTests
{
    private static InGamecontroller Match => InGamecontroller.SharedInstance;

    private static BallScript Ball => BallScript.SharedInstance;

    private static BatsmanScript Striker => BatsmanScript.SharedInstance;

    private static Umpire Umpire => Umpire.SharedInstance;

    /// <summary>
    /// Computed at each read. The striker must already have his BatsmanObject.
    /// </summary>
    private static (int Total, int Striker, int Extras, int Partnership, int Fours) Score => (
        Match.CurrentMatchRuns, Striker.BatsmanObject!.BatsmanRuns, Match.TotalGameExtras, Match.MatchPartnerShip,
        Striker.BatsmanObject.Fours);

    [Fact]
    public void A_six_off_a_no_ball_replaces_the_runs_run_and_earns_a_free_hit() => OwnProcess.Run(() =>
    {
        using var game = AtTheEndOfABall(offTheBat: true, runs: 2);
        // Two runs are booked before the six is signalled, so a total of 6 and not 8 shows that
        // they were replaced.
        BallIndicatorScript.SharedInstance.isNoBall = Umpire.showSixDecision = true;

        Assert.Equal([NO_BALL, SIX, FREE_HIT, IDLE], Signals(game, NO_BALL));
        Assert.Equal((6, 6, 0, 6, 0), Score);
        // The free hit is checked once the next ball is being set up, not straight after the
        // signals.
        game.WaitUntil(() => Match.currentState == INGAME_STATES.SHOW_PITCH, "the next ball");
        Assert.True(Match.isFreeHit);
    });

    [Fact]
    public void A_no_ball_for_height_is_booked_by_its_signal_and_earns_no_free_hit() => OwnProcess.Run(() =>
    {
        using var game = AtTheEndOfABall(offTheBat: false, runs: 0);
        BallIndicatorScript.SharedInstance.isNoBall = Umpire.ShoulderNoBall = true;

        Assert.Equal([NO_BALL, IDLE], Signals(game, NO_BALL));
        Assert.Equal((1, 0, 1, 0, 0), Score);
        // The entry was GOOD_BALL until the signal rewrote it. The height flag must be cleared as
        // well, or it would carry over to the next ball.
        Assert.Equal((BALL_TYPE.NO_BALL, false, false), (Match.BallsTypeList[0], Match.isFreeHit, Umpire.ShoulderNoBall));
    });

    [Fact]
    public void Four_byes_go_to_the_extras_and_leave_the_striker_alone() => OwnProcess.Run(() =>
    {
        using var game = AtTheEndOfABall(offTheBat: false, runs: 1);
        Umpire.showFourDecision = true;

        Assert.Equal([BYE, FOUR, IDLE], Signals(game, BYE));
        // The bye already run is replaced by the four, so 4 is expected and not 5. It goes to the
        // extras and the partnership, but not to the striker's runs or fours.
        Assert.Equal((4, 0, 4, 4, 0), Score);
        Assert.Equal((4, 0), (Match.ByesExtras, Match.fourHitCount_serialHitter));
    });

    [Fact]
    public void A_stumping_off_a_wide_sixth_ball_does_not_end_the_over() => OwnProcess.Run(() =>
    {
        using var game = AtTheEndOfABall(offTheBat: false, runs: 0, deliveries: 6);
        Ball.isWideBall = true;

        Assert.Equal([OUT, WIDE, IDLE], Signals(game, OUT));
        // Index 5 is the sixth ball. Once it is booked as a wide it no longer completes the over,
        // although six balls have been thrown.
        Assert.Equal((0, BALL_TYPE.WIDE_BALL, 1), (Match.NoOfOversDone, Match.BallsTypeList[5], Match.TotalGameExtras));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_catch_takes_the_runs_back_from_whoever_got_them(bool offTheBat) => OwnProcess.Run(() =>
    {
        using var game = AtTheEndOfABall(offTheBat, runs: 1);
        // Even with the mad umpire's flag on, a catch must be given OUT.
        Match.use_Power_BallMadUmpire = true;

        Match.Fielders[0].OnCatchCelebrationOver();

        Assert.Equal((0, 0, 0, 0, 0), Score);
        Assert.Equal((OUT, 1, "Caught Out"), (Umpire.currentDecision, Match.WicketCount, Striker.BatsmanObject!.outStatus));
    });

    [Theory]
    [InlineData(true, 2, 2)]
    [InlineData(true, 3, 2)]
    [InlineData(false, 3, 2)]
    public void A_run_out_costs_one_run_only_after_more_than_two(bool offTheBat, int runs, int kept) => OwnProcess.Run(() =>
    {
        using var game = AtTheEndOfABall(offTheBat, runs);
        (Striker.insideCrease, Striker.isBatsmanAtKeeperEnd) = (false, true);
        var keeper = WicketKeeper.SharedInstance;

        keeper.setCurrentStateTo(WICKET_KEEPER_STATES.STUMP_LEFT);
        keeper.PlayStumpAnimation();
        keeper.ShowUmpireDecisionOnStumping();

        // Two runs stay two, while three become two. They come off the striker if the bat was used
        // and off the extras otherwise.
        Assert.Equal((kept, offTheBat ? kept : 0, offTheBat ? 0 : kept, kept, 0), Score);
        Assert.Equal("Run Out", Striker.BatsmanObject!.outStatus);
    });

    [Fact]
    public void The_hand_back_waits_out_a_pop_up_and_then_happens_once() => OwnProcess.Run(() =>
    {
        using var game = AtTheEndOfABall(offTheBat: true, runs: 0);
        Striker.isBatsManOut = true;
        Signals(game, OUT);
        // The notice goes up after the signals have ended, and for as long as it is open the match
        // must stay in its umpire state.
        Notices.Tell("In the way");
        game.Wait(10f);
        Assert.Equal(INGAME_STATES.UMPIRE_DECISION, Match.currentState);

        game.Click("OK");
        game.WaitFor("Ouch! You just lost a wicket!");
        game.Click("Close");
        game.Step();
        var walkingOffFrom = Striker.Node.Position;
        game.Wait(2.5f);

        // A second hand-back would have sent him back to the start of his walk.
        Assert.Equal(2.5f, Vector3.Distance(walkingOffFrom, Striker.Node.Position), 0.2f);
    });

    private static GameDriver AtTheEndOfABall(bool offTheBat, int runs, int deliveries = 1)
    {
        var game = new GameDriver(FieldingDrill.Arrange(new RunOptions()));
        _ = new FieldingDrill(game);
        Match.BallsTypeList.AddRange(Enumerable.Repeat(BALL_TYPE.GOOD_BALL, deliveries));
        Match.NoOfBallsThrown = deliveries;
        // Set before the runs are completed, because it decides whether RunComplete credits the
        // striker or the extras.
        Ball.isHitToBat = offTheBat;
        for (int run = 0; run < runs; run++)
        {
            Striker.RunComplete();
        }

        return game;
    }

    /// <summary>
    /// Lists the signals from the first to IDLE, waiting for the decision to change each time. The
    /// same signal given twice in a row would not be noticed as two, and the wait fails if the
    /// umpire gets stuck.
    /// </summary>
    private static List<UMPIRE_DECISION> Signals(GameDriver game, UMPIRE_DECISION first)
    {
        Umpire.setUmpireDecisionTo(first);
        List<UMPIRE_DECISION> given = [first];
        while (given[^1] != IDLE)
        {
            game.WaitUntil(() => Umpire.currentDecision != given[^1], $"the signal after {given[^1]}");
            given.Add(Umpire.currentDecision);
        }

        return given;
    }
}
