/*
 * Lays out the help tab from a table, so wording and pictures can change without touching the
 * layout code. Build makes a row of cards and a tab for each topic and ties the row's visibility
 * to its tab, while AddStep fills a single card. No field keeps the widgets: each tab's handler
 * holds the row it shows.
 */
namespace Wickmore.Game.Shell;

/// <summary>The help tab: a list of topics, each explained in three pictures.</summary>
public static class HelpPages
{
    /// <summary>
    /// Three cards of 368 take 1104 of the 1200 that Options gives the page, so a fourth step would
    /// not fit. A fifth topic would: five tabs of 168 with four gaps of 8 come to 872.
    /// </summary>
    private static readonly (string Topic, Step[] Steps)[] Topics =
    [
        ("BATTING",
        [
            new("help/line", "Watch the marker",
                "Click when ready. The marker shows where the ball will pitch; the arrows move you across."),
            new("help/swipe", "Drag to hit",
                "Drag before the ball pitches: left and a little up outside off, down if straight, right and a little up on the pads or short at you. Left-handers mirror it."),
            new("help/loft", "Go over the top",
                "Switch on LOFT before you swing to hit in the air. It may carry for six, or be caught."),
        ]),
        ("RUNNING",
        [
            new("help/run", "Call the run",
                "Once the ball is hit, click RUN to set off. Click it again at the far end for another."),
            new("help/turn", "Send him back",
                "If a fielder is on to it, click BACK in mid-pitch to return to your crease."),
            new("help/crease", "Make your ground",
                "A run counts when you cross the crease. If the throw gets there first, you are out."),
        ]),
        ("BOWLING",
        [
            new("help/length", "Pick your spot",
                "Click when ready. Drag the marker to where the ball should pitch, and let go."),
            new("help/pace", "Set the pace",
                "Click to stop the speed meter. Higher is faster, but the red end is a no-ball."),
            new("help/spin", "Make it move",
                "Click to stop the swinging dial. The further it leans, the more the ball turns."),
        ]),
        ("BOOSTERS",
        [
            new("boosters/coins", "Earn and buy",
                "Spend your coins in the store, or win a booster for nothing in Spin & Win."),
            new("boosters/SPRING_BAT", "Use it when it counts",
                "Boosters you own appear at the top right. Click one as the bowler runs in."),
            new("boosters/FIRE_BALL", "One ball each",
                "A booster lasts for one delivery. After that you can buy it again."),
        ]),
    ];

    public static void Build(Widget page)
    {
        var (group, tabs) = (new ToggleGroup(), page.AddRow(8).At(0, 212));
        foreach (var (topic, steps) in Topics)
        {
            // The rows share one place. At 400 high and centred on -32 they reach up to 168, and
            // the tabs above come down to 192.
            var cards = page.AddRow().At(0, -32);
            cards.SlideIn(Motion.FromRight / 2);
            Array.ForEach(steps, step => AddStep(cards, step));
            cards.SetActive(false);

            var tab = tabs.AddTab(group, topic, 168, 40);
            // The variable is new on each pass, so each tab switches its own row and not the last
            // one built.
            tab.ShowValue += cards.SetActive;
            tab.OnPress = UiSound.Click;
        }

        // Waits until the loop has made the toggles and attached their handlers, then picks the
        // first one.
        group.Toggles[0].SetSilently(true);
    }

    private static void AddStep(Widget cards, Step step)
    {
        var card = cards.AddCard(368, 400);
        // The picture covers 8 to 248 from the top of the card. The text box, 88 high around -146,
        // ends at -190, which is 10 above the card's lower edge, so longer wording needs more
        // room.
        card.AddPicture(step.Picture, 352, 240, radius: 8).Dock(Edge.Top, 0, -8);
        card.AddText(step.Title, TextStyle.Title with { Size = 24, Color = Palette.Gold }, 328).At(0, -76);
        card.AddText(step.Text, TextStyle.Body, 328, 88).Aligned(TextAnchor.UpperCenter).At(0, -146);
    }

    private sealed record Step(string Picture, string Title, string Text);
}
