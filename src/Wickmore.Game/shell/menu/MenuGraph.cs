namespace Wickmore.Game.Shell;

/// <summary>
/// Switches panels once a frame, from any state to any other. Callers rely on the delay: they set a state and then
/// prepare its screen, and of several states set in one frame only the last is shown.
/// </summary>
public sealed class MenuGraph(UIMenuController controller)
{
    private UIState.MState _state = UIState.MState.NONE;
    private MenuStateBehaviour? _behaviour;

    public UIState.MState ToState { get; set; } = UIState.MState.NONE;

    public void Update()
    {
        if (ToState != _state)
        {
            _state = ToState;
            _behaviour?.OnStateExit();
            _behaviour = new MenuStateBehaviour(controller.GetPanelObject<StateBehaviour>(_state));
        }

        _behaviour?.OnStateUpdate();
    }
}
