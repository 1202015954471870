/*
 * Checks what a wicket leads to in a scripted match: a revive paid for with coins or a video, the
 * offer made offline, the end of a super over, and the offer in a challenge. Each test delivers
 * the wicket, clicks an answer and compares the score, the coins or the text on screen.
 * App.Settings is changed in mid-match to take away the ads or the connection.
 */
using Wickmore.Engine;
using Wickmore.Game.Match;
using Wickmore.Playtest.Matches;
using static Wickmore.Game.Tests.Support.ScriptedMatch;

namespace Wickmore.Game.Tests.Presentation;

public sealed class ReviveTests
{
    private static InGamecontroller Play => InGamecontroller.SharedInstance;

    [Fact]
    public void Coins_or_a_whole_video_bring_the_batsman_back_and_anything_less_costs_one_wicket() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var game = match.Game;
        match.Start(new MatchPlan());

        int coins = Manager.GetCurrentCoins();
        Answer("PayCoins");
        match.ReachNextBall();
        // The revive takes back the wicket but not the ball, which still counts in the overs.
        Assert.Equal("0/0 in 0.1", Score);
        Assert.True(Manager.GetCurrentCoins() < coins);
        Assert.False(Manager.PlayerTeam[0].isOut || Manager.Stored.GetFlag(MatchKey.StrikerOut));

        Answer("WATCH VIDEO");
        // Six seconds are enough for the video to count; the single second further down is not,
        // and costs the wicket.
        game.Wait(6f);
        CloseVideo();
        Assert.Equal("0/0 in 0.2", Score);
        // The revive for coins and the one for a video both count.
        Assert.Equal(2, Play.quickmatchReviveCount);

        Answer("WATCH VIDEO");
        game.Wait(1f);
        CloseVideo();
        Assert.Equal("0/1 in 0.3", Score);

        // With nothing to fill the ad, the answer leads to a message, and the wicket stands once
        // it is closed.
        App.Settings = App.Settings.With("""{ "adFill": [] }""");
        Answer("WATCH VIDEO");
        game.Wait(2f);
        game.Expect("Ads Not Available");
        game.Click("OK");
        match.ReachNextBall();
        Assert.Equal("0/2 in 0.4", Score);

        void Answer(string button)
        {
            match.Deliver("W");
            // WicketCount is read after the ball and already includes this wicket, so the first
            // one leaves WicketsPerInnings - 1.
            game.WaitFor($"Wickets Remaining {Laws.WicketsPerInnings - Play.WicketCount}");
            game.Click(button);
        }

        void CloseVideo()
        {
            // Back is meant for the video alone, so it is pressed only while the app is suspended.
            if (App.Suspended)
            {
                game.Back();
            }

            match.ReachNextBall();
        }
    });

    [Fact]
    public void Offline_the_revive_offers_no_video_and_its_video_path_only_explains() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var game = match.Game;
        match.Start(new MatchPlan());
        App.Settings = App.Settings.With("""{ "reachable": false }""");
        int coins = Manager.GetCurrentCoins();
        match.Deliver("W");
        game.WaitFor($"Wickets Remaining {Laws.WicketsPerInnings - 1}");
        Assert.False(game.Sees("WATCH VIDEO"));

        // What a shown video button would do, as it is in a challenge.
        Wickmore.Game.Field.Umpire.SharedInstance.OnReviveAdButtonClick();
        game.Wait(6f);
        // Still running after six seconds, so no video was opened.
        Assert.False(App.Suspended);
        game.Expect("Please Check Your Internet Connection");
        game.Click("OK");
        match.ReachNextBall();
        Assert.Equal(("0/1 in 0.1", coins), (Score, Manager.GetCurrentCoins()));
    });

    [Fact]
    public void A_super_over_is_launched_once_and_ends_with_its_first_wicket() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var game = match.Game;
        Manager.OnSuperOverButtonClicked();
        game.WaitFor("Super Overs Played : 0/2");
        game.Click("PLAY");
        game.WaitFor("OPPONENT");
        game.Wait(0.5f);

        // The place is kept because the second click has to land there whether or not PLAY is
        // still on the screen.
        var play = GameDriver.MiddleOf(game.Find("PLAY")!);
        // Gathers each distinct team list seen on any step. One launch makes two, the old and the
        // new; a second launch would add a third.
        HashSet<object> squads = [Manager.PlayerTeam];
        game.Stepped += () => squads.Add(Manager.PlayerTeam);
        game.Click(play);
        game.Click(play);
        match.ReachNextBall();
        Assert.Equal(2, squads.Count);
        Assert.InRange(Play.TargetRuns, 12, 23);

        // The target is one more than the other side made, so being out for 0 against a target of
        // 12 loses by 11.
        int margin = Play.TargetRuns - 1;
        match.Bowl("W");
        game.Expect($"{margin} RUNS ");
        game.Click("NEXT");
        Assert.Equal(1, Manager.PlayerTeamWickets);
    });

    [Fact]
    public void A_challenge_offer_counts_the_ball_that_took_the_wicket() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        Manager.OnChallengeButtonClick();
        Manager.OnChallengeInfoButtonClick();
        match.ReachNextBall();
        match.Bowl("2");
        match.Game.Wait(1f);
        match.Deliver("W");

        var chase = Manager.SelectedChallenge.PrimaryObjective;
        // The two runs and both balls come off, the wicket ball included: 20 from 12 would become
        // 18 from 10.
        match.Game.WaitFor($"{chase.RunsRequired - 2} runs needed in {chase.InBalls - 2} balls");
    });
}
