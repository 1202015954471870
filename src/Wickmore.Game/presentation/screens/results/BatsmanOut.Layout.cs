namespace Wickmore.Game.Presentation;

public sealed partial class BatsmanOut
{
    public static BatsmanOut Build(Node parent)
    {
        var screen = parent.AddWidget(nameof(BatsmanOut), new Widget()).Hidden().Stretched();
        // The caption sits above the row of actions, and its NEXT is where the batsman picker that follows has its
        // own: a click that comes as the caption moves on by itself then goes on with the proposed batsman, where a
        // button over the picker's rows would send in the last man on the card.
        var card = screen.AddPanel(1136, 128).Dock(Edge.Bottom, 0, 100);
        card.SlideIn(Motion.FromBelow * 3);
        card.AddTag("WICKET", Plates.Red.Raised(), 176, 40).Holder().Dock(Edge.TopLeft, 152, 28);
        card.AddPicture(MatchPictures.Wicket, 152, 152).Dock(Edge.BottomLeft, 4, 4);

        screen.AddNext(OnNextButtonClick);

        var score = card.AddPlate(Plates.Blue, 232, 96).Dock(Edge.Right, -24);
        var figures = card.AddRow(8, 64).Dock(Edge.Right, -280);
        return screen.Node.Add(new BatsmanOut
        {
            m_playerDetails = card.AddText("", TextStyle.Title, 404).FromLeft(160, 14),
            m_bowledBy = card.AddText("", TextStyle.Body with { Size = 20 }, 404).FromLeft(160, -26),
            m_NoOf4s = figures.AddFigure("FOURS", 68),
            m_NoOf6s = figures.AddFigure("SIXES", 68),
            m_strikeRate = figures.AddFigure("STRIKE RATE", 112),
            m_teamFlag = score.AddFlag(36).Dock(Edge.Left, 18),
            m_score = score.AddText("", TextStyle.Title with { Size = 42 }, 84).FromRight(72),
            m_wickets = score.AddText("", TextStyle.Title, 60).FromLeft(162, -3),
        });
    }
}
