/*
 * Drives the screens that pick batsmen and bowlers: the opening pair, the next man in after a
 * wicket, and the bowler of a second innings. The tests click on names and read the outcome from
 * the manager's BatsManIndex, RunnerIndex and BowlerIndex, which are places in a team's list.
 * AdvanceTo clicks through the cards before a picker, and TakeAWicketAndDeclineTheRevive brings
 * about the wicket that opens one.
 */
using Wickmore.Engine;
using Wickmore.Game.Match;
using Wickmore.Playtest.Matches;
using static Wickmore.Game.Shell.UIState;
using static Wickmore.Game.Tests.Support.ScriptedMatch;

namespace Wickmore.Game.Tests.Presentation;

public sealed class PickerTests
{
    private static InGamecontroller Play => InGamecontroller.SharedInstance;

    [Fact]
    public void Clicks_name_the_openers_by_turns_and_extra_balls_are_sold_once() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var game = match.Game;
        game.StartQuickMatch(new MatchPlan());
        AdvanceTo(game, MState.SELECT_BATSMAN);

        // The repeated 5 must not use up a turn: 5 takes the first place, and 3 must then land in
        // the second instead of replacing him.
        foreach (int place in (int[])[5, 5, 3])
        {
            game.Click(Manager.PlayerTeam[place].Name);
        }

        Assert.Equal((5, 3), (Manager.BatsManIndex, Manager.RunnerIndex));

        // One coin short of the price, so the click raises a question instead of a sale, and the
        // wallet must come back untouched.
        Prefs.SetInt(GameManager.WalletKey, 39);
        game.Click("ExtraBallsForCoins");
        game.Click("YES");
        game.Click("Back");
        game.Expect("SELECT YOUR OPENING BATSMEN");
        Assert.Equal(39, Manager.GetCurrentCoins());

        // Exactly the price is enough and empties the wallet.
        Prefs.SetInt(GameManager.WalletKey, 40);
        game.Click("ExtraBallsForCoins");
        game.Expect("2 EXTRA BALLS ADDED!");
        Assert.Equal(0, Manager.GetCurrentCoins());

