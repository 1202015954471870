/*
 * Leaves matches at many points and checks that resuming brings back the same situation. Leave
 * goes to the main menu through the pause screen; Resume then accepts the offer there and plays on
 * to the next ball, so they are called in that order. The first test crosses from one process to
 * another instead, with the profile folder carrying both the save and the expected Situation as
 * text. The last two check the opposite case, where a damaged or finished match must not come
 * back.
 */
using Wickmore.Game.Match;
using Wickmore.Game.Modes;
using Wickmore.Game.Shell;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;
using static Wickmore.Game.Tests.Support.ScriptedMatch;

namespace Wickmore.Game.Tests.Match;

public class ResumeTests
{
    private const string Offer = "Do you want to continue";

    private static InGamecontroller Controller => ScriptedMatch.Match;

    /// <summary>Everything a player would notice missing.</summary>
    private static string Situation => string.Join(
        '\n',
        [
            $"{Score} chasing {Controller.TargetRuns}, extras {Controller.TotalGameExtras}, at {Stage.CurrentScene}",
            $"{Manager.GetDifficultyIndex()} {Manager.CurrentDifficulty} {Manager.OverIndex} {Manager.OverLimit}",
            $"{Manager.BatsManIndex} {Manager.RunnerIndex} {Manager.BowlerIndex}",
            $"{Controller.isFreeHit} {Controller.ExtraBallADWatched}",
            .. Manager.PlayerTeam.Concat(Manager.OpponentTeam).Select(player =>
                $"{player.Name} {player.BatsmanRuns} {player.isOut} {player.OversBowled} {player.BowlerRuns}"),
        ]);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_survives_the_window_closing_or_a_kill_mid_over(bool killed)
    {
        using var folder = new ScratchFolder();
        string profile = folder.Path;
        OwnProcess.Run(() =>
        {
            var match = new ScriptedMatch(profile);
            match.Start(
                new MatchPlan { Overs = 10, Difficulty = eDifficulty.HARD, Family = eTournament.IPL, Ground = eStadium.LONDON });
            match.Bowl("1 4 W . 2 6");
            Controller.ExtraBallADWatched = true;
            match.Bowl("3 wd nb");
            match.Game.Wait(2f);
            // Statics do not outlive the process, so the expected state is stored beside the
            // profile for the second run to compare.
            File.WriteAllText(Path.Combine(profile, "situation"), Situation);
            // A kill is imitated by writing out the preferences and letting the process end
            // without Dispose, so nothing done on closing can help the save.
            Action end = killed ? Prefs.Flush : match.Dispose;
            end();
        });
        OwnProcess.Run(() =>
        {
            using var match = new ScriptedMatch(profile);
            Resume(match);
            Assert.Equal(File.ReadAllText(Path.Combine(profile, "situation")), Situation);
            // The first over made 13 for 1, and 3, a wide and a no-ball made it 18 with one legal
            // ball. Seven more complete an over of eight, so 19/1 in 2.0 shows that the bought
            // balls survived too.
            match.Bowl(". . . . . . 1");
            Assert.Equal("19/1 in 2.0", Score);
        });
    }

    /// <summary>
    /// The rows continue one match. The first innings goes 1, 5, 5 and then 7 runs in three overs,
    /// so the fourth row resumes in the chase at 0/0, and the fifth plays on from there.
    /// </summary>
    [Fact]
    public void A_match_left_at_any_screen_goes_on_from_there() => OwnProcess.Run(() =>
    {
        (string Balls, string Last, UIState.MState LeftAt, string Score)[] breaks =
        [
            ("1", "W", UIState.MState.BATSMAN_OUT, "1/1 in 0.2"),
            (". . .", "4", UIState.MState.SELECT_BOWLER, "5/1 in 1.0"),
            (". . . . .", "W", UIState.MState.SELECT_BATSMAN, "5/2 in 2.0"),
            (". . . . .", "2", UIState.MState.INNING_SUMMARY, "0/0 in 0.0"),
            ("1", "W", UIState.MState.BATSMAN_OUT, "1/1 in 0.2"),
        ];

        using var match = new ScriptedMatch();
        match.Start(new MatchPlan { PlayMode = ePlayMode.BAT_AND_BOWL });
        foreach (var (balls, last, leftAt, score) in breaks)
        {
            match.Bowl(balls);
            // The batsman at the other end cannot be out to this ball. When an over ends on a four
            // or a wicket the strike passes to him, which is checked below by name, since indexes
            // may change on resuming.
            var survivor = Controller.BattingSide[Manager.RunnerIndex].Name;
            match.Deliver(last);
            // A pop-up may come up before the expected screen; it is closed and the wait repeated.
            match.Game.WaitUntil(() => OnScreen == leftAt || PopUpManager.m_IsPopUpActive, $"{leftAt}");
            if (PopUpManager.m_IsPopUpActive)
            {
                match.Game.Click("Close");
                match.Game.WaitUntil(() => OnScreen == leftAt, $"{leftAt}");
            }

            Leave(match);
            Resume(match);
            Assert.Equal(score, Score);
            Assert.False(Controller.BattingSide[Manager.BatsManIndex].isOut || Controller.BattingSide[Manager.RunnerIndex].isOut);
            // The second condition leaves out the fresh chase, whose 0.0 also ends in ".0"
            // although no over has been bowled.
            if (Score.EndsWith(".0") && Controller.NoOfOversDone > 0)
            {
                Assert.Equal(survivor, Controller.BattingSide[Manager.BatsManIndex].Name);
            }
        }

        Assert.Equal(8, Controller.TargetRuns);
    });

