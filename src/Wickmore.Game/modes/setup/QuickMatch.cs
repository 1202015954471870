/*
 * Lets the player step through the options of a quick match and shows what entry costs. The
 * choices live in the GameManager, not here: each option button changes one of them and calls
 * ShowOptions, which rewrites the labels and looks up the entry rule again. The team cards write
 * their side back through events, and the family tabs lead to InitTeamCards. Once a match is
 * entered, the base class waits out the slide and calls HandOver.
 */
namespace Wickmore.Game.Modes;

/// <summary>Sets up a quick match: two sides, who bats, how long and how hard.</summary>
public sealed partial class QuickMatch : MatchSetup
{
    private const int OverChoices = 4;

    private ScreenFrame _screen = null!;
    private FamilyTabs _tabs = null!;
    private TeamCard PlayerTeamCard = null!;
    private TeamCard OpponentTeamCard = null!;
    private Label m_playModeText = null!;
    private Label m_OversText = null!;
    private Label m_DifficultyText = null!;

    protected override string BannerPlacement => "Banner_TeamSelection";

    /// <summary>
    /// Decides only whether the screen slides away; HandOver is called in either case.
    /// </summary>
    protected override bool WillLeave => SidesDiffer && Game.GetCurrentCoins() >= EntryType.m_Amount;

    private static bool SidesDiffer => Game.playerTeamIndex != Game.opponentTeamIndex;

    public static void OnStoreButtonClick() => Game.OnStoreButtonClick();

    /// <summary>
    /// Does not call the base version, since both InitTeamCards and ShowOptions refresh the entry
    /// themselves.
    /// </summary>
    public override void InitScreen()
    {
        InitTeamCards();
        ShowOptions();
        _tabs.SetDefaultToggle();
    }

    public void OnPlayModeButtonClicked()
    {
        Game.CurrPlayMode = Game.CurrPlayMode.Next();
        ShowOptions();
    }

    public void OnOversButtonClicked()
    {
        // Steps 0, 1, 2, 3 and back to 0.
        Game.OverIndex = Game.OverIndex + 1 < OverChoices ? Game.OverIndex + 1 : 0;
        ShowOptions();
    }

    public void OnDifficultyButtonClicked()
    {
        Game.CurrentDifficulty = Game.CurrentDifficulty.Next();
        ShowOptions();
    }

    public override void OnWatchADNextButtonClick()
    {
        // Equal sides are refused before the video starts, so that nobody watches one for a match
        // that cannot begin.
        if (SidesDiffer)
        {
            base.OnWatchADNextButtonClick();
            return;
        }

        UiSound.Click();
        Notices.RefuseSameSides();
    }

    /// <summary>
    /// Without a rule for these options the result is null, and GetEntry then keeps the rule it
    /// had.
    /// </summary>
    protected override EntryTypeInfo? LookUpEntry() => ModeHandler.SharedInstance.GetQuickMatchEntryType(
        Game.m_TournamentType, Game.CurrPlayMode, Game.CurrentDifficulty, (eOverType)Game.OverIndex);

    protected override void HandOver() => Game.OnQM_TeamSelectionNextButtonClick();

    protected override void OnCreate()
    {
        PlayerTeamCard.OnTeamChanged += OnPlayerTeamChanged;
        OpponentTeamCard.OnTeamChanged += OnOpponentTeamChanged;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event is static and outlives the screen, so OnDisable must take the handler off
        // again; otherwise a hidden screen would still react, and each showing would add another
        // call.
        ToggleHandler.OnTournamentTypeChanged += InitTeamCards;
    }

    protected override void OnDisable() => ToggleHandler.OnTournamentTypeChanged -= InitTeamCards;

    private static void OnPlayerTeamChanged(eTeam team) => Game.playerTeamIndex = team;

    private static void OnOpponentTeamChanged(eTeam team) => Game.opponentTeamIndex = team;

    private void InitTeamCards()
    {
        RefreshEntry();
        var isCityLeague = Game.m_TournamentType == eTournament.IPL;
        // The player's side alone decides, by its place in the enum, whether the pair fits the
        // family. With INDIA chosen and the city league on, both sides are replaced, giving MUMBAI
        // against CHENNAI; a fitting side leaves the pair alone.
        var (player, opponent) = (isCityLeague, Game.playerTeamIndex) switch
        {
            (true, < eTeam.CHENNAI or > eTeam.AHEMDABAD) => (eTeam.MUMBAI, eTeam.CHENNAI),
            (false, < eTeam.INDIA or > eTeam.NETHERLANDS) => (eTeam.INDIA, eTeam.PAKISTAN),
            _ => (Game.playerTeamIndex, Game.opponentTeamIndex),
        };
        PlayerTeamCard.UpdateInfo(player);
        OpponentTeamCard.UpdateInfo(opponent);
        _screen.ShowNight(isCityLeague);
    }

    private void ShowOptions()
    {
        // A live event can leave behind a length that a quick match does not offer and has no rule for.
        Game.OverIndex = Game.OverIndex < OverChoices ? Game.OverIndex : 0;
        m_playModeText.Text = Game.GetPlayModeText(Game.CurrPlayMode);
        m_OversText.Text = $"{Game.overs[Game.OverIndex]}";
        m_DifficultyText.Text = $"{Game.CurrentDifficulty}";
        // Comes last because the rule depends on the OverIndex that was brought into range above.
        RefreshEntry();
    }
}
