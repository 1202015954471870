/*
 * Builds the choice of sides for a super over: two team cards around a VS tag, a store button and
 * PLAY.
 */
namespace Wickmore.Game.Presentation;

public sealed partial class SuperOver
{
    public static SuperOver Build(Node parent)
    {
        var frame = MenuScreen.Create(parent, nameof(SuperOver), "SUPER OVER", EnterTween, ExitTween);
        frame.AddStoreButton(OnStoreButtonClick);
        frame.Body.AddTag("VS", Plates.Gold.Raised(), 104, 72);

        var screen = frame.Node.Add(new SuperOver
        {
            AnimationList = frame.Tweens,
            PlayerTeamCard = QuickMatch.AddSide(frame.Body, "YOUR SIDE", -316).At(-316, 0),
            OpponentTeamCard = QuickMatch.AddSide(frame.Body, "OPPONENT", 316).At(316, 0),
        });
        // PLAY is added last because its handler belongs to the finished screen; the store's
        // handler is static.
        frame.Body.AddNext(screen.OnWatchADNextButtonClick, "PLAY").At(0, ScreenFrame.ActionsY);
        return screen;
    }
}
