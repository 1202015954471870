/*
 * Builds the scoreboard's frame and its two cards, and wires the one button that swaps them.
 */
namespace Wickmore.Game.Presentation;

public sealed partial class Scoreboard
{
    public static Scoreboard Build(Node parent)
    {
        var frame = ScreenFrame.Create(parent, nameof(Scoreboard), "SCOREBOARD", Main.BackButton_Pressed);
        var otherCard = frame.Body.AddButton("BOWLING", Plates.Blue, null).WithIcon(Icon.Swap).At(400, ScreenFrame.ActionsY);
        var screen = frame.Node.Add(new Scoreboard
        {
            Frame = frame,
            m_BattingPanel = BatsmanInfo.BuildCard(frame.Body),
            m_BowlingPanel = BowlerInfo.BuildCard(frame.Body),
            m_ScoreboardButtonText = otherCard.Named("OtherCard").Caption,
        });
        // The button is made before the screen, which needs its caption, so the handler can only
        // be attached once the screen exists.
        otherCard.OnClick = screen.OnClick;
        return screen;
    }
}
