/*
 * Plays a mode in one process, cuts the game off at a chosen moment, then opens the same profile
 * in a second process and compares coins and progress with what one win should bring. The two runs
 * share a scratch folder, which holds the saved profile and a small text file with the target.
 * PlayUntil stops the first run by throwing from the frame callback while Win plays on. The second
 * run calls Win itself if the game offers to continue.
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
    /// <summary>
    /// Not the name of a screen or phase: it selects the branch that leaves a match, accepts the
    /// offer to continue and stops right there.
    /// </summary>
    private const string Resuming = "resuming";

    private static InGamecontroller Controller => ScriptedMatch.Match;

    /// <summary>What the player has to show for it: coins gained, and the progress of each mode that keeps any.</summary>
    private static string Takings => string.Join(
        ", ",
        [
            $"{Manager.GetCurrentCoins() - MatchSession.DeepPockets:+0;-0}",
            .. Earned("points", Manager.GroupTable[0, (int)GROUP_TABLE.POINTS]),
            .. Earned("stage", Manager.playerTournamentRoundIndex),
            .. Earned("challenges", ModeHandler.SharedInstance.GetICCChallengeProgress(0, 0)),
            .. Earned("super overs", Manager.NumberOfSuperOver),
        ]);

    /// <summary>
    /// Takings are net over both processes, so the expected text depends on the mode and not on the
    /// stop: QUICKMATCH gives +200 in its four rows, wherever it was cut off.
    /// </summary>
    [Theory]
    [InlineData("QUICKMATCH", "TARGET_SCREEN", true, "+200")]
    [InlineData("QUICKMATCH", "REVIVE", false, "+200")]
    [InlineData("QUICKMATCH", Resuming, true, "+200")]
    [InlineData("QUICKMATCH", "MATCH_END", true, "+200")]
    [InlineData("TOURNAMENT", "TOSS_RESULT", true, "-50, points 2, stage 1")]
    [InlineData("TOURNAMENT", "INNING_SUMMARY", true, "-50, points 2, stage 1")]
    [InlineData("TOURNAMENT", Resuming, false, "-50, points 2, stage 1")]
    [InlineData("TOURNAMENT", "MATCH_END", true, "-50, points 2, stage 1")]
    [InlineData("TOURNAMENT", "MATCH_SUMMARY", false, "-50, points 2, stage 1")]
    [InlineData("CHALLENGE", "MATCH_END", true, "+140, challenges 1")]
    [InlineData("SUPER_OVER", "MATCH_END", true, "+50, super overs 1")]
    [InlineData("LIVE_EVENT", "MATCH_END", true, "+360")]
    public void Nothing_is_lost_and_nothing_pays_twice(string mode, string stop, bool killed, string takings)
    {
        using var folder = new ScratchFolder();
        string profile = folder.Path;
        OwnProcess.Run(() =>
        {
            // Declared without using, because a killed run must end with the match undisposed.
            var match = new ScriptedMatch(profile);
            Enter(match, mode);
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

            // The second process cannot read this one's statics, so the target goes through the
            // folder. It is 0 when no controller exists at the stop.
            File.WriteAllText(Path.Combine(profile, "target"), $"{(InGamecontroller.Exists ? Controller.TargetRuns : 0)}");
            if (!killed)
            {
                match.Dispose();
            }
        });
        OwnProcess.Run(() =>
        {
            using var match = new ScriptedMatch(profile);
            match.Game.Click(mode);
            // A stop after the result leaves nothing to continue. Then no offer appears, nothing
            // more is played, and the takings must already be complete.
            if (match.Game.Sees("Do you want to continue"))
            {
                // The back key is no answer, and the offer stands.
                match.Game.Back();
                match.Game.Click(mode);
                match.Game.Click("YES");
                match.ReachNextBall();
                // A stored 0 means the target was not yet known at the stop, so any target may
                // follow; otherwise the resumed match must chase the same one.
                Assert.Contains(File.ReadAllText(Path.Combine(profile, "target")), (string[])["0", $"{Controller.TargetRuns}"]);
                Win(match);
            }

            Assert.Equal(takings, Takings);
        });
    }

    /// <summary>
    /// In both rows 100 coins are gone as soon as the ground is chosen. With three more seconds the
    /// match begins and the fee stays spent; with none, the next launch shows the full wallet
    /// again.
    /// </summary>
    [Theory]
    [InlineData(false, "+0")]
    [InlineData(true, "-100")]
    public void An_entry_fee_is_kept_only_if_its_match_began(bool began, string takings)
    {
        using var folder = new ScratchFolder();
        string profile = folder.Path;
        OwnProcess.Run(() =>
        {
            using var match = new ScriptedMatch(profile);
            Array.ForEach(["QUICKMATCH", "OVERS", "DIFFICULTY", "PLAY", "Play DELHI"], match.Game.Click);
            Assert.Equal("-100", Takings);
            match.Game.Wait(began ? 3f : 0f);
        });
        OwnProcess.Run(() =>
        {
            using var match = new ScriptedMatch(profile);
            Assert.Equal(takings, Takings);
        });
    }

    /// <summary>
    /// A count of zero yields an empty array, so the spread in Takings adds nothing and a quick
    /// match reads just "+200".
    /// </summary>
    private static string[] Earned(string what, int count) => count == 0 ? [] : [$"{what} {count}"];

    private static void Enter(ScriptedMatch match, string mode)
    {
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

    /// <summary>
    /// The stop is matched as text against the screen, the controller's phase and the active
    /// pop-up, so one argument can name any of the three. If the match ends without reaching it,
    /// nothing is thrown and Assert.Throws fails, which keeps a misspelt stop from passing.
    /// </summary>
    private static void PlayUntil(ScriptedMatch match, string stop)
    {
        match.Game.Stepped += () =>
        {
            if (stop == $"{OnScreen}" || (InGamecontroller.Exists && stop == $"{Controller.currentState}")
                || (PopUpManager.m_IsPopUpActive && stop == $"{PopUpManager.instance.CurrentPopUpState}"))
            {
                throw new OperationCanceledException();
            }
        };
        Assert.Throws<OperationCanceledException>(() => Win(match));
    }

    /// <summary>
    /// In a quick match the first ball is a wicket, so that the run passes through what follows a
    /// dismissal; after it come sixes. A match resumed with a wicket down goes straight to sixes.
    /// </summary>
    private static void Win(ScriptedMatch match)
    {
        match.ReachNextBall();
        if (Controller.isBattingBowling)
        {
            match.Finish(eMatchResult.WIN);
        }

        while (!Captain.IsMatchOver)
        {
            match.Bowl(Manager.isPlayingQuickMatch && Controller.WicketCount == 0 ? "W" : "6");
        }

        match.Game.LeaveResult();
    }
}
