/*
 * Runs the main menu once Build has laid it out. OnEnable refreshes the coins, buttons and
 * promotion each time the menu is shown, while OnStart builds the cards from the data tables and
 * starts their entrance. A press on a card goes through OnClickGameModes and on to GameManager,
 * which reports the choice. The more-games button follows the promotion service, whose close event
 * gives the back key its effect again.
 */
using OMMoreGames;
using Mode = Wickmore.Game.Shell.UIGameModeData.eGameMode;

namespace Wickmore.Game.Shell;

/// <summary>The main menu: a card for each mode, and the ways into the store, the options and the extras.</summary>
public sealed partial class HomeScreen : StateBehaviour
{
    private const float SecondsBeforeEntrance = 0.2f;

    /// <summary>Set when the screen is built: start-up reaches the age wheel through it before it is first shown.</summary>
    public static HomeScreen instance = null!;

    public required Widget GameModePanelContent;
    public required Node AgeGate;
    public required Label CurrentCoins;
    public required Button FreeCoins_Button;
    public required Button MoreGames_Button;
    public required Picture MoreGamesPreview;

    private readonly List<GameModeTypePanel> _tiles = [];

    private static GameManager Game => GameManager.SharedInstance;

    private static UIMenuController Menus => Main.MyUiMenuControl;

    public static void OnClickGameModes(Mode mode)
    {
        UiSound.Click();
        Action? open = mode switch
        {
            Mode.QUICKMATCH => OnClickQuickMatch,
            Mode.TOURNAMENT => GameModeTypePanel.OnClickTournament,
            Mode.CHALLENGE => GameModeTypePanel.OnClickChallenge,
            Mode.SPINTOWIN => OnClickSpinToWin,
            Mode.LIVE_EVENT => GameModeTypePanel.OnClickLiveEvent,
            Mode.SUPER_OVER => GameModeTypePanel.OnClickSuperOver,
            _ => null,
        };
        // A mode without a handler, such as NONE, gives the click sound and nothing else.
        open?.Invoke();
    }

    /// <summary>Opens the options without the click and the report that the gear button makes.</summary>
    public static void OnSettingsButtonClick() => Menus.SetMenuState(UIState.MState.OPTIONS, true);

    /// <summary>For a promotion that becomes ready after the screen has started.</summary>
    public void OnMoreGameInitialise()
    {
        OMMoreGameManger.Instance.ShowMoreGamesOnLaunch();
        SetMoreGameBtnTexture();
    }

    public void ShowCoins(int coins) => CurrentCoins.Text = coins.ToString("N0");

    protected override void OnEnable()
    {
        Game.MainMenu1();
        ShowCoins(Prefs.GetInt(GameManager.WalletKey));
        FreeCoins_Button.Caption.Text = $"FREE {Game.FreeCoins}";
        Log.Info("### show float for MAIN_MENU");
        Interstitial.Offer("Main_Menu");
        FreeCoins_Button.SetActive(Game.RewardedAdsEnable == 1);
        // OnDisable has to remove this handler: the event is static, so after a second showing
        // each close would otherwise run it twice.
        OMMoreGameManger.OnMoreGameClose += OnMoreGameCloseEvent;
        ChangeMoreGameTexture();
        Game.m_TournamentType = eTournament.ICC;
    }

    protected override void OnDisable() => OMMoreGameManger.OnMoreGameClose -= OnMoreGameCloseEvent;

    protected override void OnStart()
    {
        OMMoreGameManger.Initialize(MOREGAMES_ORIENTATION.LANDSCAPE);
        FillDataForGameModes(DataManager.Instance.dataHandler_Obj);
        OMMoreGameManger.Instance.m_ObjUICamera = Main.Canvas;
        if (OMMoreGameManger.Instance.bIsMoreGameInitilized)
        {
            OMMoreGameManger.Instance.ShowMoreGamesOnLaunch();
        }

        // Has to follow FillDataForGameModes, which fills the _tiles that the entrance goes
        // through.
        Run(AnimateModeButtons());
        var analytics = FirebaseAnalyticsManager.SharedInstance;
        analytics.SetUserProperty_Network_State_Online($"{Prefs.GetInt(GameManager.OnlineSessionsKey)}");
        analytics.SetUserProperty_Network_State_Offline($"{Prefs.GetInt(GameManager.OfflineSessionsKey)}");
    }

