/*
 * Handles presses on the home screen by entering a mode, reporting the choice and opening the next
 * panel. ChooseMode covers the first two steps for the playable modes. Quick match and tournament
 * then look for a saved match; if there is one, OfferSavedMatch asks whether to resume it, discard
 * it or go back to the menu. Free coins take a separate path, on which the reward is paid from the
 * video's callback.
 */
using static Wickmore.Game.Shell.UIState;

namespace Wickmore.Game.Match;

// What the home screen's cards and buttons do.
public sealed partial class GameManager
{
    private const string FreeCoinsPlacement = "Free_Coins";
    private const int LongToast = 1;

    public void OnQuickMatchButtonClick()
    {
        ChooseMode(eGameMode.QUICK_MATCH, "quick_match", "Quick_Match");
        // Neither branch switches to QUICK_MATCH: HomeScreen does that before it calls this
        // method, and InitQuickMatchScreen does nothing if the panel cannot be found.
        if (!FindResumableMatch())
        {
            IngameFlag = false;
            ResetMatchBasicData();
            InitQuickMatchScreen();
            return;
        }

        Prefs.SetFlag(QuickMatchOfferedKey, true);
        OfferSavedMatch("Do you want to continue with \n previous quick match played ?", () =>
        {
            DiscardSavedMatch();
            InitQuickMatchScreen();
        });
    }

    public void OnTournamentButtonClick()
    {
        ChooseMode(eGameMode.TOURNAMENT, "tournament", "Tournament");
        CurrPlayMode = ePlayMode.BAT_AND_BOWL;
        // Stored as a number, so reordering ePlayMode would change the meaning of values already
        // saved.
        Stored.Set(MatchKey.PlayMode, (int)CurrPlayMode);
        m_TournamentType = eTournament.ICC;
        if (!FindResumableMatch())
        {
            Menus.SetMenuState(IsTournamentUnderWay ? LoadTournamentUnderWay() : MState.TOURNAMENT, true);
            return;
        }

        Prefs.SetFlag(TournamentOfferedKey, true);
        // The tournament panel opens beneath the question, so NO needs only to discard the match
        // and leaves the player there.
        Menus.SetMenuState(MState.TOURNAMENT, true);
        OfferSavedMatch("Do you want to continue with  \n previous tournament played?", DiscardSavedMatch);
    }

    public void OnChallengeButtonClick()
    {
        ChooseMode(eGameMode.CHALLENGES, "challenges", "Challenge");
        m_TournamentType = eTournament.ICC;
        Menus.SetMenuState(MState.QUICK_CHALLENGE, true);
    }

    public void OnLiveEventButtonClicked()
    {
        ChooseMode(eGameMode.LIVE_EVENTS, "live_quick");
        Menus.SetMenuState(MState.LIVE_EVENT, true);
    }

    public void OnSuperOverButtonClicked()
    {
        ChooseMode(eGameMode.SUPER_OVER, "live_quick");
        Menus.SetMenuState(MState.SUPEROVER_INFO, true);
    }

    /// <summary>
    /// Only reports the choice; HomeScreen plays the click and opens the SPIN_TO_WIN panel.
    /// </summary>
    public void OnSpinWinButtonClick() => ReportMenuChoice("spin&win");

    public void OnStoreButtonClick()
    {
        UiSound.Click();
        Menus.SetMenuState(MState.STORE, true);
        ReportMenuChoice("store", "Store");
        Interstitial.Offer("Store");
    }

    public void OnGPGSButtonClick()
    {
        UiSound.Click();
        if (!Device.IsReachable)
        {
            Device.ShowToast("No Internet Connection", LongToast);
            return;
        }

        ReportMenuChoice("gpgs", "GPGS");
        if (GPGSManager.Instance.IsGPGSLoggedIn())
        {
            Menus.SetMenuState(MState.GPGS, true);
        }
        else
        {
            // Passes itself as the callback, so the handler then starts again from the connection
            // check and, once logged in, opens the GPGS panel.
            GPGSManager.Instance.Login(OnGPGSButtonClick);
        }
    }

    public void OnOptionsButtonClick()
    {
        UiSound.Click();
        ReportMenuChoice("settings", "Settings");
        Menus.SetMenuState(MState.OPTIONS, true);
    }

    public void OnHelpButtonClick() => Menus.SetMenuState(MState.HELP, true);

    public void OnInfoButtonClick() => Menus.SetMenuState(MState.ABOUT_US, true);

    public void OnFacebookButtonClick()
    {
        UiSound.Click();
        WebLink.Contest.Open();
    }

    public void OnFreeCoinButtonClick()
    {
        // The coins are paid in GrantFreeCoins, not here, so this branch only confirms the press.
        if (Offers.TryShowVideo(FreeCoinsPlacement, GrantFreeCoins))
        {
            UiSound.Click();
        }
        else
        {
            UiSound.Refuse();
            Offers.ToastNoVideo();
        }
    }

    public void ShowToastmsg(string msg) => Notices.Toast(msg);

    private static void ReportMenuChoice(string button, string? subEvent = null)
    {
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_MainMenu(button);
        // Choices without a subEvent, such as live events, go to Firebase alone.
        if (subEvent is not null)
        {
            OMAnalyticsManager.SendEvent("Main_Menu", subEvent);
        }
    }

    private static void InitQuickMatchScreen() => Menus.GetPanelObject<QuickMatch>(MState.QUICK_MATCH)?.InitScreen();

    private void ChooseMode(eGameMode mode, string button, string? subEvent = null)
    {
        EnterMode(mode);
        ReportMenuChoice(button, subEvent);
    }

    /// <summary>NO throws the match away, and a whole tournament with it, so the back key only withdraws the question.</summary>
    private void OfferSavedMatch(string question, Action discard)
    {
        // YES loads the match, NO runs discard, and the back key runs neither. Back then loads
        // MAIN_MENU, because the mode's own panel is already open beneath the question.
        Notices.Ask(question, ResumeSavedMatch, discard);
        PopUpManager.instance.AnswerBackKeyWith(() =>
        {
            PopUpManager.instance.ExitPopUp();
            ForgetResumeOffer();
            LoadPanel(MState.MAIN_MENU);
        });
    }

    private void ResumeSavedMatch()
    {
        GetData();
        Menus.SetMenuState(MState.INGAME_SCORE, true);
    }

    private void DiscardSavedMatch()
    {
        gui.isBackKeyPressed = false;
        ResetMatchData();
        IngameFlag = false;
    }

    private MState LoadTournamentUnderWay()
    {
        // The jump comes before setTournamentParameters and the IsGroupStage test, so that both
        // run after it has taken effect. The caller passes the result to SetMenuState, so all of
        // this is done before the panel changes.
        if (Store.SharedInstance.isUnLock(STORE.JUMP_TO_SEMIFINAL))
        {
            setJumpToSemiFinal_From_Menu();
        }

        setTournamentParameters();
        return IsGroupStage ? MState.GROUP_STANDING : MState.GROUP_MATCH;
    }

    private void GrantFreeCoins()
    {
        AddCoins(FreeCoins, "ads_freecoins", "");
        // The balance is read after AddCoins so that it can include the reward; a panel that does
        // not exist is skipped.
        HomeScreen.instance?.ShowCoins(GetCurrentCoinsWithPendingTransaction());
        StorePanel.instance?.UpdateStoreCoins();
        ShowToastmsg($"{FreeCoins} COINS RECEIVED");
        Log.Info("You have successfully seen the video ad. Here is the reward.");
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_WatchAd(FreeCoinsPlacement, "coins", 1);
    }
}
