/*
 * Walks through the pause menu of a scripted match and checks that time stands still until RESUME
 * or the way out to the main menu sets it going.
 */
using Wickmore.Engine;
using Wickmore.Game.Match;
using Wickmore.Game.Shell;
using Wickmore.Playtest.Matches;
using static Wickmore.Game.Shell.UIState;
using static Wickmore.Game.Tests.Support.ScriptedMatch;

namespace Wickmore.Game.Tests.Presentation;

public sealed class PauseTests
{
    [Fact]
    public void The_match_waits_through_every_screen_reached_from_the_HUD() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var game = match.Game;
        match.Start(new MatchPlan());
        match.Bowl("4 wd W");
        game.Wait(1f);

        game.Click("BuyPowerups");
        ComeBackFrom(MState.STORE);
        game.Click("HELP");
        ComeBackFrom(MState.OPTIONS);
        game.Click("SCOREBOARD");
        // The four and the wide make 5 runs, but the wide is no counted ball, so the overs stand
        // at 0.2.
        game.Expect("TOTAL : 5/1");
        game.Click("OtherCard");
        game.Expect("OVERS : 0.2(3)");
        ComeBackFrom(MState.SCOREBOARD);
        game.Click("MAIN MENU");
        game.Click("NO");
        // NO only closes the question; the match must still be paused.
        Assert.Equal(0f, Time.Scale);

        game.Click("RESUME");
        game.Wait(1f);
        Assert.Equal((1f, INGAME_STATES.SHOW_PITCH), (Time.Scale, InGamecontroller.SharedInstance.currentState));

        game.Click("Pause");
        game.Click("MAIN MENU");
        game.Click("YES");
        game.WaitUntil(() => !InGamecontroller.Exists, "the main menu");
        Assert.Equal(1f, Time.Scale);
        Assert.Empty(PopUpManager.PopUpList);

        // Checks that the screen opened with time stopped, then that Back leads to PAUSED, even
        // from the store, which was opened from the HUD and not from the pause menu.
        void ComeBackFrom(MState screen)
        {
            game.Wait(0.5f);
            Assert.Equal((screen, 0f), (OnScreen, Time.Scale));
            game.Click("Back");
            game.Expect("PAUSED");
        }
    });
}
