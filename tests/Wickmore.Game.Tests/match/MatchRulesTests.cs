/*
 * Checks scoring, results, pay, achievements and fees by bowling scripted balls and comparing the
 * game's state with figures worked out by hand. Balls are given as text, such as "1 wd 4 nb", and
 * passed to ScriptedMatch, which plays them in the running game. The tests run in processes of
 * their own because that state is static. Where one test plays several matches in the same game,
 * coins and career runs are compared as differences, and the achievement list is cleared between
 * checks.
 */
using System.Text.Json.Nodes;
using Wickmore.Engine.UI;
using Wickmore.Game.Match;
using Wickmore.Game.Modes;
using Wickmore.Game.Shell;
using Wickmore.Platform;
using Wickmore.Playtest.Matches;
using static Wickmore.Game.Tests.Support.ScriptedMatch;

namespace Wickmore.Game.Tests.Match;

public class MatchRulesTests
{
    /// <summary>
    /// Six legal balls without a run: a full over, unless extra balls were bought.
    /// </summary>
    private const string Maiden = ". . . . . .";
    /// <summary>
    /// Ten wickets, which close an innings however many balls remain.
    /// </summary>
    private const string AllOut = "W W W W W W W W W W";

    private static InGamecontroller Controller => ScriptedMatch.Match;

    [Fact]
    public void An_over_is_six_legal_balls_or_eight_when_bought() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        match.Start(new MatchPlan { Overs = 5 });
        // Taken before the first ball, because BowlerIndex points to another player once the over
        // is done.
        var opener = Manager.OpponentTeam[Manager.BowlerIndex];

        // 1 + 1 for the wide + 4 + 1 for the no-ball makes 7. The two extras are not legal balls,
        // so the over stands at 0.2, and the no-ball leaves a free hit pending.
        match.Bowl("1 wd 4 nb");
        Assert.Equal(("7/0 in 0.2", 2, 1, true), (Score, Controller.OverExtras, Controller.OverWideBalls, Controller.isFreeHit));
        match.Bowl(". . 2");
        Assert.Equal(("9/0 in 0.5", false), (Score, Controller.isFreeHit));
        // The sixth legal ball closes the over. The bowler is charged with all 15 runs, the wide
        // and the no-ball included.
        match.Bowl("6");
        Assert.Equal(("15/0 in 1.0", 15, 1f), (Score, opener.BowlerRuns, opener.OverCount));

        // With extra balls bought, the seventh ball leaves the over open at 1.7 and the eighth
        // closes it at 2.0. That also clears the flag, so the purchase covers one over, and eight
        // scoreless balls count as one maiden.
        Controller.ExtraBallADWatched = true;
        match.Bowl($"{Maiden} .");
        Assert.Equal("15/0 in 1.7", Score);
        var second = Manager.OpponentTeam[Manager.BowlerIndex];
        match.Bowl(".");
        Assert.Equal(("15/0 in 2.0", 1, false), (Score, second.Maidens, Controller.ExtraBallADWatched));

