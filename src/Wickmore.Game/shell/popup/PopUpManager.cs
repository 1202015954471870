using static Wickmore.Game.Shell.PopUpBase;

namespace Wickmore.Game.Shell;

/// <summary>Hosts the modal pop-ups. Only the pause menu stacks: any other pop-up gives way to the next one.</summary>
public sealed partial class PopUpManager : Component
{
    private const float MatchVolume = 0.5f;

    public static PopUpManager instance = null!;

    /// <summary>A pop-up is open and takes the back key.</summary>
    public static bool m_IsPopUpActive;

    public ePOPUPTYPE CurrentPopUpState;
    public List<PopUpScreen> PopUpScreenList = [];

    /// <summary>The pop-up in front is hidden because another screen was opened from it.</summary>
    public bool m_handlingPopup;

    /// <summary>What the back key does while a pop-up is open.</summary>
    private Action? m_DefaultButtonClickDelegate;

    /// <summary>The open pop-ups, the one in front on top.</summary>
    public static Stack<ePOPUPTYPE> PopUpList { get; private set; } = [];

    public static bool IsPauseMenuActive() => PopUpList.Contains(ePOPUPTYPE.PAUSE_MENU);

    /// <summary>Each button runs its handler and then closes whichever pop-up is in front.</summary>
    public void CreatePopUp(ePOPUPTYPE _type, string _Content, string _Heading, Action? YesBtnClick, Action? NoBtnClick)
    {
        var (yes, no) = (YesBtnClick + ExitPopUp, NoBtnClick + ExitPopUp);
        Open(_type, yes, no, screen => screen.UpdatePopupData(_Content, _Heading, yes, no));
    }

    /// <summary>Outside a challenge the coins button leaves the offer open, for its handler to close.</summary>
    public void CreateRevivePopUp(
        ePOPUPTYPE _type, string _Content, string _BallsLeft, string _Heading, string _ReviveMsg, string _Coins,
        Action? AdButtonClick, Action? CoinsButtonClick, Action? CancelButtonClick)
    {
        // A handler may have put a notice in the offer's place, and that must stay open.
        Action close = () =>
        {
            if (IsInFront(_type))
            {
                ExitPopUp();
            }
        };
        var inChallenge = GameManager.SharedInstance.CurrGameMode == eGameMode.CHALLENGES;
        var coins = inChallenge ? CoinsButtonClick + close : CoinsButtonClick;
        var (ad, cancel) = (AdButtonClick + close, CancelButtonClick + close);
        Open(_type, ad, coins, screen =>
            screen.UpdateRevivePopupData(_Content, _BallsLeft, _Heading, _ReviveMsg, _Coins, ad, coins, cancel));
    }

    public void CreateChallengeUnlockPopUp(
        ePOPUPTYPE _type, string _Content, string _Heading, string _TeamName, string _TeamImage,
        Action? YesBtnClick, Action? CancelButtonClick)
    {
        var (yes, no) = (YesBtnClick + ExitPopUp, CancelButtonClick + ExitPopUp);
        Open(_type, yes, no, screen =>
            screen.UpdateChallengeUnlockPopupData(_Content, _Heading, _TeamName, _TeamImage, yes, no));
    }

    /// <summary>Closes the pop-up in front, or returns to it from a screen that was opened over it.</summary>
    public void ExitPopUp()
    {
        if (PopUpList.Count == 0)
        {
            return;
        }

        m_handlingPopup &= IsInFront(ePOPUPTYPE.PAUSE_MENU);
        var leavesStore = Main.MyUiMenuControl.CurrentMenuState == UIState.MState.STORE
            && !PopUpList.Contains(ePOPUPTYPE.TWO_BUTTON) && !PopUpList.Contains(ePOPUPTYPE.ONE_BUTTON);
        if (!leavesStore)
        {
            GameManager.SharedInstance.store_popup = false;
        }

        if (!leavesStore && !m_handlingPopup)
        {
            CloseFront();
            return;
        }

        Main.MyUiMenuControl.ReturnToPreviousState();
        HandleCurrentPopUp(true);
        m_handlingPopup = false;
    }

