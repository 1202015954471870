/*
 * Goes from the splash through the first run to the main menu, then through its screens and
 * pop-ups. FirstRun here clicks through each step itself instead of calling Game.FirstRun, because
 * those screens are wanted as pictures. The steps form one path: Tour and the grounds picture each
 * go back when done, so the next can start from the main menu. The pieces built by hand come last.
 */
using Wickmore.Art.Theme;
using Wickmore.Game.Match;
using Wickmore.Game.Shell;
using static Wickmore.Game.Shell.PopUpBase;

namespace Wickmore.Playtest.Gallery;

/// <summary>Start-up, the first run, the main menu with its store and options, and the pop-ups.</summary>
public sealed class ShellPage : GalleryPage
{
    public override string Name => "shell";

    protected override void TakePictures()
    {
        FirstRun();
        Shot("home");
        Tour(("STORE", "store-coins"), ("BATTING", "store-batting"), ("BOWLING", "store-bowling"));
        Tour(("Options", "settings"), ("ABOUT US", "about"), ("CREDITS", "credits"), ("HELP", "help-batting"),
            ("RUNNING", "help-running"), ("BOWLING", "help-bowling"), ("BOOSTERS", "help-boosters"));
        Main.ButtonPressed(UIState.MState.STADIUM_SELECTION);
        Shot("grounds");
        Game.Back();
        PopUps();
        PiecesOutsideTheUsualFlow();
    }

    private void FirstRun()
    {
        // The settling time is very short, to catch the splash before start-up moves on to the
        // loading screen.
        Shot("splash", settleSeconds: 0.05f);
        Game.WaitFor("TIP");
        Shot("loading", settleSeconds: 0.7f);
        Game.WaitFor("EarlierYear");
        Shot("age-wheel");
        Game.Click("EarlierYear");
        Game.Click("SelectAge");
        Shot("agreement");
        Game.Click("PRIVACY POLICY");
        Shot("privacy-policy");
        Game.Click("OK");
        Game.Click("Accept");
        Game.WaitFor("CloseDailyBonus");
        Game.Click("CloseDailyBonus");
    }

    /// <summary>
    /// The stops are chained: each button must be on the screen that the stop before it opened, as
    /// ABOUT US is looked for on the settings screen. One Back at the end leaves the whole tour.
    /// </summary>
    private void Tour(params (string Button, string Picture)[] stops)
    {
        foreach (var (button, picture) in stops)
        {
            Game.Click(button);
            Shot(picture);
        }

        Game.Back();
    }

    private void PopUps()
    {
        // Going back from the main menu is what raises the question pop-up.
        Game.Back();
        Shot("pop-up-question");
        // No match is running, so the mode is entered by hand, and the runs, balls and price of
        // the offer are plain text.
        GameManager.SharedInstance.EnterMode(eGameMode.QUICK_MATCH);
        PopUpManager.instance.CreateRevivePopUp(
            ePOPUPTYPE.REVIVE, "Need 14 runs", "From 5 balls", "REVIVE", "Do you want to bat on?", "150", null, null, null);
        Shot("pop-up-offer");
        PopUpManager.instance.CreateChallengeUnlockPopUp(
            ePOPUPTYPE.CHALLENGE_UNLOCKED, "New challenges are open.", "UNLOCKED", "INDIA", "INDIA", null, null);
        Shot("pop-up-challenge");
        Game.Click("Close");
    }

    private void PiecesOutsideTheUsualFlow()
    {
        var storage = MarshmallowPopUp.Build(Main.Canvas);
        // The component is switched off before its node is shown, so the pop-up can be seen while
        // its own code stays idle.
        storage.Enabled = false;
        storage.Node.SetActive(true);
        Shot("storage-permission");
        storage.Node.Destroy();

        var update = ForceUpdatePopup.Build();
        update.Node.SetActive(true);
        update.SetPopUpInformation(skipTrue: true);
        Shot("update");

        var swipe = new Node("Gallery").Add(new SwipeControlXY { skipAutoSetup = true });
        swipe.Node.Add(new ImageDisplayXYHorizontal
        {
            img = [.. Resources.List("help").Select(Resources.RequirePicture)],
            dot = [Icons.Get(Icon.Ball), Icons.Get(Icon.Star)],
        });
        // Empties the update pop-up so that it does not cover the gallery, and lets a frame pass
        // before the click.
        update.Node.Children.ToList().ForEach(child => child.SetActive(false));
        Game.Step();
        Game.Click(Screen.Size / 2 + new Vector2(100, 0));
        Shot("picture-gallery", settleSeconds: 0.2f);
    }
}
