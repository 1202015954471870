/*
 * Drives the menus by clicking labels and checking the game's own state, rather than assuming a
 * fixed number of clicks. StartQuickMatch sets the options from a MatchPlan, starts play and hands
 * over to ChooseGround, which scrolls until the wanted ground can be clicked. LeaveResult is the
 * way back once a match has ended.
 */
using Wickmore.Game.Match;
using Wickmore.Game.Modes;
using Wickmore.Game.Shell;

namespace Wickmore.Playtest.Matches;

/// <summary>The clicks that lead from the main menu into a quick match, and from its result back again.</summary>
public static class QuickMatchMenu
{
    /// <summary>
    /// Bounds both the clicks on one option and the wheel turns through the grounds, so a missing
    /// choice cannot loop forever.
    /// </summary>
    private const int MostTurns = 40;

    private static GameManager Manager => GameManager.SharedInstance;

    public static void StartQuickMatch(this GameDriver game, MatchPlan plan)
    {
        game.Click("QUICK MATCH");
        game.WaitFor("DIFFICULTY");
        game.Click(plan.Family == eTournament.IPL ? "CITY LEAGUE" : "INTERNATIONAL");
        game.ClickUntil("PLAY MODE", () => Manager.CurrPlayMode == plan.PlayMode);
        game.ClickUntil("OVERS", () => Manager.overs[Manager.OverIndex] == plan.Overs);
        game.ClickUntil("DIFFICULTY", () => Manager.CurrentDifficulty == plan.Difficulty);
        var arrows = GameDriver.Controls().FindAll(control => control.Name == "NextTeam");
        // Each step clicks every NextTeam arrow once, so with SideSteps at 2 each arrow gets two
        // clicks.
        for (int step = 0; step < plan.SideSteps; step++)
        {
            arrows.ForEach(arrow => game.Click(GameDriver.MiddleOf(arrow)));
        }

        game.Click("PLAY");
        game.ChooseGround(plan.Ground);
    }

    public static void ChooseGround(this GameDriver game, eStadium ground)
    {
        string button = $"Play {ground}";
        game.WaitUntil(() => Main.MyUiMenuControl.CurrentMenuState == UIState.MState.STADIUM_SELECTION, "the grounds");
        game.Wait(0.5f);
        // The pointer is moved to the middle of the 960 x 640 design space, button up, before the
        // wheel is turned.
        game.Mouse(GameDriver.Design(480f, 320f), down: false);
        for (int turn = 0; turn < MostTurns && game.Find(button) is null; turn++)
        {
            Pointer.ReportWheel(-2f);
            game.Wait(0.5f);
        }

        game.Click(button);
    }

    public static void LeaveResult(this GameDriver game)
    {
        game.Click("NEXT");
        // Both screens are left by a NEXT button, so the summary must be up before the second
        // click, or that click could land on the first screen again.
        game.WaitUntil(() => Main.MyUiMenuControl.CurrentMenuState == UIState.MState.MATCH_SUMMARY, "the summary");
        game.Step(2);
        game.Click("NEXT");
        game.Wait(1f);
    }

    private static void ClickUntil(this GameDriver game, string option, Func<bool> isChosen)
    {
        // The choice is tested before each click, so an option already right is not touched. Forty
        // clicks are allowed; if the test still fails after the fortieth, it throws.
        for (int turn = 0; !isChosen(); turn++)
        {
            if (turn == MostTurns)
            {
                throw new PlaytestFailure($"\"{option}\" does not offer what was asked for.");
            }

            game.Click(option);
        }
    }
}
