/*
 * Builds the screen for a won toss: the winner's band, the question, and two cards that are
 * buttons as a whole. TossLose calls AddWinnerBand too, so a change to the band shows on both
 * screens.
 */
namespace Wickmore.Game.Presentation;

public sealed partial class TossWin
{
    public static TossWin Build(Node parent)
    {
        var frame = ScreenFrame.Create(parent, nameof(TossWin), "THE TOSS", onBack: null, EnterTween);
        var (flag, name) = AddWinnerBand(frame.Body);
        var question = frame.Body.AddPlate(Plates.Panel, 776, 52).At(0, 110);
        question.AddText("YOU WON THE TOSS. WHAT WILL YOU DO FIRST?", TextStyle.Heading, 744);
        // Cards 368 wide at -204 and 204 leave 40 between them and span 776, the width of the band
        // and the question above.
        AddChoice(frame.Body, "BAT", MatchPictures.Bat, "Set a total to defend", OnClickBattingButton).At(-204, -120);
        AddChoice(frame.Body, "BOWL", MatchPictures.Ball, "Then chase what they make", OnClickBowlingButton).At(204, -120);
        return frame.Node.Add(new TossWin { Frame = frame, m_TeamName = name, Flag = flag });
    }

    /// <summary>The side that called right, between its flag and the coin.</summary>
    internal static (Picture Flag, Label Name) AddWinnerBand(Widget body)
    {
        var band = body.AddPlate(Plates.Blue.Raised(), 776, 88).At(0, 200);
        band.AddPicture(MatchPictures.TossCoin, 112, 112).Dock(Edge.Right, -24);
        // Both come back without content; each screen sets the flag and name of its own winner
        // when it is enabled.
        return (band.AddFlag(64).Dock(Edge.Left, 32), band.AddText("", TextStyle.Display with { Size = 48 }, 480));
    }

    /// <summary>
    /// The caption also names the node, as in BATCard. The tag at the foot has a button's height,
    /// but the click belongs to the whole card.
    /// </summary>
    private static Button AddChoice(Widget body, string caption, string picture, string meaning, Action choose)
    {
        var card = body.AddCard(368, 376).Named($"{caption}Card");
        card.Clips = true;
        card.AddShowpiece(picture, 200, 0, 64);
        card.AddText(meaning, TextStyle.Body, 320).At(0, -76);
        card.AddTag(caption, Plates.Gold.Raised(), 288, Controls.ButtonHeight).Holder().Dock(Edge.Bottom, 0, 24);
        return card.OnClick(choose);
    }
}
