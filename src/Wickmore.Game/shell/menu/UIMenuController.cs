using static Wickmore.Game.Shell.UIState;

namespace Wickmore.Game.Shell;

/// <summary>Holds the current menu state and the stack of states that the back key returns through.</summary>
public sealed class UIMenuController
{
    public MState CurrentMenuState = MState.NONE;
    public List<ObjectRef> PanelStateObj = [];
    public UIMenuManager? MyMenuManager;

    /// <summary>Set while the cross-promotion pop-up has the back key.</summary>
    public bool bIgnoreBackKey;

    public UIMenuController() => BackList = [];

    public event Action? OnstateChange;

    public static Stack<MState> BackList { get; private set; } = [];

    /// <summary>Changes the state at once; its panel opens at the menu graph's next update.</summary>
    /// <param name="_ISBack">Whether the back key can return to this state.</param>
    public void SetMenuState(MState _State, bool _ISBack)
    {
        if (_State != CurrentMenuState)
        {
            SetNavigationMenuState(_State);
        }

        if (_State == MState.MAIN_MENU)
        {
            BackList.Clear();
        }

        if (!_ISBack)
        {
            return;
        }

        while (BackList.Contains(_State))
        {
            BackList.Pop();
        }

        BackList.Push(_State);
    }

    public void SetNavigationMenuState(MState _state)
    {
        CurrentMenuState = _state;
        OnstateChange?.Invoke();
    }

    public void ReturnToPreviousState()
    {
        if (bIgnoreBackKey)
        {
            return;
        }

        if (BackList.Count <= 1)
        {
            Interstitial.Offer("Exit");
            Notices.Ask("Do you want to exit game ?", App.Quit);
            return;
        }

        if (BackList.Contains(CurrentMenuState))
        {
            BackList.Pop();
        }

        if (BackList.Peek() == MState.ENTER)
        {
            GameManager.SharedInstance.CheckDailyBonus();
        }

        SetMenuState(BackList.Peek(), true);
    }

    public Node? ActiveObj(MState _state) => PanelStateObj.Find(panel => panel.m_state == _state)?.m_object;

    public T? GetPanelObject<T>(MState _State)
        where T : class => ActiveObj(_State)?.Get<T>();

    /// <summary>Hides and centres every panel.</summary>
    public void Reset() => PanelStateObj.ForEach(panel => panel.m_object.Get<StateBehaviour>()?.Reset());
}
