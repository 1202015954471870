/*
 * Lays out the year-of-birth screen: a welcome panel on the left, and on the right the wheel with
 * its step buttons and CONTINUE. The wheel's labels are created empty and unplaced;
 * AgeScroller.OnCreate gives them their years and positions. Buttons that call the scroller are
 * wired once it exists.
 */
namespace Wickmore.Game.Shell;

public sealed partial class AgeScroller
{
    private const string Request = "Tell us the year you were born, so that the game can suit your age.";

    /// <summary>Builds the wheel's screen, hidden.</summary>
    public static AgeScroller Build(Node parent)
    {
        var screen = parent.AddScreen("AgeGate", Backdrops.Day);
        screen.AddPicture(Logo.Wordmark, 540, 180).At(-288, 104);
        var welcome = screen.AddPanel(520, 168).At(-288, -88);
        welcome.AddText("WELCOME, CAPTAIN", TextStyle.Title, 472).At(0, 40);
        welcome.AddText(Request, TextStyle.Body with { Size = 22 }, 440, 64).At(0, -28);

        var panel = screen.AddPanel(400, 584).At(320, -8);
        panel.AddTag("YEAR OF BIRTH", Plates.Blue.Raised(), 304, 52).Holder().Dock(Edge.Top, 0, 22);
        var wheel = panel.AddPlate(Plates.Well, 280, 272).At(0, 32);
        // The middle cell comes to rest at (0, 0) of the well, on this strip.
        wheel.AddPlate(Plates.Highlight with { Fill = Palette.NavyLight }, 296, 60);
        // Makes 2 * 2 + 1 = 5 labels. The count must stay odd around center, so that as many cells
        // lie above the chosen one as below it.
        var scroller = screen.Node.Add(new AgeScroller
        {
            cellTexts = [.. Enumerable.Range(0, 2 * center + 1)
                .Select(_ => wheel.AddText("", TextStyle.Figure with { Size = 40 }, 240))],
            activeButton = panel.AddButton("CONTINUE", Plates.Gold, null, 280).Named("SelectAge").At(0, -232),
            webSync = true,
        });
        scroller.activeButton.OnClick = scroller.SelectAge;
        // Up means a later year, since later years stand above the middle: a step of 1 moves the
        // cells down one place.
        scroller.AddStepButton(panel, "LaterYear", Icon.Up, 1).At(0, 204);
        scroller.AddStepButton(panel, "EarlierYear", Icon.Down, -1).At(0, -140);
        if (WebLink.PrivacyPolicy.IsSet)
        {
            screen.AddButton("PRIVACY POLICY", Plates.Navy, WebLink.PrivacyPolicy.Open, 240, 44).At(-288, -216);
        }

        return scroller;
    }

    private HoldableButton AddStepButton(Widget panel, string name, Icon icon, int direction)
    {
        var face = panel.AddPlate(Plates.Blue.Raised() with { Slant = 0, Radius = 8 }, 280, 48).Named(name);
        face.AddIcon(icon);
        // A press steps at once and starts the repeat; letting go or sliding off stops it.
        return face.Node.Add(new HoldableButton(() => ButtonDown(direction), ButtonReleased));
    }
}
