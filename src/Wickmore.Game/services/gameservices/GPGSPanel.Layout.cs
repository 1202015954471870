/*
 * Builds the records menu as a framed screen with a row of two picture cards, one for achievements
 * and one for the leaderboard. Build passes static click handlers to the frame and the cards, so
 * they can be wired before any panel exists.
 */
namespace Wickmore.Game.Services;

public sealed partial class GPGSPanel
{
    public static GPGSPanel Build(Node parent)
    {
        var screen = ScreenFrame.Create(parent, nameof(GPGSPanel), "RECORDS", OnBackButtonClick);
        var cards = screen.Body.AddRow(48).At(0, -32);
        AddChoice(cards, "ACHIEVEMENTS", "Medals for feats with bat and ball", "honours/medals", OnAchievementsButtonClick);
        AddChoice(cards, "LEADERBOARD", "Your career runs among the club's greats", "honours/podium", OnLeaderboardButtonClick);
        // The component joins the node last, once its widgets are in place.
        return screen.Node.Add<GPGSPanel>();
    }

    private static void AddChoice(Widget row, string caption, string blurb, string picture, Action open)
    {
        var card = row.AddCard(432, 464).Named(caption);
        card.OnClick(open);
        card.AddPicture(picture, 400, 280, radius: 8).Dock(Edge.Top, 0, -16);
        card.AddText(blurb, TextStyle.Body, 368, 56).At(0, -104);
        card.AddTag(caption, Plates.Gold.Raised(), 304, Controls.ButtonHeight).Holder().Dock(Edge.Bottom, 0, 24);
    }
}
