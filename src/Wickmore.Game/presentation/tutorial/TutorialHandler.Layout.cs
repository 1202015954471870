/*
 * Builds the how-to-play page that comes before a first ball: a scrim over the HUD with a batting
 * panel, a bowling panel and a Next button. AddPage makes a titled panel and AddLesson puts a
 * numbered card on it. The page starts hidden, and activating it runs OnEnable, which picks the
 * panel to show.
 */
namespace Wickmore.Game.Presentation;

public sealed partial class TutorialHandler
{
    public static TutorialHandler Build(Widget hud)
    {
        var page = hud.AddPlate(Plates.Scrim).Stretched().Named("TutorialPanel").Hidden();
        // Keeps clicks from reaching the controls behind the page while it is up.
        page.BlocksPointer = true;

        var batting = AddPage(page, "HOW TO BAT", "When the ball is in the field, click RUN for each run you dare to take.");
        AddLesson(batting, 1, "MOVE", "Step", "As the bowler runs in, click the arrows to get in line with the marker.");
        AddLesson(batting, 2, "LOFT", "Loft", "Click LOFT to go for six. Without it you play along the ground.");

        var bowling = AddPage(page, "HOW TO BOWL", "Before you place the marker, you can change the field and your side.");
        AddLesson(bowling, 1, "AIM", "Marker", "Drag the marker to where the ball should pitch, and let go.");
        AddLesson(bowling, 2, "PACE", "Speed", "Click to stop the meter. Higher is faster, but the red bar is a no-ball.");
        AddLesson(bowling, 3, "TURN", "Spin", "Click when the needle points the way you want the ball to turn.");

        // Both forms of the third batting lesson are built with number 3, so they lie on the same
        // spot. OnEnable activates one and hides the other according to Manager.isButtonMode.
        var handler = page.Node.Add(new TutorialHandler
        {
            m_BattingPanel = batting,
            m_BowlingPanel = bowling,
            SwipeLesson = AddLesson(batting, 3, "HIT", "Shot", "The way you drag picks the stroke: down and a little left hits it straight. Let go before the ball pitches."),
            ButtonLesson = AddLesson(batting, 3, "HIT", "Buttons", "Click a button before the ball pitches to hit it that way."),
        });
        // The button comes last because its click needs the handler, which in turn needs the
        // finished panels.
        page.AddNext(handler.OnNextButtonClick).At(0, ScreenFrame.ActionsY);
        return handler;
    }

    private static Widget AddPage(Widget parent, string title, string footnote)
    {
        var panel = parent.AddPanel(1152, 544).At(0, 24).Named(title);
        panel.PopIn();
        panel.AddTag(title, Plates.Blue.Raised(), 480, 64).Holder().Dock(Edge.Top, 0, 32);
        panel.AddText(footnote, TextStyle.Body with { Size = 20, Color = Palette.Sky }, 1040).Dock(Edge.Bottom, 0, 28);
        return panel;
    }

    private static Widget AddLesson(Widget page, int number, string title, string picture, string text)
    {
        // Number 2 sits in the centre, with 1 and 3 at -368 and 368. Cards 352 wide leave gaps of
        // 16, and three of them span 1088 of the panel's 1152, so a fourth would not fit.
        var card = page.AddCard(352, 408).At((number - 2) * 368, 12);
        card.AddPicture($"Match/Lesson{picture}", 320, 240, 8).Dock(Edge.Top, 0, -16);
        card.AddTag($"{number}", Plates.Gold, 44, 36).Holder().Dock(Edge.Left, 20, -84);
        card.AddText(title, TextStyle.Title with { Size = 28 }, 240).FromLeft(80, -84);
        card.AddText(text, TextStyle.Body with { Size = 20 }, 316, 84).Aligned(TextAnchor.UpperLeft).At(0, -154);
        return card;
    }
}
