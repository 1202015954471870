/*
 * Exercises the places that hand out rewards: the daily bonus, the spin, the slot machine, the
 * achievement plate, the power-up draw and the video that waives a fee. Most tests begin with
 * AtHome, which makes the first run, and then set Prefs or the menu state directly to reach a
 * situation that would be slow to play towards. Tests that touch the shared instances run in
 * OwnProcess; the test of the draw's shares only calls a function and runs in place.
 */
using Wickmore.Game.Match;
using Wickmore.Game.Modes;
using Wickmore.Game.Scenes;
using Wickmore.Game.Shell;

namespace Wickmore.Game.Tests.Modes;

public class RewardScreenTests
{
    private static GameManager Manager => GameManager.SharedInstance;

    [Fact]
    public void The_last_day_doubles_its_own_bonus_and_showing_it_again_pays_nothing() => OwnProcess.Run(() =>
    {
        using var game = AtHome();
        // The total is fixed before the panel opens, so whatever showing and doubling pay must add
        // up to exactly twice the reward of day index 6.
        var expected = Manager.GetCurrentCoins() + 2 * Manager.GetDayReward(6);
        Prefs.SetInt("TempCurrentDate", 6);
        Prefs.SetFlag("BonusClaimed", false);
        Main.MyUiMenuControl.SetMenuState(UIState.MState.DAILY_BONUS, true);
        game.Click("DOUBLE IT");
        game.WaitFor("QUICK MATCH");

        // The second showing may neither pay again nor offer to double.
        Main.MyUiMenuControl.SetMenuState(UIState.MState.DAILY_BONUS, true);
        game.Wait(1f);

        Assert.Equal(expected, Manager.GetCurrentCoins());
        game.ExpectNo("DOUBLE IT");
    });

    [Fact]
    public void A_spin_locks_the_machine_across_a_restart_until_a_video_ends_the_wait()
    {
        // The folder outlives both processes, so the second finds the profile that the first one
        // saved.
        using var scratch = new ScratchFolder();
        var profile = scratch.Path;
        OwnProcess.Run(() =>
        {
            using var game = AtHome(profile);
            game.Click("SPIN & WIN");
            game.Click("SPIN");
            // Back is pressed right after SPIN, and the prize must still be received.
            game.Back();
            game.WaitFor("RECEIVED");
        });
        OwnProcess.Run(() =>
        {
            // The clock of this session starts an hour after that of the first, so the countdown
            // has to come from the saved profile.
            using var game = new GameDriver(new RunOptions { Profile = profile, Now = new RunOptions().Now.AddHours(1) });
            game.WaitFor("SPIN & WIN");
            game.Click("SPIN & WIN");
            game.Expect("1:00:");
            game.Click("FREE SPIN");
            game.WaitUntil(() => !SpinToWin.Instance!.GachaLock, "the machine to unlock");
        });
    }

    [Fact]
    public void The_draw_gives_each_prize_its_share_of_108()
    {
        // CountBy lists prizes in the order they first appear, so the numbers below are the shares
        // in the order of the draw: 41 + 21 + 14 + 11 + 9 + 3 + 2 + 1 + 3 + 2 + 1 = 108.
        var shares = Enumerable.Range(1, 108).CountBy(SpinToWin.GetReward).Select(prize => prize.Value);

        Assert.Equal([41, 21, 14, 11, 9, 3, 2, 1, 3, 2, 1], shares);
    }

