/*
 * Builds the pause dialog, wires its buttons to static handlers, and stops the game clock while it
 * is up. Resume closes the pop-up; the scoreboard, help and store go through Open, which changes
 * the menu state without calling ExitPopUp. The way to the main menu asks first, and only
 * LeaveMatch, handed over with the question, tells Manager to go there.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>Holds the match still, and leads to the scoreboard, the help, the store or the main menu.</summary>
public sealed class PauseMenu : PopUpScreen
{
    public static PauseMenu? instance { get; private set; }

    public static PauseMenu Build(Node host)
    {
        const float width = 360;
        var dialog = Dialog.Create(host, nameof(ePOPUPTYPE.PAUSE_MENU), "PAUSED", 464, 448);
        var choices = dialog.Panel.AddColumn().At(0, -12);
        choices.AddButton("RESUME", Plates.Gold, OnResumeClicked, width).WithIcon(Icon.Play);
        choices.AddButton("SCOREBOARD", Plates.Navy, OnScoreboardClicked, width).WithIcon(Icon.List);
        choices.AddButton("HELP", Plates.Navy, OnHelpClicked, width).WithIcon(Icon.Help);
        choices.AddButton("STORE", Plates.Navy, OnStoreClicked, width).WithIcon(Icon.Store);
        choices.AddButton("MAIN MENU", Plates.Navy, OnMainMenuClicked, width).WithIcon(Icon.Home);
        return instance = dialog.Node.Add(new PauseMenu { POPUPTYPE = ePOPUPTYPE.PAUSE_MENU });
    }

    public static void OnResumeClicked()
    {
        // The click that resumes play must not also start a delivery or swing the bat.
        Pointer.Swallow();
        UiSound.Click();
        PopUpManager.instance.ExitPopUp();
        BatsManHandTutorial.Instance.cam.SetActive(true);
    }

    public static void OnHelpClicked()
    {
        Open(UIState.MState.OPTIONS);
        // Options gets its help button as the enabled one; if the panel is not found, the screen
        // opens as it is.
        if (Menus.GetPanelObject<Options>(UIState.MState.OPTIONS) is { } options)
        {
            options.m_enabledButton = options.m_HelpButton;
        }
    }

    public static void OnScoreboardClicked() => Open(UIState.MState.SCOREBOARD);

    public static void OnStoreClicked()
    {
        // All three flags are reset before the store opens, so none carries over from an earlier
        // visit.
        Manager.store_popup_success = Manager.store_popup_Not_Succesfull = Manager.store_popup_insufficient_coins = false;
        Open(UIState.MState.STORE);
    }

    public static void OnMainMenuClicked()
    {
        UiSound.Click();
        // Only LIVE_EVENTS adds the warning; in other modes the question stands alone.
        var warning = Manager.CurrGameMode == eGameMode.LIVE_EVENTS ? " \n The match's progress will be lost." : "";
        Notices.Ask("Do you want to return to main menu ?" + warning, LeaveMatch);
    }

    protected override void OnEnable() => Manager.PauseMenu();

    /// <summary>
    /// Set again on every frame, so a change of Time.Scale made elsewhere does not last while the
    /// menu is up.
    /// </summary>
    protected override void OnFrame() => Time.Scale = 0;

    private static void Open(UIState.MState screen)
    {
        UiSound.Click();
        Menus.SetMenuState(screen, true);
    }

    /// <summary>Closes the question; the close that follows every answer then takes this menu away.</summary>
    private static void LeaveMatch()
    {
        PopUpManager.instance.ExitPopUp();
        PopUpManager.m_IsPopUpActive = false;
        Manager.OnPauseMainMenuClick();
    }
}
