/*
 * Adds a camera button to a screen, with one pop-up for signed-in players and another for the
 * rest. A press runs Screenshot, which saves a picture unless Manager's m_screenshotTaken is set,
 * and then Open_PopUp, which chooses by the sign-in state. The CLOSE and OK buttons hide their
 * pop-up and set the game state to GAME_DECISION.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>Saves one picture of each result to the gallery, and invites the player to enter it in the contest.</summary>
public sealed class TakeScreenshot : Component
{
    /// <summary>
    /// Null until one is enabled; after that, the one enabled last.
    /// </summary>
    public static TakeScreenshot? instance { get; private set; }

    public required Dialog Popup_Contest { get; init; }
    public required Dialog Popup_GPGS { get; init; }

    /// <summary>Where the last picture went; null if the gallery refused it.</summary>
    public string? message { get; private set; }

    /// <summary>Puts the camera button and its two pop-ups on a screen.</summary>
    public static TakeScreenshot Build(Component screen)
    {
        var root = screen.AddGroup(nameof(TakeScreenshot)).Stretched();
        // The button starts without a handler because the component that answers it does not exist
        // yet; the handler is set once it does.
        var camera = root.AddIconButton("Screenshot", Icon.Camera, null).Dock(Edge.TopRight, -24, -12);
        var taker = root.Node.Add(new TakeScreenshot
        {
            Popup_Contest = AddPopUp(root, "CONTEST", "Enter your best result in the contest for a chance to win."),
            Popup_GPGS = AddPopUp(root, "SIGN IN", "Sign in to game services to enter your picture in the contest."),
        });
        camera.OnClick = taker.Screenshot;
        taker.Popup_Contest.Panel.AddButton("ENTER", Plates.Gold, enterContest, 216).At(-120, -88);
        taker.Popup_Contest.Panel.AddButton("CLOSE", Plates.Navy, taker.OnClose, 216).At(120, -88);
        taker.Popup_GPGS.Panel.AddButton("OK", Plates.Gold, taker.OK_Click, 216).At(0, -88);
        return taker;
    }

    public static string? SaveImageToGallery(Pixels picture, string title, string description) =>
        PictureGallery.Insert(picture, title, description);

    public static void enterContest() => App.OpenUrl(App.Settings.GetString("contestUrl"));

    public void Screenshot()
    {
        // The flag is set only when the gallery returns a place, so a refused picture can be tried
        // again with the next press. Where Screen.Capture is null nothing is saved, and the pop-up
        // still opens.
        if (!Manager.m_screenshotTaken && Screen.Capture is { } capture)
        {
            message = SaveImageToGallery(capture(), "BEHOLD", "FALCORA");
            Manager.m_screenshotTaken = message is not null;
        }

        // Opened after the capture, which keeps the pop-up out of the picture.
        Open_PopUp();
    }

    public void Open_PopUp()
    {
        var signedIn = GPGSManager.Instance.IsGPGSLoggedIn();
        // Both are set each time, so a pop-up left from before a sign-in is hidden as the other
        // appears.
        Popup_Contest.SetActive(signedIn);
        Popup_GPGS.SetActive(!signedIn);
    }

    public void OnClose()
    {
        Popup_Contest.SetActive(false);
        GameStates.SetCurrent_State_TO(GAME_STATE.GAME_DECISION);
    }

    public void OK_Click()
    {
        Popup_GPGS.SetActive(false);
        GPGSManager.Instance.Login(null);
        // The state moves on without a look at how the login went; a later press of the camera
        // checks the sign-in again.
        GameStates.SetCurrent_State_TO(GAME_STATE.GAME_DECISION);
    }

    protected override void OnEnable() => instance = this;

    private static Dialog AddPopUp(Widget root, string heading, string text)
    {
        var dialog = Dialog.Create(root.Node, heading, heading, 640, 296);
        // Raised by 32 to leave room for the buttons that Build puts at -88.
        dialog.Panel.AddText(text, TextStyle.Heading, 536, 112).At(0, 32);
        return dialog;
    }
}