    public void OnBackKeyPressed() => m_DefaultButtonClickDelegate?.Invoke();

    /// <summary>Replaces the back key's usual answer to the pop-up that has just been opened.</summary>
    public void AnswerBackKeyWith(Action answer) => m_DefaultButtonClickDelegate = answer;

    /// <summary>Hides every pop-up and forgets them, without touching <see cref="m_IsPopUpActive"/>.</summary>
    public void DisableAllPopUp()
    {
        PopUpScreenList.ForEach(screen => screen.Node.SetActive(false));
        PopUpList.Clear();
        m_handlingPopup = false;
    }

    public void HandleCurrentPopUp(bool active)
    {
        if (PopUpList.TryPeek(out var front))
        {
            ScreenOf(front)?.Node.SetActive(active);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        PopUpList = [];
        PopUpScreenList = [.. Node.Children.Select(child => child.Get<PopUpScreen>()).OfType<PopUpScreen>()];
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && IsInFront(ePOPUPTYPE.REVIVE))
        {
            ScreenOf(ePOPUPTYPE.REVIVE)?.UpdateRevivePopupData();
        }
    }

    private static bool IsInFront(ePOPUPTYPE type) => PopUpList.TryPeek(out var front) && front == type;

    private static void ResumeMatch()
    {
        var match = InGamecontroller.SharedInstance;
        if (BatsManHandTutorial.IsRunning)
        {
            var playsOn = match.currentState == INGAME_STATES.BATSMAN_ENTERING_GROUND
                || (match.currentState == INGAME_STATES.UMPIRE_DECISION && Time.Scale == 0);
            Time.Scale = playsOn ? 1 : 0;
        }
        else if (Time.Scale == 0)
        {
            Time.Scale = 1;
        }

        GameStates.SetCurrent_State_TO(GAME_STATE.INGAME);
        if (InGamecontroller.Exists)
        {
            AudioEmitter.On(match.Node).Volume = MatchVolume;
        }
    }

    private PopUpScreen? ScreenOf(ePOPUPTYPE type) => PopUpScreenList.Find(screen => screen.POPUPTYPE == type);

    private void Open(ePOPUPTYPE type, Action? first, Action? second, Action<PopUpScreen> fill)
    {
        if (ScreenOf(type) is not { } screen)
        {
            return;
        }

        if (!IsPauseMenuActive() && ScreenOf(ePOPUPTYPE.PAUSE_MENU) is not { Node.ActiveSelf: true })
        {
            DisableAllPopUp();
        }

        screen.Node.SetActive(true);
        if (type != ePOPUPTYPE.PAUSE_MENU)
        {
            fill(screen);
        }

        m_DefaultButtonClickDelegate = type switch
        {
            ePOPUPTYPE.PAUSE_MENU => ExitPopUp,
            ePOPUPTYPE.ONE_BUTTON => first,
            ePOPUPTYPE.TWO_BUTTON => second,
            _ => null,
        };
        PopUpList.Push(type);
        CurrentPopUpState = type;
        m_IsPopUpActive = true;
    }

    private void CloseFront()
    {
        if (IsInFront(ePOPUPTYPE.PAUSE_MENU))
        {
            ResumeMatch();
        }
        else
        {
            UiSound.Click();
        }

        PopUpList.Pop();
        ScreenOf(CurrentPopUpState)?.Node.SetActive(false);
        if (PopUpList.TryPeek(out var front))
        {
            CurrentPopUpState = front;
        }

        if (InGamecontroller.Exists && InGamecontroller.SharedInstance.currentState == INGAME_STATES.BOWLER_SELECT_SCREEN)
        {
            Time.Scale = 1;
        }

        m_IsPopUpActive = IsInFront(ePOPUPTYPE.PAUSE_MENU);
        if (m_IsPopUpActive)
        {
            m_DefaultButtonClickDelegate = ExitPopUp;
        }
    }
}