        // A batsman revived after the last ball still faces a newly chosen bowler.
        match.Bowl(". . . . .");
        // Delivered apart from the five dots so that the test can answer the revival offer itself.
        // Paying undoes the wicket, hence 0 down after 3.0 overs.
        match.Deliver("W");
        match.Game.WaitFor("Ouch!");
        match.Game.Click("PayCoins");
        match.Game.Wait(1f);
        Assert.Equal(("15/0 in 3.0", UIState.MState.SELECT_BOWLER), (Score, OnScreen));
    });

    /// <summary>
    /// Rates drop their fractions. The required rate is runs needed times 6 over balls left: 40 * 6
    /// / 18 = 13 at the start, 37 * 6 / 13 = 17 after five balls and 37 * 6 / 12 = 18 after six.
    /// The run rate divides by completed overs, so 3 runs in 0.5 overs still read as 0.
    /// </summary>
    [Fact]
    public void The_chase_counts_the_ball_just_bowled_on_the_strip_and_in_the_report() => OwnProcess.Run(() =>
    {
        // 40 to win in 3 overs; the fifth step buys two extra balls for the last over.
        (string Balls, string Score, int BallsLeft, string Rates)[] chase =
        [
            ("1 2 . . .", "3/0 in 0.5", 13, "RUN RATE : 0, REQUIRED RUN RATE : 17"),
            (".", "3/0 in 1.0", 12, "RUN RATE : 3, REQUIRED RUN RATE : 18"),
            ("wd", "4/0 in 1.0", 12, "RUN RATE : 4, REQUIRED RUN RATE : 18"),
            (". . . . . .", "4/0 in 2.0", 6, "RUN RATE : 2, REQUIRED RUN RATE : 36"),
            ("", "4/0 in 2.0", 8, "RUN RATE : 2, REQUIRED RUN RATE : 27"),
            (". . . . . . .", "4/0 in 2.7", 1, "RUN RATE : 2, REQUIRED RUN RATE : 216"),
        ];

        using var match = new ScriptedMatch();
        match.Start(new MatchPlan { PlayMode = ePlayMode.BAT_ONLY }, target: 40);
        match.Game.WaitFor("REQUIRED RUN RATE");
        Assert.Equal("RUN RATE : 0, REQUIRED RUN RATE : 13", RatesOnStrip());
        foreach (var (balls, score, ballsLeft, rates) in chase)
        {
            // The buying step bowls nothing: the score stays while the balls left rise from 6 to
            // 8, so the required rate falls from 36 to 36 * 6 / 8 = 27.
            if (balls == "")
            {
                Controller.ExtraBallADWatched = true;
            }
            else
            {
                match.Bowl(balls);
            }

            match.Game.Step(2);
            // The balls stand on both sides of the comparison so that a failure message names the
            // step.
            Assert.Equal((balls, score, ballsLeft, rates), (balls, Score, Controller.ballsRemaining, RatesOnStrip()));
        }

        // This is the twentieth legal ball, so the first match reports 0 left. The second is won
        // in two of its 18 balls and reports 16.
        match.Bowl(".");
        match.Game.LeaveResult();
        match.Start(new MatchPlan { PlayMode = ePlayMode.BAT_ONLY }, target: 12);
        match.Bowl("6 6");
        match.Game.LeaveResult();

        // The analytics file holds one JSON object per line. The quick_end events come in the
        // order of play, which ties each number to its match.
        var ballsLeftReported = File.ReadLines(Path.Combine(App.ProfileFolder, LocalPlatform.AnalyticsFileName))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => $"{line["name"]}" == "quick_end")
            .Select(line => $"{line["value"]!["no_of_balls_remaining"]}");
        Assert.Equal(["0", "16"], ballsLeftReported);

        // Single throws unless exactly one visible text starts this way, so a missing or doubled
        // strip fails the test too.
        static string RatesOnStrip() =>
            UiInspector.Visible().Select(item => item.Text).Single(text => text.StartsWith("RUN RATE", StringComparison.Ordinal));
    });

    /// <summary>
    /// A side one short of the target has tied: in the fourth row 17 dots and a 4 make 4 against a
    /// target of 5. The second row is won by a wide, 1 + 1 = 2, and that extra counts towards
    /// career runs as well. In the last row both sides make 4 before losing ten wickets.
    /// </summary>
    [Fact]
    public void A_match_is_decided_paid_and_credited_once() => OwnProcess.Run(() =>
    {
        (ePlayMode Mode, int Target, string Balls, string Verdict, int Coins, int CareerRuns)[] matches =
        [
            (ePlayMode.BAT_ONLY, 12, "6 W 6", "WON BY", 200, 12),
            (ePlayMode.BAT_ONLY, 2, "1 wd", "WON BY", 200, 2),
            (ePlayMode.BAT_ONLY, 30, $"4 {AllOut}", "LOST BY", 25, 4),
            (ePlayMode.BAT_ONLY, 5, $"{Maiden} {Maiden} . . . . . 4", "IT'S A TIE.", 100, 4),
            (ePlayMode.BOWL_ONLY, 5, "6", "LOST BY", 25, 0),
            (ePlayMode.BOWL_ONLY, 5, $"{Maiden} {Maiden} . . . . . W", "WON BY", 200, 0),
            (ePlayMode.BAT_AND_BOWL, 0, $"4 {AllOut} 4 {AllOut}", "IT'S A TIE.", 180, 4),
        ];

        using var match = new ScriptedMatch();
        foreach (var (mode, target, balls, verdict, coins, careerRuns) in matches)
        {
            // Read before the match starts, so the differences cover everything from entry to
            // leaving the result screen.
            var (wallet, career) = (Manager.GetCurrentCoins(), Manager.Total_Runs);
            match.Start(new MatchPlan { PlayMode = mode }, target);
            match.Bowl(balls);
            match.Game.Expect(verdict);
            match.Game.LeaveResult();

            Assert.Equal((balls, coins, careerRuns), (balls, Manager.GetCurrentCoins() - wallet, Manager.Total_Runs - career));
            // A finished match must leave no save behind, or it could be resumed and paid again.
            Assert.False(Manager.FindResumableMatch());
        }
    });

    [Fact]
    public void Feats_unlock_their_achievements_and_no_others() => OwnProcess.Run(() =>
    {
        (ePlayMode Mode, int Target, string Balls, string Unlocked)[] innings =
        [
            // Fifty off twelve balls is too slow for the ten-ball achievement.
            (ePlayMode.BAT_ONLY, 50, "4 4 4 6 1 1 6 6 6 6 2 4",
                "BOUNDARY_BLASTER POWER_HITTER BALL_BLASTER GOLDEN_OVER_BAT QUICK_HITTER"),
            (ePlayMode.BAT_ONLY, 100, "6 6 6 6 6 6 6 6 6 6 6 6 6 6 6 6 6",
                "THUNDER_BLADE RAISE_TO_BAT RUN_MACHINE MASTER_BLASTER"),
            (ePlayMode.BOWL_ONLY, 6, "W W wd W 6", "THE_DESOLATOR"),
            (ePlayMode.BOWL_ONLY, 6, $". . . W W W {Maiden} 6", "BATSMEN_DILEMMA RAISE_TO_BALL THE_BOWL_NATOR GOLDEN_OVER_BALL"),
            (ePlayMode.BOWL_ONLY, 50, $"6 4 . . . . {AllOut}", "BATSMEN_NIGHTMARE THE_WRECKING_BALL MASTER_OF_THE_BALL NUKER"),
        ];

        using var match = new ScriptedMatch();
        var unlocked = Achievement.SharedInstance.achievementList;
        foreach (var (mode, target, balls, expected) in innings)
        {
            // With 69 the feat must stay locked, even in the rows that take wickets; the row that
            // expects MASTER_OF_THE_BALL starts from 70.
            Prefs.SetInt("TournamentWicketCount", expected.Contains("MASTER_OF_THE_BALL") ? 70 : 69);
            match.Start(new MatchPlan { PlayMode = mode }, target);
            match.Bowl(balls);
            match.Game.LeaveResult();

            // Order sorts by enum value, not by name, so the expected names must be written in
            // that order. Comparing the whole text also catches feats that should not have
            // unlocked.
            Assert.Equal(expected, string.Join(' ', unlocked.Order()));
            unlocked.Clear();
        }
    });

    [Fact]
    public void Long_innings_and_long_careers_unlock_the_rarest_achievements() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var unlocked = Achievement.SharedInstance.achievementList;
        // The huge target keeps the innings open while run totals are set by hand.
        match.Start(new MatchPlan { Overs = 5 }, target: 9999);
        match.Bowl("6 6 6 6 6 6");
        // 498 + 1 = 499 must not be enough; the next single makes 500 and unlocks the feat.
        Controller.CurrentMatchRuns = 498;
        match.Bowl("1");
        Assert.DoesNotContain(ACHIEVEMENTS.LITTLE_MASTER, unlocked);
        AssertUnlocks("1", ACHIEVEMENTS.LITTLE_MASTER);
        // 1996 + 4 = 2000, and that one ball unlocks two feats.
        Controller.CurrentMatchRuns = 1996;
        AssertUnlocks("4", ACHIEVEMENTS.BLADE_MASTER, ACHIEVEMENTS.GOD_OF_CRICKET);
        // The dots cut these fours off from the one before, so the next 4 is the sixth in a row.
        match.Bowl(". . . 4 4 4 4 4");
        AssertUnlocks("4", ACHIEVEMENTS.SERIAL_HITTER);
        // Any score now meets the target, so a single dot ball is enough to end the match.
        Controller.TargetRuns = 0;
        match.Bowl(".");
        match.Game.LeaveResult();

        match.Start(new MatchPlan { PlayMode = ePlayMode.BOWL_ONLY, Overs = 5 });
        // Seventeen dots; the eighteenth, bowled below, unlocks DOT_KING. Five overs leave room
        // for the three career checks after it.
        match.Bowl($"{Maiden} {Maiden} . . . . .");
        AssertUnlocks(".", ACHIEVEMENTS.DOT_KING);
        (int Wickets, ACHIEVEMENTS Feat)[] careers =
            [(100, ACHIEVEMENTS.WICKET_SLAYER), (200, ACHIEVEMENTS.WICKET_MASTER), (500, ACHIEVEMENTS.THE_GOLDEN_HAND)];
        foreach (var (wickets, feat) in careers)
        {
            // Starts one short of the threshold, for example 99 for 100. The update call supplies
            // the missing wicket, and the dot ball that follows lets the game notice it.
            Prefs.SetInt("TotalWicketCount", wickets - 1);
            Controller.updateTotalWicketCount();
            AssertUnlocks(".", feat);
        }

        // Clearing first means the list holds just what this one ball unlocked; the feats must be
        // given in the order in which they unlock.
        void AssertUnlocks(string ball, params ACHIEVEMENTS[] feats)
        {
            unlocked.Clear();
            match.Bowl(ball);
            Assert.Equal(feats, unlocked);
        }
    });

    /// <summary>
    /// The first attempt hits two fours in an over but makes 8 of 10 runs, so the side objective
    /// pays nothing without the win. The second wins with its fours split between two overs: 100.
    /// The third has both in one over: 100 + 7. The fourth has a six: 100 + 30.
    /// </summary>
    [Fact]
    public void A_challenge_pays_for_the_objectives_met_beside_a_win() => OwnProcess.Run(() =>
    {
        (string Balls, int Coins)[] attempts =
        [
            (". . . . 4 4 . . . . . .", 0),
            (". . . . . 4 4 . . . . 2", 100),
            ("4 4 . . . . . . . . . 2", 107),
            ("6 4", 130),
        ];

        using var match = new ScriptedMatch();
        var challenge = ModeHandler.SharedInstance.GetICCChallengeInfo(0, 0);
        // The objectives are overwritten so that the payouts are known: 10 runs within 12 balls,
        // with two side objectives.
        challenge.PrimaryObjective = new() { RunsRequired = 10, InBalls = 12, Reward = 100 };
        challenge.SubObjective1 = new() { Objective = eChallengeObjective.NO_OF_SIXES, ObjectiveValue = 1, Reward = 30 };
        challenge.SubObjective2 =
            new() { Objective = eChallengeObjective.NO_OF_FOURS_IN_AN_OVER, ObjectiveValue = 2, Reward = 7 };
        foreach (var (balls, coins) in attempts)
        {
            int wallet = Manager.GetCurrentCoins();
            Manager.EnterMode(eGameMode.CHALLENGES);
            Manager.OnChallengeInfoButtonClick();
            match.ReachNextBall();
            foreach (string ball in balls.Split(' '))
            {
                // Extra balls are on sale during the first of the two overs and no longer in the
                // last, checked before every ball.
                Assert.Equal(Controller.NoOfOversDone == 0, Controller.CanBuyExtraBalls);
                match.Bowl(ball);
            }

            Assert.Equal((balls, coins), (balls, Manager.GetCurrentCoins() - wallet));
            // Progress becomes 1 with the first win and stays there; later wins pay again but do
            // not raise it.
            Assert.Equal(coins > 0 ? 1 : 0, ModeHandler.SharedInstance.GetICCChallengeProgress(0, 0));
            Manager.OnChallengeResultMainMenuButtonClick();
            match.Game.Wait(1f);
        }
    });

    [Fact]
    public void A_lost_toss_can_be_bought_back_but_not_on_credit() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var game = match.Game;
        game.StartQuickMatch(new MatchPlan { PlayMode = ePlayMode.BAT_AND_BOWL });
        game.WaitFor("LIVE FROM");
        // One coin short of the price, so neither answer below can buy the toss.
        Manager.SetCurrentCoins(Controller.ReTossCost - 1);
        Controller.OpponentTossResult();

        foreach (string answer in (string[])["NO", "YES"])
        {
            Controller.OnCoinBtnClick();
            game.Click(answer);
        }

        game.WaitFor("BATTING");
        game.Back();
        // Going back must take the store off the back list, or a later back press could return to
        // it.
        Assert.DoesNotContain(UIState.MState.STORE, UIMenuController.BackList);
        // The added coin makes the balance exactly the price, so the purchase succeeds and leaves
        // 0.
        Manager.AddCoins(1, "test", "");
        Controller.OnTossLose();
        game.Click("PayCoins");
        game.Click("BOWLCard");
        match.ReachNextBall();

        Assert.Equal((0, true, false), (Manager.GetCurrentCoins(), Controller.playerWinToss, Controller.isPlayerBatting));
    });

    [Fact]
    public void A_fee_that_can_no_longer_be_paid_is_refused_at_launch() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        Manager.SetStadiumUseCount(eStadium.DELHI, 2);
        match.Game.Click("QUICK MATCH");
        match.Game.Click("DIFFICULTY");
        match.Game.Click("PLAY");
        match.Game.Wait(1f);
        // The pending fee is read after PLAY and the wallet then set one coin below it, so the
        // shortage first shows when the ground is chosen. A refusal must change neither the
        // balance nor the ground's use count of 2.
        int balance = Manager.iCoinsPendingForMatchEntry - 1;
        Manager.SetCurrentCoins(balance);
        match.Game.ChooseGround(eStadium.DELHI);

        match.Game.Expect("Insufficient coins Captain!");
        Assert.Equal((balance, 2), (Manager.GetCurrentCoins(), Manager.GetStadiumUseCount(eStadium.DELHI)));
    });
}