        Play.setCurrentInGameStateTo(INGAME_STATES.BOWLER_SELECT_SCREEN);
        game.WaitFor("OPPOSITION BOWLER");
        game.ExpectNo("ExtraBallsForCoins");
    });

    [Fact]
    public void The_next_man_in_can_be_changed_but_not_the_one_who_stays() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var game = match.Game;
        match.Start(new MatchPlan());
        TakeAWicketAndDeclineTheRevive(match);
        game.WaitFor("SELECT A NEW BATSMAN");
        // Openers 0 and 1 were in, so the picker proposes number 2 for the place of the man who is
        // out.
        Assert.Equal(2, Manager.BatsManIndex);

        game.Click(Manager.PlayerTeam[7].Name);
        // Number 1 is already in at the other end, so clicking him must change nothing.
        game.Click(Manager.PlayerTeam[1].Name);
        Assert.Equal((7, 1), (Manager.BatsManIndex, Manager.RunnerIndex));
        match.ReachNextBall();

        // As a resumed match finds it after a run-out at the bowler's end.
        Manager.PlayerTeam[1].isOut = true;
        Play.setCurrentInGameStateTo(INGAME_STATES.START_BATSMAN_SELECT_SCREEN);
        // The place to fill is now the runner's: 2 must end up there beside 7, and the click on 9
        // must change neither man.
        game.Click(Manager.PlayerTeam[2].Name);
        game.Click(Manager.PlayerTeam[9].Name);
        Assert.Equal((7, 2), (Manager.BatsManIndex, Manager.RunnerIndex));
    });

    [Fact]
    public void A_click_on_the_wicket_card_as_it_moves_on_leaves_the_proposed_pair_lit() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var game = match.Game;
        match.Start(new MatchPlan());
        TakeAWicketAndDeclineTheRevive(match);
        game.WaitFor("WICKET");
        game.Wait(1f);
        // Taken while the card is still up, because its NEXT cannot be found once the picker has
        // replaced it.
        var next = GameDriver.MiddleOf(game.Find("NEXT")!);

        // The caption moves on by itself just before the player's click lands where its NEXT was.
        game.WaitUntil(() => OnScreen == MState.SELECT_BATSMAN, "the batsman picker");
        game.Wait(0.5f);
        Assert.Equal(2, Manager.BatsManIndex);
        game.Click(next);
        game.Wait(0.5f);
        // The late click must carry the match on with the proposed pair, not choose a man from the
        // list.
        Assert.Equal((2, 1), (Manager.BatsManIndex, Manager.RunnerIndex));
        Assert.NotEqual(MState.SELECT_BATSMAN, OnScreen);

        match.ReachNextBall();
        TakeAWicketAndDeclineTheRevive(match);
        game.WaitFor("SELECT A NEW BATSMAN");
        game.Click(Manager.PlayerTeam[6].Name);
        // LitRows goes through the team in order, so the runner, 1, comes before the new striker,
        // 6.
        Assert.Equal([Manager.PlayerTeam[1].Name, Manager.PlayerTeam[6].Name], LitRows());

        // A name that has no row on the screen, or a row without an active Highlight, counts as
        // unlit.
        List<string> LitRows() => [.. Manager.PlayerTeam.Select(player => player.Name)
            .Where(name => game.Find(name)?.Node?.Child("Highlight") is { ActiveSelf: true })];
    });

    [Fact]
    public void A_second_innings_starts_with_its_own_openers_and_any_bowler() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var game = match.Game;
        game.StartQuickMatch(new MatchPlan { PlayMode = ePlayMode.BAT_AND_BOWL });
        game.WaitUntil(() => InGamecontroller.Exists, "the match");
        game.WaitFor("NEXT");
        Play.PlayerSelectbatting();
        match.ReachNextBall();
        // Together with the six that follows, these dot balls fill the 3 overs, so the innings
        // ends on the six.
        match.Bowl(". . . . . . . . . . . . . . . . .");
        (Manager.BatsManIndex, Manager.RunnerIndex) = (1, 0);
        match.Deliver("6");

        game.WaitFor("INNINGS BREAK");
        game.Expect("6/0 IN 3 OVERS");
        Assert.Equal(6, Manager.PlayerTeamRuns);
        AdvanceTo(game, MState.SELECT_BOWLER);
        // The pair was set to (1, 0) before the last ball, so (0, 1) shows that the new innings
        // chose its own openers.
        Assert.Equal((0, 1), (Manager.BatsManIndex, Manager.RunnerIndex));
        game.ExpectNo("UNAVAILABLE");

        game.Click(RowOf(4));
        match.ReachNextBall();
        // These and the next ball complete bowler 4's over, after which he may not bowl the
        // following one and his row must not respond.
        match.Bowl(". . . . .");
        match.Deliver(".");
        game.WaitFor("UNAVAILABLE");
        game.Click(RowOf(4));
        Assert.NotEqual(4, Manager.BowlerIndex);

        // Has to equal the row's text exactly, with its two spaces before the bracket.
        static string RowOf(int place) =>
            $"{Manager.PlayerTeam[place].Name}  ({Manager.PlayerTeam[place].BowlerBowlingTypeLabel})";
    });

    private static void AdvanceTo(GameDriver game, MState screen)
    {
        // NEXT is clicked only after 8 seconds without the wanted screen, which leaves cards that
        // move on by themselves time to do so.
        while (!game.TryWaitUntil(() => OnScreen == screen, seconds: 8f))
        {
            game.Click("NEXT");
        }

        game.Wait(0.5f);
    }

    /// <summary>
    /// Returns with the wicket standing and the revive offer closed; what follows is left to the
    /// caller.
    /// </summary>
    private static void TakeAWicketAndDeclineTheRevive(ScriptedMatch match)
    {
        match.Deliver("W");
        match.Game.WaitFor("Wickets Remaining");
        match.Game.Click("Close");
    }
}
