/*
 * Switches the tabs of the booster store and keeps its coin label current. OnEnable selects the
 * toggle of CurrentTab, while the pages change only in ActivatePanel, which the three click
 * handlers call. ActivatePanel also records the tab, so the store reopens where it was left.
 */
namespace Wickmore.Game.Shell;

/// <summary>The booster store's screen: a batting, a bowling and a coins tab.</summary>
public sealed partial class StorePanel : StateBehaviour
{
    /// <summary>
    /// Set when the panel is created; StoreInfo uses it to refresh the coins after a dialogue.
    /// </summary>
    public static StorePanel instance = null!;

    /// <summary>The tab on which the store next opens.</summary>
    public static eStoreTab CurrentTab = eStoreTab.COINS;

    public required ScreenFrame Frame;
    public required Label CurrentCoins;
    public required Button FreeCoins_Button;
    public required Label FreeCoin_Text;

    /// <summary>The toggle and the page of each tab, in the order of <see cref="eStoreTab"/>.</summary>
    public required (Toggle Toggle, Widget Page)[] Tabs;

    private static GameManager Game => GameManager.SharedInstance;

    public void OnBattingStoreClick() => ActivatePanel(eStoreTab.BATTING);

    public void OnBowlingStoreClick() => ActivatePanel(eStoreTab.BOWLING);

    public void OnCoinsStoreClick() => ActivatePanel(eStoreTab.COINS);

    public void GoToCoinTab() => Openpanel(eStoreTab.COINS);

    /// <summary>
    /// Shows the same balance that Store.CanAfford tests, so held entry fees are left out of both.
    /// </summary>
    public void UpdateStoreCoins() => CurrentCoins.Text = Game.GetCurrentCoinsWithPendingTransaction().ToString("N0");

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        FreeCoin_Text.Text = $"FREE {Game.FreeCoins}";
        Openpanel(CurrentTab);
        UpdateStoreCoins();
        FreeCoins_Button.SetActive(Game.RewardedAdsEnable == 1);
        OMIronSourceManager.LoadBannerAd("Banner_Store", BannerPosition.Bottom);
        MatchView.ShowBackdrop(Frame, Game.m_TournamentType == eTournament.IPL);
    }

    protected override void OnDisable() => OMIronSourceManager.DestroyBannerAd();

    /// <summary>
    /// Selects the toggle only and shows no page itself.
    /// </summary>
    private void Openpanel(eStoreTab tab) => ToggleHandler.SelectQuietly(Tabs[(int)tab].Toggle);

    private void ActivatePanel(eStoreTab tab)
    {
        CurrentTab = tab;
        for (var i = 0; i < Tabs.Length; i++)
        {
            // One pass shows the chosen page and hides the others.
            Tabs[i].Page.SetActive(i == (int)tab);
        }
    }
}
