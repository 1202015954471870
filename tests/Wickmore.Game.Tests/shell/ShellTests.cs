/*
 * Exercises the screens around the match: the menu stack, pop-ups, coin spending, the age wheel,
 * swiped rows and pages, the update notice and the storage question. Some tests start the whole
 * game, often through AtMainMenu, and click as a player would; others build a few nodes and
 * advance them with GameLoop.Step. Every body runs inside OwnProcess.Run, since the tests freely
 * change managers, lists and clocks that are reached through statics. Several tests set fields
 * directly to reach a rare state and then go on through the ordinary screens.
 */
using Wickmore.Art.Figures;
using Wickmore.Engine.Animation;
using Wickmore.Engine.UI;
using Wickmore.Game.Match;
using Wickmore.Game.Presentation;
using Wickmore.Game.Shell;
using static Wickmore.Game.Shell.PopUpBase;
using static Wickmore.Game.Shell.UIState;

namespace Wickmore.Game.Tests.Shell;

public class ShellTests
{
    private static GameManager Manager => GameManager.SharedInstance;

    private static PopUpManager PopUps => PopUpManager.instance;

    [Fact]
    public void The_back_stack_unwinds_and_only_the_last_state_of_a_frame_is_shown() => OwnProcess.Run(() =>
    {
        using var game = AtMainMenu();
        var menus = Main.MyUiMenuControl;
        // Pressing OPTIONS a second time goes back to its existing entry: SPIN_TO_WIN, stacked
        // above it, is dropped and OPTIONS is not listed twice.
        Array.ForEach([MState.STORE, MState.OPTIONS, MState.SPIN_TO_WIN, MState.OPTIONS], Main.ButtonPressed);
        Assert.Equal([MState.OPTIONS, MState.STORE, MState.MAIN_MENU], UIMenuController.BackList);
        // Panels are not switched during the presses. The main menu is still active here, and only
        // the next step leaves the single panel of the last state showing.
        Assert.True(menus.ActiveObj(MState.MAIN_MENU)!.IsActive);
        game.Step();
        Assert.Equal(MState.OPTIONS, Assert.Single(menus.PanelStateObj, panel => panel.m_object.IsActive).m_state);

        // Passing false keeps this state off the back list. The first return therefore lands on
        // OPTIONS, the top entry, and only the second goes on to STORE.
        menus.SetMenuState(MState.GPGS, false);
        menus.ReturnToPreviousState();
        Assert.Equal(MState.OPTIONS, menus.CurrentMenuState);
        menus.ReturnToPreviousState();
        Assert.Equal(MState.STORE, menus.CurrentMenuState);
    });

    [Fact]
    public void An_offer_shows_coins_by_its_own_price_and_leaves_its_handlers_notice_open() => OwnProcess.Run(() =>
    {
        using var game = AtMainMenu();
        Manager.EnterMode(eGameMode.QUICK_MATCH);
        // The limit is tested on both sides: a price one above the balance hides the button, and a
        // price equal to it shows the button.
        Offer(Manager.GetCurrentCoins() + 1);
        Assert.False(game.Sees("PayCoins"));
        Offer(Manager.GetCurrentCoins());
        Assert.True(game.Sees("PayCoins"));

        game.Click("WATCH VIDEO");
        // The video handler opens a notice while the offer is closing. The offer must remove
        // itself and nothing else, so just that notice remains.
        Assert.Equal([ePOPUPTYPE.ONE_BUTTON], PopUpManager.PopUpList);
        game.Click("OK");
        Assert.False(PopUpManager.m_IsPopUpActive);

        // A paid second toss changes the screen behind the offer and then drops it.
        Offer(0);
        Main.ButtonPressed(MState.OPTIONS);
        PopUps.DisableAllPopUp();
        Assert.False(PopUps.m_handlingPopup);

        static void Offer(int price) =>
            PopUps.CreateRevivePopUp(ePOPUPTYPE.REVIVE, "", "", "", "", $"{price}", () => Notices.Tell("No video"), null, null);
    });

    [Fact]
    public void Coins_held_for_an_entry_fee_cannot_be_spent() => OwnProcess.Run(() =>
    {
        using var game = AtMainMenu();
        // Brings the balance to exactly the price of the bat, so holding back a single coin is
        // enough to put it out of reach.
        Manager.AddCoins(Store.PriceOf(STORE.SPRING_BAT) - Manager.GetCurrentCoins(), "test", "");
        Manager.iCoinsPendingForMatchEntry = 1;
        Store.SharedInstance.UnLock(STORE.SPRING_BAT, "");
        Assert.False(Store.SharedInstance.isUnLock(STORE.SPRING_BAT));

        // The ground costs the whole balance, so the one held coin must block this purchase as
        // well.
        Ground(eStadium.PUNE).m_UnlockType = [new() { m_Cost = Manager.GetCurrentCoins(), m_Quantity = 1 }];
        Main.ButtonPressed(MState.STADIUM_SELECTION);
        game.Click("Buy PUNE");
        game.Expect("Insufficient coins Captain!");

        // With the hold lifted the same purchase goes through and takes the balance to exactly 0,
        // which shows that the refused attempts charged nothing.
        Manager.iCoinsPendingForMatchEntry = 0;
        Store.SharedInstance.UnLock(STORE.SPRING_BAT, "");
        Assert.Equal([STORE.SPRING_BAT], Store.SharedInstance.StoreBattingUnLockList);
        Assert.Equal(0, Manager.GetCurrentCoins());
    });

