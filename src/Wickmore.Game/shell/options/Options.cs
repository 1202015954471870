/*
 * Runs the options screen once it is built. Enabling it selects the opening tab, loads the banner
 * and sets the backdrop, and disabling it removes the banner. The four click methods all go
 * through ActivatePanel, which reports the choice and swaps the page.
 */
namespace Wickmore.Game.Shell;

/// <summary>The options screen: settings, help, about and credits.</summary>
public sealed partial class Options : StateBehaviour
{
    public required ScreenFrame Frame;
    public required Widget Settings;
    public required Widget Help;
    public required Widget AboutUs;
    public required Widget Credits;
    public required Toggle m_HelpButton;

    /// <summary>The tab on which the screen opens.</summary>
    public required Toggle m_enabledButton;

    public void OnSettingsButtonClick() => ActivatePanel(Settings, "Settings");

    public void OnHelpButtonClick() => ActivatePanel(Help, "Help");

    /// <summary>
    /// The reported name is separate from the tab's caption: ABOUT US is sent as "About", so
    /// changing a caption leaves the analytics alone.
    /// </summary>
    public void OnAboutUsButtonClick() => ActivatePanel(AboutUs, "About");

    public void OnCreditsButtonClick() => ActivatePanel(Credits, "Credits");

    protected override void OnEnable()
    {
        ToggleHandler.SelectQuietly(m_enabledButton);
        OMIronSourceManager.LoadBannerAd("Banner_Settings", BannerPosition.Bottom);
        Log.Info("show  :- Banner_Settings");
        var game = GameManager.SharedInstance;
        MatchView.ShowBackdrop(Frame, game.IsIngameScene() && game.m_TournamentType == eTournament.IPL);
    }

    protected override void OnDisable()
    {
        OMIronSourceManager.DestroyBannerAd();
        Log.Info("DestroyBannerAd Banner_Settings");
    }

    /// <summary>
    /// Sets all four pages on each call, so whichever was open before is hidden without being
    /// remembered.
    /// </summary>
    private void ActivatePanel(Widget shown, string report)
    {
        OMAnalyticsManager.SendEvent("Settings", report);
        foreach (var page in (Widget[])[Settings, Help, AboutUs, Credits])
        {
            page.SetActive(page == shown);
        }
    }
}