    private static void OnClickQuickMatch()
    {
        // The panel is switched first, because OnQuickMatchButtonClick only sets that panel up or
        // asks its question over it.
        Menus.SetMenuState(UIState.MState.QUICK_MATCH, true);
        Game.OnQuickMatchButtonClick();
    }

    private static void OnClickSpinToWin()
    {
        UiSound.Click();
        Game.OnSpinWinButtonClick();
        Menus.SetMenuState(UIState.MState.SPIN_TO_WIN, true);
    }

    private static void OnMoreGamesButtonClick()
    {
        UiSound.Click();
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_MainMenu("moregames");
        OMMoreGameManger.Instance.ShowMoreGames();
        // The back key stays ignored until OnMoreGameCloseEvent clears the flag, which relies on
        // the subscription made in OnEnable.
        Menus.bIgnoreBackKey = true;
    }

    private void OnMoreGameCloseEvent()
    {
        Menus.bIgnoreBackKey = false;
        ChangeMoreGameTexture();
    }

    private void ChangeMoreGameTexture()
    {
        var hasPromotion = OMMoreGameManger.Instance.bIsMoreGameInitilized;
        MoreGames_Button.SetActive(hasPromotion);
        if (hasPromotion)
        {
            SetMoreGameBtnTexture();
        }
    }

    /// <summary>
    /// When the service returns no preview image, the picture already shown is kept.
    /// </summary>
    private void SetMoreGameBtnTexture() =>
        MoreGamesPreview.Texture = OMMoreGameManger.Instance.GetMoreGamePreviewImage() ?? MoreGamesPreview.Texture;

    private void FillDataForGameModes(DataHandler tables)
    {
        Widget? column = null;
        foreach (var entry in tables.m_UIGameModeData)
        {
            // The first challenge entry opens the column, and a tournament entry joins it only if
            // it comes later; otherwise it goes straight into the strip.
            if (entry.m_GameMode == Mode.CHALLENGE)
            {
                column ??= GameModePanelContent.AddColumn(width: 320);
            }

            var parent = (entry.m_GameMode is Mode.CHALLENGE or Mode.TOURNAMENT ? column : null) ?? GameModePanelContent;
            if (GameModeTypePanel.Build(parent, entry.m_GameMode) is not { } tile)
            {
                continue;
            }

            // Themes are matched to modes by number, so the values of the two enums must stay in
            // step. An entry without a theme keeps its own m_BGColor.
            if (tables.m_ColorPallette.Find(colour => (int)colour.m_ColorTheme == (int)entry.m_GameMode) is { } theme)
            {
                // Set before UpdateData below copies it to the card. The gleam goes 70% of the way
                // to white: a channel of 0.2 becomes 0.2 + 0.7 * 0.8 = 0.76.
                entry.m_BGColor = theme.m_Color;
                tile.Shine.Color = Color.Lerp(theme.m_Color, Color.White, 0.7f);
            }

            tile.Named(entry.m_GameMode.ToString()).UpdateData(entry);
            tile.Button_Panel.OnClick = () => OnClickGameModes(tile.GameMode);
            _tiles.Add(tile);
        }
    }

    private IEnumerable<Wait> AnimateModeButtons()
    {
        yield return Wait.Seconds(SecondsBeforeEntrance);
        // Each sweep has its own Delay, so the cards light up in turn: with the packaged delays of
        // 0 to 0.36, the fifth starts about 0.2 + 0.36 = 0.56 seconds after this routine does.
        _tiles.ForEach(tile => tile.m_InfoAnimationRef.Restart());
    }
}