    [Fact]
    public void Unlock_options_that_grant_nothing_cost_nothing_and_promise_nothing() => OwnProcess.Run(() =>
    {
        using var game = AtMainMenu();
        var coins = Manager.GetCurrentCoins();
        // One option asks 10 coins for a quantity of zero, and the other is a video with a cost of
        // zero. Using both must leave the balance as it was.
        Ground(eStadium.PUNE).m_UnlockType =
        [
            new() { m_PurchaseType = ePurchaseType.COINS, m_Cost = 10, m_Quantity = 0 },
            new() { m_PurchaseType = ePurchaseType.AD, m_Cost = 0, m_Quantity = 3 },
        ];
        Main.ButtonPressed(MState.STADIUM_SELECTION);
        game.Expect("Unlock for 0 Matches");
        game.Click("Buy PUNE");
        game.Click("Watch PUNE");
        game.WaitUntil(() => App.Suspended, "the video");
        game.WaitUntil(() => !App.Suspended, "the video to end");
        // Leaves time for a late reward or pop-up to appear, so that the check for neither is not
        // made too early.
        game.Wait(1);
        Assert.Equal((coins, false), (Manager.GetCurrentCoins(), PopUpManager.m_IsPopUpActive));
    });

    /// <summary>
    /// The wheel opens on a blank between the ages 12 and 13, so one notch gives 12 and one the
    /// other way gives 13. Thirteen notches reach age 0, this year, and the fourteenth wraps to
    /// 1900. The expected 127 puts the current year at 2027, so the row depends on the clock the
    /// game runs by.
    /// </summary>
    [Theory]
    [InlineData(1, 12)]
    [InlineData(-1, 13)]
    [InlineData(13, 0)]
    [InlineData(14, 127)]
    public void The_age_wheel_skips_its_blank_and_wraps_from_this_year_to_1900(int notches, float age) => OwnProcess.Run(() =>
    {
        using var game = new GameDriver();
        game.WaitFor("YEAR OF BIRTH");
        game.Mouse(Screen.Size / 2, down: false);
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            // Each report carries the whole signed number, yet moves the wheel by one year:
            // thirteen reports of 13 make thirteen steps. The step after each gives the wheel a
            // frame to take it in.
            Pointer.ReportWheel(notches);
            game.Step();
        }

        game.Click("SelectAge");
        Assert.Equal(age, AgeGateManager.Age);
    });

    /// <summary>
    /// Items 100 wide with a spacing of 20 lie 120 apart. An open row spans the two gaps from first
    /// centre to last, 240, while a loop also counts the way back round, 360.
    /// </summary>
    [Theory]
    [InlineData(false, 240)]
    [InlineData(true, 360)]
    public void A_carousel_reaches_any_child_and_then_lets_go(bool loop, float length) => OwnProcess.Run(() =>
    {
        var area = UiCanvas.Create("Canvas").Node.AddWidget("Row", new Widget()).Sized(400, 100);
        var items = Enumerable.Range(0, 3).Select(_ => area.Node.AddWidget("Item", new Widget()).Sized(100, 100)).ToList();
        var row = area.Node.Add(new RolloutGroup { spacing = 20, loop = loop, snapTime = 0.1f });
        GameLoop.Step(30);
        Assert.Equal(length, row.maxLength);
        // Starts at the far end and comes back, so each scroll must release the item before it. An
        // X of 0 means that the item has come to the middle of the row.
        foreach (var item in (Widget[])[items[2], items[1], items[0]])
        {
            row.ScrollToItem(item.Node);
            GameLoop.Step(60);
            Assert.Equal(0, item.Position.X, 0.2f);
        }
    });

    /// <summary>
    /// The same 150 to the left turns the page in 1 frame but not in 30, so speed decides and not
    /// distance. No movement at all counts as a click and also turns the page.
    /// </summary>
    [Theory]
    [InlineData(-150, 30, 0)]
    [InlineData(-150, 1, 1)]
    [InlineData(0, 1, 1)]
    public void A_gallery_turns_its_page_for_a_flick_or_a_click_but_not_a_slow_drag(float distance, int frames, int page) =>
        OwnProcess.Run(() =>
        {
            using var game = new GameDriver(new RunOptions { StartsGame = false });
            var swipe = new Node("Gallery").Add(new SwipeControlXY { skipAutoSetup = true });
            var picture = new Texture("Page", 400, 300, _ => { });
            swipe.Node.Add(new ImageDisplayXYHorizontal { img = [picture, picture, picture] });
            game.Step();
            game.Drag(new Vector2(740, 360), new Vector2(740 + distance, 360), frames);
            game.Wait(2);
            Assert.Equal(page, swipe.smoothValue.X, 0.01f);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_an_update_that_is_not_forced_can_be_got_past(bool forced) => OwnProcess.Run(() =>
    {
        using var game = AtMainMenu();
        var (check, popUp) = (new ForceUpdateManager(), ForceUpdatePopup.Build());
        check.CallBackGameUpdateRecieved(new() { IsVersionChanged = true, IsForceUpdate = forced }, popUp);
        popUp.Node.SetActive(true);
        game.Click("UPDATE");
        Assert.False(check.m_GameUpdateCheckCompleted);

        // The skip button is clicked by its place on the screen, not by name, so the same click
        // serves both cases. Under a forced update it must have no effect.
        game.Click(Screen.Size / 2 + popUp.skipBtn.Widget.Position);
        Assert.Equal(!forced, check.m_GameUpdateCheckCompleted);
    });

    [Fact]
    public void The_canvas_controller_holds_the_main_menu_its_wallet_and_the_help_and_about_pages() => OwnProcess.Run(() =>
    {
        using var game = AtMainMenu();
        var canvas = CanvasController.SharedInstance!;
        Assert.Same(Main.MyUiMenuControl.ActiveObj(MState.MAIN_MENU), canvas.MainMenuObject);
        Assert.Equal($"{Manager.GetCurrentCoins():N0}", canvas.MainMenuCoinsLabel!.Text);

        game.Click("Options");
        game.Click("HELP");
        Assert.True(canvas.HelpObject!.IsActive);
        game.Click("ABOUT US");
        Assert.True(canvas.InfoObject!.IsActive);
        Assert.False(canvas.HelpObject.IsActive);
    });

    [Fact]
    public void The_turntable_keeps_time_running_except_under_the_pause_menu() => OwnProcess.Run(() =>
    {
        var table = new Node("Turntable").Add(new StadiumManager { Speed = 10 });
        // The table has to set the frozen clock going again itself, or its angle would stay at 0.
        Time.Scale = 0;
        GameLoop.Step(31);
        Assert.Equal(10, table.Node.EulerAngles.Y, 0.1f);

        // The table has left the clock running by now, so the scale is set to 0 once more, after
        // the pause menu is listed. This time it must stay there.
        PopUpManager.PopUpList.Push(ePOPUPTYPE.PAUSE_MENU);
        Time.Scale = 0;
        GameLoop.Step(5);
        Assert.Equal(0, Time.Scale);
    });

    [Fact]
    public void The_storage_question_leads_to_the_settings_and_a_grant_there_restarts_the_game() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver();
        game.WaitFor("TIP");
        var loading = MarshMallowManager.Instance;
        // Holds back the loading screen's own tasks while the question is put by hand.
        loading.CancelTasks();
        var question = loading.m_marshmallowpopup!;
        question.Enabled = false;
        loading.ShowAppSettings();
        game.Click("App Settings");

        // Pausing and resuming stands for the trip to the settings and back. The resume must
        // restart from the first scene and clear the static flag, which a change of scene alone
        // would not reset.
        App.SetPaused(true);
        App.SetPaused(false);
        game.WaitUntil(() => Stage.CurrentScene == "Start", "the first scene");
        game.WaitFor("YEAR OF BIRTH");
        Assert.False(MarshMallowManager.hasUserGoneToSettings);
    });

    [Fact]
    public void A_panel_with_a_graph_of_its_own_hides_once_that_has_closed() => OwnProcess.Run(() =>
    {
        var panel = new Node("Panel").Add(new StateBehaviour { m_isStateChange = true });
        // The fielder is built only to lend the panel an animator with a clip.
        var animator = Cricketers.Fielder(panel.Node).Node.GetInChildren<Animator>()!;
        var (graph, clip) = (new AnimatorGraph(), animator.CurrentClip);
        // Both states play the same clip, so only the state reached through Close tells an open
        // panel from a closed one.
        graph.Add(clip, STATE_OPENED).When("Close", 1, graph.Add(clip, STATE_CLOSED));
        animator.Graph = graph;
        panel.Run(panel.DisablePanelDelayed(animator));
        GameLoop.Step(10);
        // Close has not been set yet, so the routine must still be waiting after ten frames.
        Assert.True(panel.Node.IsActive);

        animator.SetInteger("Close", 1);
        GameLoop.Step(10);
        Assert.Equal((false, false), (panel.Node.IsActive, panel.m_isStateChange));
    });

    /// <summary>
    /// Returns the entry the game itself holds, so a test that sets its unlock options changes what
    /// the screen offers. Single throws if the ground is missing or listed twice.
    /// </summary>
    private static StadiumInfo Ground(eStadium name) =>
        Manager.m_StadiumData.StadiumCollection.Single(ground => ground.m_Stadium == name);

    /// <summary>
    /// The caller owns the driver and must dispose of it.
    /// </summary>
    private static GameDriver AtMainMenu()
    {
        var game = new GameDriver();
        game.FirstRun();
        return game;
    }
}
