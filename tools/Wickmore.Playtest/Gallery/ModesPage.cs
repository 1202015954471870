/*
 * Takes pictures of the mode screens and of both slot machines in one run of the game.
 * TakePictures sets the order: Open jumps straight to a menu state and takes its picture, and the
 * clicks after it work on whatever screen the step before left up. SlotMachine comes last, since
 * it moves the calendar on by a day and leaves the menus for a scene of its own.
 */
using Wickmore.Game.Match;
using Wickmore.Game.Scenes;
using Wickmore.Game.Shell;

namespace Wickmore.Playtest.Gallery;

/// <summary>The screens that set up the modes, and the two slot machines.</summary>
public sealed class ModesPage : GalleryPage
{
    public override string Name => "modes";

    protected override void TakePictures()
    {
        Game.FirstRun();
        SetUpScreens();
        Challenges();
        DailyBonus();
        SpinToWin();
        SlotMachine();
    }

    private void Open(UIState.MState screen, string picture)
    {
        Main.MyUiMenuControl.SetMenuState(screen, true);
        Shot(picture, settleSeconds: 3f);
    }

    private void SetUpScreens()
    {
        Open(UIState.MState.TOURNAMENT, "tournament");
        Open(UIState.MState.QUICK_MATCH, "quick-match");
        Game.Click("CITY LEAGUE");
        Game.Click("OVERS");
        Game.Click("DIFFICULTY");
        Shot("quick-match-city");
    }

    private void Challenges()
    {
        Open(UIState.MState.QUICK_CHALLENGE, "challenges-city");
        Game.Click("INTERNATIONAL");
        Shot("challenges");
        Game.Click("ChallengeMode_0");
        Shot("challenge-list");

        // No challenge has been played, so the win flags and the coins are put into the shared
        // GameManager before the result screen opens.
        var result = GameManager.SharedInstance;
        result.isQuickChallengeWin = result.primayChallengeCompleted = result.secondaryChallengeCompleted = true;
        (result.primaryCoins, result.secondary1Coins) = (150, 40);
        Open(UIState.MState.CHALLENGE_RESULT, "challenge-result");
    }

    private void DailyBonus()
    {
        Prefs.SetInt("TempCurrentDate", 3);
        Prefs.SetFlag("BonusClaimed", false);
        Open(UIState.MState.DAILY_BONUS, "daily-bonus");
    }

    private void SpinToWin()
    {
        Open(UIState.MState.SPIN_TO_WIN, "spin");
        Game.Click("SPIN");
        Shot("spin-turning");
        // Nothing is clicked between these pictures, so their waits add up over a single spin: 4.5
        // seconds, then 3 more.
        Shot("spin-prize", settleSeconds: 4.5f);
        Shot("spin-locked", settleSeconds: 3f);
    }

    private void SlotMachine()
    {
        Game.Calendar.Skip(TimeSpan.FromDays(1));
        Prefs.SetInt("totalBalls", 1);
        Main.MyUiMenuControl.SetMenuState(UIState.MState.NONE, false);
        Stage.Load(SlotMachineScene.Name);
        Shot("slot-machine");
        // This scene is clicked at design coordinates and not by label, so the points must follow
        // its layout.
        Game.Click(GameDriver.Design(500, 470));
        Shot("slot-machine-turning");
        Shot("slot-machine-prize", settleSeconds: 4.2f);
        Game.Click(GameDriver.Design(500, 530));
        Shot("slot-machine-locked");
        Game.Back();
        Shot("slot-machine-leave");
    }
}
