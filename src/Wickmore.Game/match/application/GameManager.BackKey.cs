/*
 * Routes a press of the back key to the handler that the current screen calls for. OnFrame tries
 * screens with an answer of their own first, then an active pop-up, then play or the menus, and
 * stops at the first that takes the press. Where the key must not leave the screen, BackKey_PopUp
 * refuses it and clears the pressed flags.
 */
using OMUtils.Diagnostics;
using static Wickmore.Game.Shell.UIState;

namespace Wickmore.Game.Match;

// Who answers the back key.
public sealed partial class GameManager
{
    public static bool IsReTossPending => InGamecontroller.Exists && Controller.isFromReviveType == PopUpBase.eReviveType.RETOSS;

    public void BackKey_PopUp()
    {
        Notices.RefuseBackKey();
        isbackkey = gui.isBackKeyPressed = false;
    }

    protected override void OnFrame()
    {
        if (!Keys.BackPressed)
        {
            return;
        }

        OMIronSourceManager.DestroyBannerAd();
        Debug.Log("DestroyBannerAd");
        if (AnswerBackOnSpecialScreen(Menus.CurrentMenuState))
        {
            return;
        }

        if (PopUpManager.m_IsPopUpActive)
        {
            AnswerBackOnPopUp();
        }
        else
        {
            AnswerBackWithoutPopUp();
        }
    }

    private bool AnswerBackOnSpecialScreen(MState screen)
    {
        // The order of the cases matters. A picker with a pop-up over it closes the pop-up, and
        // only a bare picker falls through to the refusal below.
        switch (screen)
        {
            case MState.SELECT_BATSMAN or MState.SELECT_BOWLER when PopUpManager.m_IsPopUpActive:
                PopUpManager.instance.ExitPopUp();
                return true;
            case MState.SPIN_TO_WIN when SpinToWin.Instance is { SpinInMotion: true }:
            case MState.LEGAL_AGREEMENT or MState.SELECT_BATSMAN or MState.SELECT_BOWLER:
            // The pop-up guard covers these three screens only. With a pop-up open they reach the
            // default case, and the pop-up gets the key.
            case MState.RESULT_SCREEN or MState.MATCH_SUMMARY or MState.INNING_SUMMARY when !PopUpManager.m_IsPopUpActive:
            // Loading refuses the key on any screen not matched above, so this has to stay ahead
            // of the CHALLENGE_RESULT and PLAY_MODE cases, which would otherwise act on it during
            // a load.
            case var _ when isLoading:
                BackKey_PopUp();
                return true;
            case MState.CHALLENGE_RESULT when isQuickChallengeWin:
                Menus.GetPanelObject<ChallengeResult>(screen)?.OnNextMatchButtonClick();
                return true;
            case MState.CHALLENGE_RESULT:
                Menus.GetPanelObject<ChallengeResult>(screen)?.OnMainMenuButtonClick();
                return true;
            case MState.PLAY_MODE:
                Menus.GetPanelObject<PlayMode>(screen)?.BackButtonPressed();
                return true;
            default:
                return false;
        }
    }

    private static void AnswerBackOnPopUp()
    {
        PopUpManager.instance.OnBackKeyPressed();
        ShowTutorialCamera(true);
        // Tested after the pop-up has handled the key, so it sees the pop-up state which that call
        // left behind.
        if (Menus.CurrentMenuState == MState.TOSSLOSE && PopUpManager.instance.CurrentPopUpState == PopUpBase.ePOPUPTYPE.REVIVE)
        {
            PopUpManager.instance.ExitPopUp();
        }
    }

    private void AnswerBackWithoutPopUp()
    {
        if (InGamecontroller.Exists && Controller.TryReturnToPicker())
        {
            return;
        }

        if (GameStates.currentState == GAME_STATE.INGAME && Menus.CurrentMenuState == MState.INGAME_SCORE)
        {
            AnswerBackInPlay();
        }
        else if (IsReTossPending)
        {
            // Has to come before the general in-game refusal below, which would otherwise swallow
            // the key while a re-toss is pending.
            Controller.OpponentTossResult();
        }
        else if (GameStates.currentState == GAME_STATE.INGAME)
        {
            BackKey_PopUp();
        }
        else
        {
            Menus.ReturnToPreviousState();
        }
    }

    private static void AnswerBackInPlay()
    {
        var hud = InGameScore.instance;
        // While the tutorial screen is up, back acts as its Next button and the pause menu is not
        // opened.
        if (hud.IsFTUEScreenEnabled())
        {
            hud.m_TutorialPanel.Require<TutorialHandler>().OnNextButtonClick();
            return;
        }

        // The hand tutorial's camera goes off while the pause menu is up. AnswerBackOnPopUp turns
        // it on again.
        ShowTutorialCamera(false);
        PopUpManager.instance.CreatePopUp(PopUpBase.ePOPUPTYPE.PAUSE_MENU, "", "", null, null);
    }

    private static void ShowTutorialCamera(bool shown)
    {
        if (BatsManHandTutorial.Instance != null)
        {
            BatsManHandTutorial.Instance.cam.SetActive(shown);
        }
    }
}
