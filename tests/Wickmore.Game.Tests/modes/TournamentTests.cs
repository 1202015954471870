/*
 * Plays tournaments through the menus with scripted results to check who qualifies, what is paid
 * and when it all ends. Enter chooses a difficulty and reaches the group table, Launch clicks on
 * to the choice of ground, and Play launches a match, finishes it with the given result and leaves
 * the result screen. Enter has to come before the first Play, and progress is read from the shared
 * GameManager.
 */
using Wickmore.Game.Match;
using Wickmore.Game.Modes;
using Wickmore.Game.Shell;
using Wickmore.Playtest.Matches;
using static Wickmore.Game.Match.eMatchResult;
using static Wickmore.Game.Tests.Support.ScriptedMatch;

namespace Wickmore.Game.Tests.Modes;

public class TournamentTests
{
    private const string Eliminated = "You are not qualified for the next round.";

    private static int Points => Manager.GroupTable[Manager.playerTeamGroupIndex, (int)GROUP_TABLE.POINTS];

    [Fact]
    public void The_fourth_group_match_counts_and_the_final_ends_the_tournament()
    {
        using var folder = new ScratchFolder();
        string profile = folder.Path;
        OwnProcess.Run(() =>
        {
            using var match = new ScriptedMatch(profile);
            Enter(match, "HARD");
            Play(match, WIN);
            Play(match, LOSE);

            // The window is closed on the result screen.
            Launch(match);
            // Finish is called without LeaveResult, so the process ends with this win still on the
            // result screen, and it must have been saved by then.
            match.Finish(WIN);
        });
        OwnProcess.Run(() =>
        {
            using var match = new ScriptedMatch(profile);
            // The wallet is read after the restart; the three matches that follow, won, won and
            // lost, must add three match rewards.
            int wallet = Manager.GetCurrentCoins();
            match.Game.Click("TOURNAMENT");
            // Two wins at 2 points and a defeat make 4, with the fourth group match still to play.
            Assert.Equal((TOURNAMENT.KNOCK_OUT_ROUND4, 4), (Manager.TournamentStage, Points));
            Play(match, WIN);
            match.Game.Expect("SEMI-FINAL");
            // The opponent is noted because the finalist must be a different team.
            var semiFinalist = Manager.TournamentOppenentTeamIndex;
            Play(match, WIN);
            Assert.Equal(TOURNAMENT.FINAL, Manager.TournamentStage);
            Assert.NotEqual(semiFinalist, Manager.TournamentOppenentTeamIndex);
            Play(match, LOSE);

            Assert.Equal((UIState.MState.MAIN_MENU, false), (OnScreen, Manager.IsTournamentUnderWay));
            Assert.Equal(
                wallet + 3 * ModeHandler.SharedInstance.GetTournamentMatchReward(eDifficulty.HARD), Manager.GetCurrentCoins());
        });
    }

    [Fact]
    public void Four_points_or_a_tied_semi_final_end_it_and_a_walk_over_qualifies() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        Enter(match, "EASY");
        // One win and two ties make 2 + 1 + 1 = 4 points, which is not enough to qualify.
        Array.ForEach([WIN, TIE, TIE, LOSE], result => Play(match, result));
        match.Game.Expect(Eliminated);
        match.Game.Click("OK");

        Enter(match, "EASY");
        // With this unlock a single lost group match leads to the semi-final, and the unlock is
        // used up on the way.
        Store.SharedInstance.UnLock(STORE.JUMP_TO_SEMIFINAL, "test");
        Play(match, LOSE);
        Assert.Equal(
            (TOURNAMENT.SEMI_FINAL, false), (Manager.TournamentStage, Store.SharedInstance.isUnLock(STORE.JUMP_TO_SEMIFINAL)));
        Play(match, TIE);
        match.Game.Expect(Eliminated);

        // A player already in the final must not be taken back to the semi-final by the jump.
        Manager.playerTournamentRoundIndex = (int)TOURNAMENT.FINAL;
        Manager.setJumpToSemiFinal_From_Menu();
        Assert.Equal(TOURNAMENT.FINAL, Manager.TournamentStage);
    });

    private static void Enter(ScriptedMatch match, string difficulty)
    {
        match.Game.Click("TOURNAMENT");
        match.Game.Click(difficulty);
        match.Game.Click("PLAY");
        match.Game.WaitFor("GROUP - A");
    }

    private static void Launch(ScriptedMatch match)
    {
        // The number of screens before the choice of ground differs with the stage, so NEXT is
        // clicked until that screen is reached.
        while (OnScreen != UIState.MState.STADIUM_SELECTION)
        {
            match.Game.Click("NEXT");
        }

        match.Game.ChooseGround(eStadium.DELHI);
    }

    private static void Play(ScriptedMatch match, eMatchResult result)
    {
        Launch(match);
        match.Finish(result);
        match.Game.LeaveResult();
    }
}