    [Fact]
    public void A_match_left_at_any_moment_of_a_ball_still_adds_up() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var captain = new Captain(match.Game, Skill.Novice, seed: 1);
        var dice = new RandomSource(1);
        int framesLeft = 0;
        // Throws on the frame where the count reaches exactly zero. After that it runs negative,
        // so the steps taken while leaving and resuming are not interrupted until a new count is
        // set.
        match.Game.Stepped += () =>
        {
            if (--framesLeft == 0)
            {
                throw new OperationCanceledException();
            }
        };

        match.Start(new MatchPlan { PlayMode = ePlayMode.BAT_AND_BOWL, Overs = 5 });
        // Twelve moments of at most 700 frames fall well inside five overs; one past the end would check nothing.
        for (int interruption = 0; interruption < 12; interruption++)
        {
            framesLeft = dice.Range(30, 700);
            // Play returns without an exception if the match ends first; stop is then null and the
            // message asks for earlier moments.
            var stop = Record.Exception(() => captain.Play());
            string early = $"The match was over before interruption {interruption}; choose earlier moments.";
            Assert.True(stop is OperationCanceledException, stop?.ToString() ?? early);
            Assert.True(InGamecontroller.Exists && !Controller.MatchEnd, early);

            var (runs, wickets) = (Controller.CurrentMatchRuns, Controller.WicketCount);
            bool wasFirstInnings = !Controller.inningChange;
            // The interruption can fall while the pointer is held down or a pop-up is open; both
            // are cleared so that neither disturbs the menu clicks that follow.
            match.Game.Mouse(Vector2.Zero, down: false);
            PopUpManager.instance.ExitPopUp();
            // No frames pass before leaving, so the runs and wickets just read are still those of
            // the match being left.
            Leave(match, framesLater: 0);
            Resume(match);
            Assert.False(Captain.IsMatchOver, $"The match was over on resuming after interruption {interruption}.");
            // A match left at the very end of the first innings resumes in the chase, where both
            // counts start again, so they are compared only within the same innings.
            if (wasFirstInnings == !Controller.inningChange)
            {
                Assert.Equal((runs, wickets), (Controller.CurrentMatchRuns, Controller.WicketCount));
            }

            // These two sums hold in either innings: batsmen's runs plus extras make the total,
            // and the players marked out match the wickets.
            Assert.Equal(
                Controller.CurrentMatchRuns, Controller.BattingSide.Sum(player => player.BatsmanRuns) + Controller.TotalGameExtras);
            Assert.Equal(Controller.WicketCount, Controller.BattingSide.Count(player => player.isOut));
        }
    });

    [Fact]
    public void A_damaged_match_is_discarded_and_costs_nothing() => OwnProcess.Run(() =>
    {
        // Each action spoils one saved entry: a malformed player, a missing one, or an index set
        // to 11, -4 or 40.
        Action[] damages =
        [
            () => Prefs.SetString("Qplayer3", "RIGHT_HAND-3"),
            () => Prefs.Delete("Qopponent10"),
            () => Prefs.SetInt("QBowlerIndexSET", 11),
            () => Prefs.SetInt("QGroundIndex", -4),
            () => Prefs.SetInt("QplayerTeamIndex", 40),
        ];

        using var match = new ScriptedMatch();
        List<string> log = [];
        Log.Written += (_, line) => log.Add(line);
        foreach (var damage in damages)
        {
            match.Start(new MatchPlan());
            // A clean 0/0 also shows that the match discarded in the round before has left no
            // score behind.
            Assert.Equal("0/0 in 0.0", Score);
            match.Bowl("4");
            Leave(match);
            // Taken after leaving and before the damage, so the comparison covers just the
            // discarding.
            var before = (Manager.GetCurrentCoins(), Manager.Total_Runs);
            damage();
            // Cleared so that the "damaged" line must come from this round.
            log.Clear();
            match.Game.Click("QUICK MATCH");

            Assert.False(match.Game.Sees(Offer));
            Assert.Contains(log, line => line.Contains("damaged"));
            Assert.Equal(before, (Manager.GetCurrentCoins(), Manager.Total_Runs));
            match.Game.Back();
        }
    });

    [Fact]
    public void A_super_over_is_fresh_and_hard_and_leaves_no_quick_match_behind() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        // Two fours pass the target of 5, one on each side of a resume, so the match that ends
        // here had a save to clean up.
        match.Start(new MatchPlan(), target: 5);
        match.Bowl("4");
        Leave(match);
        Resume(match);
        match.Bowl("4");
        match.Game.LeaveResult();

        Manager.EnterMode(eGameMode.SUPER_OVER);
        Manager.OnSO_NextButtonClick();
        match.ReachNextBall();

        Assert.Equal(("0/0 in 0.0", eDifficulty.HARD), (Score, Manager.GetDifficultyIndex()));
        Assert.False(Manager.IsSavedGameExistFlagActive(ModePrefix.QuickMatch));
    });

    private static void Leave(ScriptedMatch match, int framesLater = 2)
    {
        match.Game.Step(framesLater);
        Manager.OnPauseMainMenuClick();
        match.Game.Wait(1f);
    }

    private static void Resume(ScriptedMatch match)
    {
        match.Game.Click("QUICK MATCH");
        match.Game.Expect(Offer);
        match.Game.Click("YES");
        match.ReachNextBall();
    }
}
