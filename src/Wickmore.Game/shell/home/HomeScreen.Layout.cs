/*
 * Lays out the main menu and hands its parts to a new HomeScreen. The strip for the mode cards
 * stays empty here; HomeScreen.OnStart fills it through GameModePanelContent. Buttons lead to
 * GameManager or to HomeScreen's own static handlers, and PLAY NOW takes the same path as the
 * quick-match card.
 */
namespace Wickmore.Game.Shell;

public sealed partial class HomeScreen
{
    /// <summary>Builds the main menu, hidden. Its cards are added from the authored tables on its first frame.</summary>
    public static HomeScreen Build(Node parent, Node ageGate)
    {
        var screen = parent.AddScreen("HomeScreen", Backdrops.Day);
        screen.AddPicture(Logo.Wordmark, 336, 112).Dock(Edge.TopLeft, 28, -8).SlideIn(-Motion.FromRight);

        var wallet = screen.AddRow(height: 48).Dock(Edge.TopRight, -40, -40);
        // The lambda looks up GameManager when the button is pressed, so building the menu does
        // not need it here.
        var freeCoins = wallet.AddButton("FREE", Plates.Green, () => Game.OnFreeCoinButtonClick(), 168, 44).WithIcon(Icon.Video);
        var coins = wallet.AddCoinAmount("", 176, 44);
        wallet.AddIconButton("Contest", Icon.Gift, () => Game.OnFacebookButtonClick()).SetActive(WebLink.Contest.IsSet);
        wallet.AddIconButton("Options", Icon.Gear, () => Game.OnOptionsButtonClick());

        var modes = screen.AddStrip(UiCanvas.Extent.X, 512).At(0, 0);
        modes.Viewport.SlideIn(Motion.FromRight);

        var extras = screen.AddRow(height: Controls.ButtonHeight).Dock(Edge.BottomLeft, 44, 36);
        extras.SlideIn(Motion.FromBelow);
        extras.AddButton("STORE", Plates.Blue, () => Game.OnStoreButtonClick(), 184).WithIcon(Icon.Store);
        extras.AddButton("SPIN & WIN", Plates.Blue, OnClickSpinToWin, 240).WithIcon(Icon.Wheel);
        extras.AddButton("RECORDS", Plates.Blue, () => Game.OnGPGSButtonClick(), 216).WithIcon(Icon.Podium);
        // MoreGamesPreview below takes the caption's prefix without a null check, so this button
        // has to keep its icon.
        var moreGames = extras.AddButton("MORE GAMES", Plates.Navy, OnMoreGamesButtonClick, 248).WithIcon(Icon.Grid);
        screen.AddButton("PLAY NOW", Plates.Gold, () => OnClickGameModes(UIGameModeData.eGameMode.QUICKMATCH), 232)
            .WithIcon(Icon.Play).Dock(Edge.BottomRight, -44, 36).Widget.SlideIn(Motion.FromBelow);
        return instance = screen.Node.Add(new HomeScreen
        {
            GameModePanelContent = modes.Content,
            AgeGate = ageGate,
            CurrentCoins = coins,
            FreeCoins_Button = freeCoins.Named("FreeCoins"),
            MoreGames_Button = moreGames,
            MoreGamesPreview = moreGames.Caption.Prefix!.Node.Require<Picture>(),
        });
    }
}
