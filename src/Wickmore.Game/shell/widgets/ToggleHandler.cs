/*
 * Gives each tab a handler that turns the toggle's change into one action, chosen by m_toggletype.
 * AddTab puts the handler on the toggle's own node and binds the tab's value to it; a change then
 * runs through OnValueChange to Act, which writes a match option or calls a screen. Afterwards the
 * current tournament, if there is one, refreshes its entry and the cost on its play button.
 */
namespace Wickmore.Game.Shell;

/// <summary>Routes the choice of a tab to the screen or match option that it stands for.</summary>
public sealed class ToggleHandler : Component
{
    private static readonly Color AskedCaption = new(0.0274f, 0.1882f, 0.2941f);

    public required Toggle Toggle;
    public required ToggleType m_toggletype;

    /// <summary>
    /// Being static, the event keeps its subscribers until they unsubscribe, even after their
    /// screen is gone.
    /// </summary>
    public static event Action? OnTournamentTypeChanged;

    public enum ToggleType
    {
        NONE,
        OVERS,
        DIFFICULTY,
        SETTINGS,
        HELP,
        ABOUTUS,
        CREDITS,
        STORE_BATTING,
        STORE_BOWLING,
        STORE_COINS,
        PAUSE_RESUME,
        PAUSE_HELP,
        PAUSE_SCOREBOARD,
        PAUSE_STORE,
        PAUSE_MAINMENU,
        ICC_MATCH,
        IPL_MATCH,
    }

    private static Options? OptionsScreen => Main.MyUiMenuControl.GetPanelObject<Options>(UIState.MState.OPTIONS);

    private static StorePanel? StoreScreen => Main.MyUiMenuControl.GetPanelObject<StorePanel>(UIState.MState.STORE);

    /// <summary>Adds a tab that acts as <paramref name="type"/>; the value is its overs or difficulty index.</summary>
    public static Toggle AddTab(
        Component parent, ToggleGroup group, string caption, ToggleType type,
        int value = 0, float width = 160, float height = 48)
    {
        var toggle = parent.AddTab(group, caption, width, height);
        var handler = toggle.Node.Add(new ToggleHandler { Toggle = toggle, m_toggletype = type });
        toggle.OnValueChanged += _ => handler.OnValueChange(value);
        return toggle;
    }

    /// <summary>Chooses a tab and runs its action once, chosen before or not, without the click.</summary>
    public static void SelectQuietly(Toggle tab)
    {
        // OnValueChange clicks only on an active node, so the tab is switched off while its
        // handlers run. SetSilently sets the value and the explicit Invoke then runs the action,
        // even if the tab was already on. The tab ends up active whatever it was before.
        tab.SetActive(false);
        tab.SetSilently(true);
        tab.OnValueChanged?.Invoke(true);
        tab.SetActive(true);
    }

    public void OnValueChange(int v)
    {
        // The tab that loses the choice also reports a change, and must not act on it.
        if (!Toggle.IsOn)
        {
            return;
        }

        if (GameManager.Exists && Node.IsActive)
        {
            UiSound.Click();
        }

        Act(v);
        // Comes after Act, so that the new overs, difficulty or family is already stored when the
        // entry is worked out.
        if (Tournament.Instance != null)
        {
            Tournament.Instance.GetEntry();
            Tournament.Instance.UpdatePlayButtonCost(Tournament.Instance.EntryType);
        }
    }

    private static void ChooseFamily(eTournament family)
    {
        GameManager.SharedInstance.m_TournamentType = family;
        OnTournamentTypeChanged?.Invoke();
    }

    private void Act(int v)
    {
        // The switch only picks a delegate, and NONE picks null. The value matters to two types: 2
        // on an OVERS tab sets OverIndex to 2, and on a DIFFICULTY tab it is cast to eDifficulty
        // without a range check.
        Action? action = m_toggletype switch
        {
            ToggleType.OVERS => () => GameManager.SharedInstance.OverIndex = v,
            ToggleType.DIFFICULTY => () => GameManager.SharedInstance.CurrentDifficulty = (eDifficulty)v,
            ToggleType.SETTINGS => () => OptionsScreen?.OnSettingsButtonClick(),
            ToggleType.HELP => () => OptionsScreen?.OnHelpButtonClick(),
            ToggleType.ABOUTUS => () => OptionsScreen?.OnAboutUsButtonClick(),
            ToggleType.CREDITS => () => OptionsScreen?.OnCreditsButtonClick(),
            ToggleType.STORE_BATTING => () => StoreScreen?.OnBattingStoreClick(),
            ToggleType.STORE_BOWLING => () => StoreScreen?.OnBowlingStoreClick(),
            ToggleType.STORE_COINS => () => StoreScreen?.OnCoinsStoreClick(),
            ToggleType.PAUSE_RESUME => PauseMenu.OnResumeClicked,
            ToggleType.PAUSE_HELP => PauseMenu.OnHelpClicked,
            ToggleType.PAUSE_SCOREBOARD => PauseMenu.OnScoreboardClicked,
            ToggleType.PAUSE_STORE => PauseMenu.OnStoreClicked,
            ToggleType.PAUSE_MAINMENU => AskToLeaveMatch,
            ToggleType.ICC_MATCH => () => ChooseFamily(eTournament.ICC),
            ToggleType.IPL_MATCH => () => ChooseFamily(eTournament.IPL),
            _ => null,
        };
        action?.Invoke();
    }

    private void AskToLeaveMatch()
    {
        PauseMenu.OnMainMenuClicked();
        // Changes how the tab is shown without writing IsOn here. The caption's colour follows, so
        // that it has the last word over ShowValue.
        Toggle.ShowValue?.Invoke(false);
        Toggle.Caption.Color = AskedCaption;
    }
}
