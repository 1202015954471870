/*
 * Ends a match at a chosen moment in one process, then opens the same profile in a second process
 * to see what the saved game offers. The two processes share nothing but a scratch folder, which
 * holds the profile and a small file with the target the first one saw. Enter clicks from the menu
 * into a mode, and PlayUntil then runs Win with a handler that throws as soon as the wanted stop
 * appears. The second process calls Win again without that handler, so there it runs through to
 * the result.
 */
using Wickmore.Game.Match;
using Wickmore.Game.Modes;
using Wickmore.Game.Shell;
using Wickmore.Playtest.Matches;
using static Wickmore.Game.Tests.Support.ScriptedMatch;

namespace Wickmore.Game.Tests.Match;

/// <summary>The game ends in the first frame of a screen or phase; after a restart the player wins whatever is offered.</summary>
public class InterruptionTests
{
    private const string Resuming = "resuming";

    /// <summary>
    /// The qualifier is needed: inside this namespace the bare name Match binds to the namespace
    /// itself before the static import is considered.
    /// </summary>
    private static InGamecontroller Controller => ScriptedMatch.Match;

    /// <summary>What the player has to show for it: coins gained, and the progress of each mode that keeps any.</summary>
    private static string Takings => string.Join(
        ' ',
        [
            $"{Manager.GetCurrentCoins() - MatchSession.DeepPockets:+0;-0}",
            .. Earned("runs", Manager.Total_Runs),
            .. Earned("points", Manager.GroupTable[0, (int)GROUP_TABLE.POINTS]),
            .. Earned("stage", Manager.playerTournamentRoundIndex),
            .. Earned("challenges", ModeHandler.SharedInstance.GetICCChallengeProgress(0, 0)),
            .. Earned("super overs", Manager.NumberOfSuperOver),
        ]);

    /// <summary>
    /// The second value is compared with the current screen, the controller's state and the active
    /// popup, so it must spell one of those enum names exactly. The exception is "resuming", which
    /// takes a branch of its own. Each stop is listed twice, once with the game killed and once
    /// with it closed.
    /// </summary>
    [Theory]
    [InlineData("QUICKMATCH", "SHOW_ENTIRE_GROUND_VIEW", true, "?")]
    [InlineData("QUICKMATCH", "SHOW_ENTIRE_GROUND_VIEW", false, "?")]
    [InlineData("QUICKMATCH", "TARGET_SCREEN", true, "?")]
    [InlineData("QUICKMATCH", "TARGET_SCREEN", false, "?")]
    [InlineData("QUICKMATCH", "SELECT_BATSMAN", true, "?")]
    [InlineData("QUICKMATCH", "SELECT_BATSMAN", false, "?")]
    [InlineData("QUICKMATCH", "BATSMAN_ENTERING_GROUND", true, "?")]
    [InlineData("QUICKMATCH", "BATSMAN_ENTERING_GROUND", false, "?")]
    [InlineData("QUICKMATCH", "UMPIRE_DECISION", true, "?")]
    [InlineData("QUICKMATCH", "UMPIRE_DECISION", false, "?")]
    [InlineData("QUICKMATCH", "REVIVE", true, "?")]
    [InlineData("QUICKMATCH", "REVIVE", false, "?")]
    [InlineData("QUICKMATCH", "BATSMAN_OUT", true, "?")]
    [InlineData("QUICKMATCH", "BATSMAN_OUT", false, "?")]
    [InlineData("QUICKMATCH", "resuming", true, "?")]
    [InlineData("QUICKMATCH", "resuming", false, "?")]
    [InlineData("QUICKMATCH", "MATCH_END", true, "?")]
    [InlineData("QUICKMATCH", "MATCH_END", false, "?")]
    [InlineData("QUICKMATCH", "RESULT_SCREEN", true, "?")]
    [InlineData("QUICKMATCH", "RESULT_SCREEN", false, "?")]
    [InlineData("QUICKMATCH", "MATCH_SUMMARY", true, "?")]
    [InlineData("QUICKMATCH", "MATCH_SUMMARY", false, "?")]
    [InlineData("TOURNAMENT", "SHOW_ENTIRE_GROUND_VIEW", true, "?")]
    [InlineData("TOURNAMENT", "SHOW_ENTIRE_GROUND_VIEW", false, "?")]
    [InlineData("TOURNAMENT", "TOSS_RESULT", true, "?")]
    [InlineData("TOURNAMENT", "TOSS_RESULT", false, "?")]
    [InlineData("TOURNAMENT", "SELECT_BATSMAN", true, "?")]
    [InlineData("TOURNAMENT", "SELECT_BATSMAN", false, "?")]
    [InlineData("TOURNAMENT", "SELECT_BOWLER", true, "?")]
    [InlineData("TOURNAMENT", "SELECT_BOWLER", false, "?")]
    [InlineData("TOURNAMENT", "INNING_SUMMARY", true, "?")]
    [InlineData("TOURNAMENT", "INNING_SUMMARY", false, "?")]
    [InlineData("TOURNAMENT", "resuming", true, "?")]
    [InlineData("TOURNAMENT", "resuming", false, "?")]
    [InlineData("TOURNAMENT", "MATCH_END", true, "?")]
    [InlineData("TOURNAMENT", "MATCH_END", false, "?")]
    [InlineData("TOURNAMENT", "MATCH_SUMMARY", true, "?")]
    [InlineData("TOURNAMENT", "MATCH_SUMMARY", false, "?")]
    [InlineData("CHALLENGE", "TARGET_SCREEN", true, "?")]
    [InlineData("CHALLENGE", "TARGET_SCREEN", false, "?")]
    [InlineData("CHALLENGE", "MATCH_END", true, "?")]
    [InlineData("CHALLENGE", "MATCH_END", false, "?")]
    [InlineData("SUPER_OVER", "UMPIRE_DECISION", true, "?")]
    [InlineData("SUPER_OVER", "UMPIRE_DECISION", false, "?")]
    [InlineData("SUPER_OVER", "MATCH_END", true, "?")]
    [InlineData("SUPER_OVER", "MATCH_END", false, "?")]
    [InlineData("LIVE_EVENT", "UMPIRE_DECISION", true, "?")]
    [InlineData("LIVE_EVENT", "UMPIRE_DECISION", false, "?")]
    [InlineData("LIVE_EVENT", "MATCH_END", true, "?")]
    [InlineData("LIVE_EVENT", "MATCH_END", false, "?")]
    public void NothingIsLostAndNothingPaysTwice(string mode, string stop, bool killed, string takings)
    {
        // Declared outside both processes so that the folder outlives the first one and is removed
        // after the second has read it.
        using var folder = new ScratchFolder();
        string profile = folder.Path;
        OwnProcess.Run(() =>
        {
            var match = new ScriptedMatch(profile);
            Enter(match, mode);
            // No screen is called "resuming". The match is left through the pause menu, entered
            // again and continued, and the first process ends right after YES. The second process
            // therefore meets a match that has already been resumed once.
            if (stop == Resuming)
            {
                match.ReachNextBall();
                Manager.OnPauseMainMenuClick();
                match.Game.Click(mode);
                match.Game.Click("YES");
            }
            else
            {
                PlayUntil(match, stop);
            }

            // Must be written before the game is closed, while the controller can still be read.
            // Zero stands for a stop reached before any controller existed.
            File.WriteAllText(Path.Combine(profile, "target"), $"{(InGamecontroller.Exists ? Controller.TargetRuns : 0)}");
            // When killed, the process ends with the match still open, so nothing that Dispose
            // does on the way out can help the saved game.
            if (!killed)
            {
                match.Dispose();
            }
        });
        OwnProcess.Run(() =>
        {
            using var match = new ScriptedMatch(profile);
            match.Game.Click(mode);
            // An early or late stop may leave nothing to continue; then the match is not played on
            // and the takings are read as they stand.
            if (match.Game.Sees("Do you want to continue"))
            {
                match.Game.Click("YES");
                match.ReachNextBall();
                // The saved text must be "0" or equal the resumed target. If the first process
                // wrote 57, a resumed target of 58 fails, while a written 0 accepts any target.
                Assert.Contains(File.ReadAllText(Path.Combine(profile, "target")), (string[])["0", $"{Controller.TargetRuns}"]);
                Win(match);
            }

            File.AppendAllText("takings", $"{mode} {stop} {killed} {Takings} {takings}\n");
        });
    }

