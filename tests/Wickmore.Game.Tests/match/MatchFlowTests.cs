/*
 * Covers remote settings, third-umpire reviews, a weekly tournament, a re-toss without a video and
 * an old saved flag. The tests run in processes of their own, since they change static game state.
 * They put the game in a rare situation by serving settings before launch or by setting controller
 * and preference values directly, then check the screen, phase or value that follows.
 */
using Wickmore.Game.Field;
using Wickmore.Game.Match;
using Wickmore.Game.Shell;
using Wickmore.Playtest.Matches;
using static Wickmore.Game.Tests.Support.ScriptedMatch;

namespace Wickmore.Game.Tests.Match;

/// <summary>The ways into, through and out of a match that an ordinary game does not take.</summary>
public class MatchFlowTests
{
    private static InGamecontroller Controller => ScriptedMatch.Match;

    /// <summary>
    /// The first row's values are used as served. In the second, the price is not a number and the
    /// ground is not accepted, so the game falls back to 150 coins and Delhi.
    /// </summary>
    [Theory]
    [InlineData("6", "Dubai", "90", 90)]
    [InlineData("10", "Delhi", "cheap", 150)]
    public void Remote_values_apply_only_when_they_make_sense(string ground, string scene, string price, int reTossCost) =>
        OwnProcess.Run(() =>
        {
            using var staged = new StagedGame();
            staged.ServeVariables(new { gameVariables = new { DefaultStadiumIndex = ground, RETOSS_COST = price } });
            var game = staged.Launch();
            game.FirstRun();
            string? loading = null;
            // The backdrop shows only while the ground loads, so the last one seen is kept frame
            // by frame; by the time "LIVE FROM" appears it may be gone.
            game.Stepped += () => loading = LoadingBackdrop ?? loading;
            Manager.EnterMode(eGameMode.QUICK_MATCH);
            Main.ButtonPressed(UIState.MState.PLAY_MODE);
            game.Click("BOWL ONLY");
            game.WaitFor("LIVE FROM");

            Assert.Equal(
                (scene, $"backdrops/day/{scene}", reTossCost, true),
                (Stage.CurrentScene, loading, Controller.ReTossCost, Controller.isBowlingOnly));
        });

    [Fact]
    public void The_third_umpire_gives_out_unless_only_a_no_ball_is_under_review() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        match.Start(new MatchPlan());
        var umpire = Umpire.SharedInstance;
        foreach (var verdict in (UMPIRE_DECISION[])[UMPIRE_DECISION.NO_BALL, UMPIRE_DECISION.OUT])
        {
            // Both rounds overstep and raise the no-ball flag. isCaughtOut is the one input that
            // differs, so it alone turns the verdict from NO_BALL to OUT.
            Release(overstepped: true);
            Controller.isThirdUmpireNoBall = true;
            Controller.isCaughtOut = verdict == UMPIRE_DECISION.OUT;
            umpire.setUmpireDecisionTo(UMPIRE_DECISION.THIRD_UMPIRE);
            // Waiting for the review first makes sure that the UMPIRE_DECISION phase found next is
            // the one that follows it.
            match.Game.WaitUntil(() => Controller.currentState == INGAME_STATES.THIRD_UMPIRE_DECISION, "the review");
            match.Game.WaitUntil(() => Controller.currentState == INGAME_STATES.UMPIRE_DECISION, "the verdict");

            Assert.Equal(verdict, umpire.currentDecision);
            match.ReachNextBall();
        }
    });

    [Fact]
    public void A_weekly_tournament_starts_at_once_and_can_be_left_for_later() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        match.Start(new MatchPlan());
        // No frame is stepped before the next assertion, so this one call must run on to
        // SHOW_PITCH by itself.
        Controller.setCurrentInGameStateTo(INGAME_STATES.SET_WEEKELY_TOURNAMENT);
        Assert.Equal(INGAME_STATES.SHOW_PITCH, Controller.currentState);
        // The bounds come to 22,200 and 28,500 runs, both included.
        Assert.InRange(Controller.TargetRuns, 7.4 * 3000, 9.5 * 3000);
        Controller.setCurrentInGameStateTo(INGAME_STATES.SAVEDATA_WEEKELY_TOURNAMENT);
        Assert.Equal(eDifficulty.MEDIUM, Manager.GetDifficultyIndex());

        match.Bowl("4");
        Manager.GoTOMainMenu();
        // The saved match is looked up once the controller is gone, so the answer cannot come from
        // the match still being on the ground.
        match.Game.WaitUntil(() => !InGamecontroller.Exists, "the ground to go");
        Assert.True(Manager.FindResumableMatch());
    });

    [Fact]
    public void A_re_toss_without_a_video_leaves_its_notice_up_and_the_toss_lost() => OwnProcess.Run(() =>
    {
        // The empty adFill list leaves no video to show, which leads to the "Ads Not Available"
        // notice.
        using var game = new GameDriver(new RunOptions { Settings = """{ "adFill": [] }""" });
        game.FirstRun();
        MatchSession.Endow();
        game.StartQuickMatch(new MatchPlan { PlayMode = ePlayMode.BAT_AND_BOWL });
        game.WaitFor("LIVE FROM");
        Controller.OpponentTossResult();
        game.Click("WATCH VIDEO");
        game.Wait(1f);
        game.Expect("Ads Not Available");
        game.Click("OK");

        // Once the notice is dismissed no pop-up is active and the screen is still TOSSLOSE, so a
        // video that never played has not bought a new toss.
        Assert.Equal((UIState.MState.TOSSLOSE, false), (OnScreen, PopUpManager.m_IsPopUpActive));
    });

    [Fact]
    public void An_older_profiles_play_mode_flag_is_converted_once() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        Manager.EnterMode(eGameMode.QUICK_MATCH);
        // Written after the mode is entered, so the next call is the one that must convert it.
        // Conversion also deletes the key, which is why it cannot happen again and override a
        // later choice.
        Prefs.SetInt("QisBowlingOnly", 1);
        Manager.GetCurrentPlayMode();

        Assert.Equal((ePlayMode.BOWL_ONLY, false), (Manager.CurrPlayMode, Prefs.HasKey("QisBowlingOnly")));
    });
}
