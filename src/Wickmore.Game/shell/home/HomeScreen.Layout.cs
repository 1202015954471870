namespace Wickmore.Game.Shell;

public sealed partial class HomeScreen
{
    /// <summary>Builds the main menu, hidden. Its cards are added from the authored tables on its first frame.</summary>
    public static HomeScreen Build(Node parent, Node ageGate)
    {
        var screen = parent.AddScreen("HomeScreen", Backdrops.Day);
        screen.AddPicture(Logo.Wordmark, 336, 112).Dock(Edge.TopLeft, 28, -8).SlideIn(-Motion.FromRight);

        var wallet = screen.AddRow(height: 48).Dock(Edge.TopRight, -40, -40);
        var freeCoins = wallet.AddButton("FREE", Plates.Green, () => Game.OnFreeCoinButtonClick(), 168, 44).WithIcon(Icon.Video);
        var coins = wallet.AddCoinAmount("", 176, 44);
        wallet.AddIconButton("Options", Icon.Gear, () => Game.OnOptionsButtonClick());

        var modes = screen.AddStrip(UiCanvas.Extent.X, 512).At(0, 0);
        modes.Viewport.SlideIn(Motion.FromRight);

        var extras = screen.AddRow(height: Controls.ButtonHeight).Dock(Edge.BottomLeft, 44, 36);
        extras.SlideIn(Motion.FromBelow);
        extras.AddButton("STORE", Plates.Blue, () => Game.OnStoreButtonClick(), 200).WithIcon(Icon.Store);
        extras.AddButton("SPIN & WIN", Plates.Gold, OnClickSpinToWin, 248).WithIcon(Icon.Wheel);
        extras.AddButton("RECORDS", Plates.Navy, () => Game.OnGPGSButtonClick(), 224).WithIcon(Icon.Podium);
        extras.AddButton("CONTEST", Plates.Navy, () => Game.OnFacebookButtonClick(), 208).WithIcon(Icon.Gift)
            .SetActive(WebLink.Contest.IsSet);

        var moreGames = screen.AddButton("MORE GAMES", Plates.Navy, OnMoreGamesButtonClick, 248).Dock(Edge.BottomRight, -44, 36);
        moreGames.Caption.Stretched(40, 2).At(24, 0);
        return instance = screen.Node.Add(new HomeScreen
        {
            GameModePanelContent = modes.Content,
            AgeGate = ageGate,
            CurrentCoins = coins,
            FreeCoins_Button = freeCoins.Named("FreeCoins"),
            MoreGames_Button = moreGames,
            MoreGamesPreview = moreGames.AddPicture(Icons.Get(Icon.Grid), 44, 44, radius: 8).Dock(Edge.Left, 14),
        });
    }
}
