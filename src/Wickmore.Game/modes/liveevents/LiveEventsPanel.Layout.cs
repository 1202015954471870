/*
 * Builds the live-events screen with two alternative bodies, a notice for an empty calendar and a
 * strip for the cards, plus two choice buttons below the strip. UpdateEventScroll later shows one
 * body and hides the other.
 */
namespace Wickmore.Game.Modes;

public sealed partial class LiveEventsPanel
{
    public static LiveEventsPanel Build(Node parent)
    {
        var screen = MenuScreen.Create(parent, "LiveEvents", "LIVE EVENTS", EnterTween);
        var empty = screen.Body.AddPanel(640, 280).At(0, -24);
        empty.AddIcon(Icon.Clock, 80).Tinted(Palette.Sky).At(0, 64);
        empty.AddText("NO EVENTS RIGHT NOW", TextStyle.Title, 560).At(0, -24);
        empty.AddText("New fixtures are announced here. Look in again soon.", TextStyle.Body, 560).At(0, -76);

        var events = screen.Body.AddGroup("Events").Stretched();
        var panel = screen.Node.Add(new LiveEventsPanel
        {
            Frame = screen,
            NoEventsSection = empty.Node,
            EventsSection = events.Node,
            EventsContent = events.AddStrip(1280, 496, spacing: 24, padding: 52).At(0, 24).Content,
        });
        // The buttons call the panel's own methods, so they can be added only once the panel
        // exists. AddChoice returns the button's caption, where ShowChoices replaces the heading
        // with the current choice.
        panel.PlayModeLabel = AddChoice(events, "PLAY MODE", panel.OnPlayModeButtonClicked, -152);
        panel.DifficultyLabel = AddChoice(events, "DIFFICULTY", panel.OnDifficultyButtonClicked, 152);
        return panel;
    }

    private static Label AddChoice(Widget events, string heading, Action onClick, float x)
    {
        events.AddText(heading, TextStyle.Caption, 280).Tinted(Palette.White).WithShadow().At(x, ScreenFrame.ActionsY + 48);
        return events.AddButton(heading, Plates.Blue, onClick, 280).WithIcon(Icon.Refresh).At(x, ScreenFrame.ActionsY).Caption;
    }
}