    [Fact]
    public void The_plate_announces_the_oldest_achievement_and_slides_away() => OwnProcess.Run(() =>
    {
        using var game = AtHome();
        var plate = Achievement.SharedInstance;
        // Two are unlocked, but one run of the plate shows one. At 1.5 seconds NUKER is in place
        // near the centre; at 4 seconds the plate is hidden and only DOT_KING is left in the list.
        plate.UnLock(ACHIEVEMENTS.NUKER);
        plate.UnLock(ACHIEVEMENTS.DOT_KING);

        plate.Run(plate.moveAchievementPlate());
        game.Wait(1.5f);
        Assert.Equal((true, ACHIEVEMENTS.NUKER), (plate.showAchievement, plate.currentAchievementId));
        Assert.InRange(plate.plateX, -3f, 3f);

        game.Wait(2.5f);
        Assert.Equal((false, ACHIEVEMENTS.DOT_KING), (plate.showAchievement, Assert.Single(plate.achievementList)));
    });

    [Fact]
    public void A_power_up_won_twice_is_listed_once() => OwnProcess.Run(() =>
    {
        using var game = AtHome();
        game.Click("SPIN & WIN");
        // The outcome is given directly, since a real spin could not be relied on to land on the
        // same prize twice.
        SpinToWin.Instance!.ShowOutCome(SpinToWin.Result.FIRE_BALL, 0);
        SpinToWin.Instance.ShowOutCome(SpinToWin.Result.FIRE_BALL, 0);

        Assert.True(Prefs.GetFlag("FIRE BALL"));
        Assert.Single(Store.SharedInstance.StoreBowlingUnLockList);
    });

    [Fact]
    public void The_slot_machine_pays_at_the_claim_and_then_locks() => OwnProcess.Run(() =>
    {
        using var game = AtHome();
        var before = Manager.GetCurrentCoins();
        Prefs.SetInt("totalBalls", 1);
        Main.MyUiMenuControl.SetMenuState(UIState.MState.NONE, false);
        Stage.Load(SlotMachineScene.Name);
        game.Wait(1f);

        game.Click(GameDriver.Design(500, 470));
        game.WaitFor("YOU WON");
        // The win is already on screen here but must not be in the wallet yet; the next click
        // claims it.
        Assert.Equal(before, Manager.GetCurrentCoins());
        game.Click(GameDriver.Design(500, 530));

        var machine = GachaManager.SharedInstance!;
        // The prize may be coins or a power-up, so either one satisfies this check. A prize
        // without coins has a total of 0, and the wallet sum below still holds.
        Assert.True(machine.GachaLock && (machine.totalCoins > 0 || Prefs.GetString("Powers") != ""));
        Assert.Equal(before + machine.totalCoins, Manager.GetCurrentCoins());
    });

    [Fact]
    public void Each_power_up_is_drawn_once_until_it_is_used() => OwnProcess.Run(() =>
    {
        var powers = new Node("Powers").Add<GachaPowerUps>();
        GameLoop.Step();

        // Seven draws must give each of 0 to 5 once and -1 once, when none is left. Sorting
        // removes the chance order.
        Assert.Equal([-1, 0, 1, 2, 3, 4, 5], Enumerable.Range(0, 7).Select(_ => powers.ChoosePowerUps()).Order());
        // Using up 4 frees it alone, so the next draw has one possible result.
        powers.UsedPower = 4;
        powers.RemovePowerUps();
        Assert.Equal(4, powers.ChoosePowerUps());
    });

    [Fact]
    public void A_video_that_is_pressed_but_not_watched_does_not_waive_the_fee() => OwnProcess.Run(() =>
    {
        using var game = AtHome();
        game.Click("QUICK MATCH");
        // The button's handler is called directly, and Back is pressed a second later, before the
        // reward is earned.
        Main.MyUiMenuControl.GetPanelObject<QuickMatch>(UIState.MState.QUICK_MATCH)!.OnWatchADNextButtonClick();
        game.Wait(1f);
        game.Back();
        game.Wait(1f);

        Assert.False(Manager.Just_Watch_Ad);
        Assert.Equal(UIState.MState.QUICK_MATCH, Main.MyUiMenuControl.CurrentMenuState);
    });

    private static GameDriver AtHome(string? profile = null)
    {
        var game = new GameDriver(new RunOptions { Profile = profile });
        game.FirstRun();
        return game;
    }
}
