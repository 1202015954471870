/*
 * Checks the stock pieces of the interface: buttons and other controls, the screenshot screen,
 * score effects and the innings summary. CountingButton and Form are small components that draw
 * controls in OnGuiEvent and keep the answers in properties, which the tests read after sending
 * mouse input at design coordinates. The other tests use the game's own screens within a scripted
 * match and look at the state they are left in.
 */
using Wickmore.Engine;
using Wickmore.Engine.UI;
using Wickmore.Game.Foundation;
using Wickmore.Game.Match;
using Wickmore.Game.Presentation;
using Wickmore.Game.Shell;
using Wickmore.Platform;
using Wickmore.Playtest.Matches;
using static Wickmore.Game.Tests.Support.ScriptedMatch;

namespace Wickmore.Game.Tests.Presentation;

public sealed class StockScreensTests
{
    private static InGamecontroller Play => InGamecontroller.SharedInstance;

    [Fact]
    public void A_picture_button_reports_one_press_for_each_tap() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var button = new Node("Probe").Add<CountingButton>();

        match.Game.Click(GameDriver.Design(20, 20));
        match.Game.Drag(GameDriver.Design(20, 60), GameDriver.Design(20, 20));
        // The button spans 0 to 40, so 41 just misses it. The two presses are the first click and
        // the drag, which starts below the button and is let go on it.
        match.Game.Click(GameDriver.Design(41, 20));

        Assert.Equal(2, button.Presses);
    });

    [Fact]
    public void A_screenshot_that_could_not_be_saved_can_be_taken_again_but_only_one_is_kept() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var camera = TakeScreenshot.Build(UiCanvas.Create("Result"));
        Screen.Capture = () => new Pixels(1, 1, [0, 0, 0, 255]);

        // A file that bears the folder's name keeps the folder from being made, so saving fails.
        File.WriteAllText(PictureGallery.Folder, "in the folder's way");
        camera.Screenshot();
        Assert.Null(camera.message);
        // Exactly one of the two popups is up.
        Assert.True(camera.Popup_Contest.IsLive != camera.Popup_GPGS.IsLive);

        File.Delete(PictureGallery.Folder);
        camera.Screenshot();
        camera.Screenshot();
        // Two shots after the failure leave a single file, and message holds its path.
        Assert.Equal(camera.message, Assert.Single(Directory.GetFiles(PictureGallery.Folder)));
    });

    [Fact]
    public void Score_effects_end_by_themselves_and_hand_the_match_on() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        match.Start(new MatchPlan());
        var effects = Play.Node.Add<Effects>();
        var handler = EffectHandler.Build(Play.Node);

        // Cleared first, so that SHOW_PITCH below can only come from the effect's end.
        Play.setCurrentInGameStateTo(INGAME_STATES.NONE);
        handler.StartEffect(EFFECTS.EFFECT_2_RUNS);
        match.Game.Wait(1.5f);
        Assert.False(handler.showEffect);
        Assert.Equal(INGAME_STATES.SHOW_PITCH, Play.currentState);

        // Nobody is walking off, so the duck leaves at once, and calls off the effect that was waiting.
        effects.DisplayEffectAfter(EFFECTS.EFFECT_50_RUNS, 0.5f);
        effects.DisplayEffect(EFFECTS.DUCK_ANIMATION);
        effects.EffectsGUI();
        // Longer than the 0.5 seconds the 50-run effect was waiting, so it would have had its turn
        // by now if it had not been called off.
        match.Game.Wait(1f);
        Assert.False(effects.showEffect);

        Play.setCurrentInGameStateTo(INGAME_STATES.NONE);
        effects.DisplayEffect(EFFECTS.EFFECT_1_RUN);
        // Ends the effect half a second from now, well within the wait that follows.
        effects.effectWaittime(0.5f);
        match.Game.Wait(1f);
        Assert.Equal((false, INGAME_STATES.SHOW_PITCH), (effects.showEffect, Play.currentState));
    });

    [Fact]
    public void A_toggle_in_a_window_flips_once_a_click_and_a_repeat_button_fires_while_held() => OwnProcess.Run(() =>
    {
        // Only the driver runs, without the game, so the probe has the screen to itself.
        using var game = new GameDriver(new RunOptions { StartsGame = false });
        var form = new Node("Probe").Add<Form>();

        // The toggle sits at 0, 0 inside a window placed at 200, 200. This click would hit it only
        // if the window's offset were ignored; the next one, at 220, 220, is on it.
        game.Click(GameDriver.Design(20, 20));
        Assert.False(form.IsOn);
        game.Click(GameDriver.Design(220, 220));
        Assert.True(form.IsOn);

        game.Mouse(GameDriver.Design(520, 20), down: true);
        game.Step(5);
        // The button has to fire at least once for each of the five steps it is held.
        Assert.True(form.Repeats >= 5);
        Assert.True(game.Sees("******") && !game.Sees("googly"));
    });

    [Fact]
    public void An_innings_summary_can_leave_out_those_who_did_nothing() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        match.Start(new MatchPlan());
        match.Bowl("4 . . . . .");
        var summary = Main.MyUiMenuControl.GetPanelObject<InningsSummary>(UIState.MState.INNING_SUMMARY)!;

        summary.FillData();
        summary.HideEmptyData();

        var figures = summary.Card.Batsmen.Concat(summary.Card.Bowlers).Select(line => line.Figure.Text);
        // Only the batsman who made 4 and the bowler with 0 for 4 keep their text; the partner who
        // faced no ball is blank. Split drops whatever follows the figure in brackets.
        Assert.Equal(["4", "0-4"], figures.Where(text => text != "").Select(text => text.Split('(')[0]));
    });

    private sealed class Form : Component
    {
        public bool IsOn { get; private set; }

        public int Repeats { get; private set; }

        protected override void OnGuiEvent()
        {
            // The scale is set first, so that the numbers below are in the design coordinates the
            // tests click at.
            gui.setGUIScale();
            gui.Window(0, 200, 200, 200, 200, DrawWindow, "", FontSkin.Plain);
            gui.PasswordField(0, 500, 200, 40, "googly", '*');
            Repeats += gui.RepeatButton(500, 0, 40, 40, IMAGE_TYPE.BTN_LOFT_NORMAL, IMAGE_TYPE.BTN_LOFT_ACTIVE, "") ? 1 : 0;
        }

        /// <summary>
        /// The toggle is handed the present state and returns the next, so a click that was handled
        /// twice would leave IsOn as it was.
        /// </summary>
        private void DrawWindow(int id) => IsOn = gui.ToggleButton(0, 0, 40, 40, "ON", "OFF", IsOn, Node);
    }

    private sealed class CountingButton : Component
    {
        public int Presses { get; private set; }

        protected override void OnGuiEvent()
        {
            gui.setGUIScale();
            // Adds up the presses instead of keeping the last answer, so a tap reported twice
            // would show in the total.
            Presses += gui.Button(0, 0, 40, 40, IMAGE_TYPE.BTN_LOFT_NORMAL, IMAGE_TYPE.BTN_LOFT_ACTIVE, true, null, "") ? 1 : 0;
        }
    }
}
