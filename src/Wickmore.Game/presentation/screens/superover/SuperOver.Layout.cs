namespace Wickmore.Game.Presentation;

public sealed partial class SuperOver
{
    public static SuperOver Build(Node parent)
    {
        var frame = ScreenFrame.Create(parent, nameof(SuperOver), "SUPER OVER", Main.BackButton_Pressed, EnterTween, ExitTween);
        var wallet = frame.TitleBar.AddCoinAmount("");
        wallet.Holder().Dock(Edge.Right, -88);
        frame.TitleBar.AddIconButton("Store", Icon.Plus, OnStoreButtonClick).Dock(Edge.Right, -24);
        frame.Body.AddText("VS", TextStyle.Display with { Color = Palette.Gold }, 120).WithShadow();

        var screen = frame.Node.Add(new SuperOver
        {
            AnimationList = frame.Tweens,
            m_WalletBalance = wallet,
            PlayerTeamCard = AddSide(frame.Body, "YOUR TEAM", -296),
            OpponentTeamCard = AddSide(frame.Body, "OPPONENT", 296),
        });
        frame.Body.AddNext(screen.OnWatchADNextButtonClick, "PLAY").At(0, ScreenFrame.ActionsY);
        return screen;
    }

    private static TeamCard AddSide(Widget body, string role, float x)
    {
        body.AddTag(role, Plates.Blue, 224, 40).Holder().At(x, 192);
        return TeamCard.Build(body.Node).Named(role).At(x, 0);
    }
}