    /// <summary>
    /// An empty array vanishes when spread into the list, so a count of 0 leaves no trace and 12
    /// runs give "runs 12".
    /// </summary>
    private static string[] Earned(string what, int count) => count == 0 ? [] : [$"{what} {count}"];

    private static void Enter(ScriptedMatch match, string mode)
    {
        // LIVE_EVENT has no arm of its own and uses the default. The mode's own button is put in
        // front of these clicks below, so SUPER_OVER clicks SUPER_OVER, PLAY, PLAY.
        string[] clicks = mode switch
        {
            "QUICKMATCH" => ["PLAY", "Play DELHI"],
            "TOURNAMENT" => ["PLAY", "NEXT", "NEXT", "Play DELHI"],
            "CHALLENGE" => ["ChallengeMode_0", "Enter_0"],
            "SUPER_OVER" => ["PLAY", "PLAY"],
            _ => ["PLAY"],
        };
        Array.ForEach([mode, .. clicks], match.Game.Click);
    }

    private static void PlayUntil(ScriptedMatch match, string stop)
    {
        // Throwing from the step handler is what unwinds Win in the very frame the stop first
        // shows, however deep in the driver that frame runs.
        match.Game.Stepped += () =>
        {
            // The guards come first because the controller's state and the popup's state are read
            // only once a controller exists or a popup is active.
            if (stop == $"{OnScreen}" || (InGamecontroller.Exists && stop == $"{Controller.currentState}")
                || (PopUpManager.m_IsPopUpActive && stop == $"{PopUpManager.instance.CurrentPopUpState}"))
            {
                throw new OperationCanceledException();
            }
        };
        // If the match finishes without reaching the stop, nothing is thrown and the test fails
        // here, so a row cannot pass without having been interrupted.
        Assert.Throws<OperationCanceledException>(() => Win(match));
    }

    private static void Win(ScriptedMatch match)
    {
        match.ReachNextBall();
        if (Controller.isBattingBowling)
        {
            match.Finish(eMatchResult.WIN);
        }

        while (!Captain.IsMatchOver)
        {
            // A quick match asks for "W" until the first wicket has fallen, which brings up the
            // dismissal stops in its rows. After that, and in the other modes, sixes end the match
            // soonest. A match resumed with a wicket down goes straight to sixes.
            match.Bowl(Manager.isPlayingQuickMatch && Controller.WicketCount == 0 ? "W" : "6");
        }

        // Leaving the result belongs to Win so that stops after the last ball, such as
        // MATCH_SUMMARY, still come while PlayUntil is watching.
        match.Game.LeaveResult();
    }
}
