/*
 * Connects one scene's panels to the menu controller held by Main, which outlives the scene.
 * OnStart hands over the panel list, subscribes and sets ENTER; from then on each state change is
 * copied into the graph, which OnAfterFrame updates so that it can switch panels. OnDestroy
 * withdraws the list, the handler and the reference to this component.
 */
namespace Wickmore.Game.Shell;

/// <summary>Registers the canvas's panels with the menu controller and mirrors its state into the menu graph.</summary>
public sealed class UIMenuManager : Component
{
    /// <summary>The application controller picks the first screen in its own start, and needs the panels by then.</summary>
    private const int BeforeGameManager = -100;

    public required List<UIState.ObjectRef> m_panelObj;
    public required Tween FadeImage;
    public required CameraCrossFade CrossFadeObj;

    private UIMenuController? _controller;
    private MenuGraph? _graph;

    public UIMenuManager() => StartOrder = BeforeGameManager;

    public void PlayFadeEffect(float duration)
    {
        FadeImage.Duration = duration;
        FadeImage.Restart();
    }

    public void StopFadeEffect() => FadeImage.Complete();

    protected override void OnCreate() => FadeImage.Restart();

    protected override void OnStart()
    {
        _controller = Main.MyUiMenuControl;
        _graph = new MenuGraph(_controller);
        _controller.PanelStateObj = m_panelObj;
        // Reset walks PanelStateObj, so the list must be in place first.
        _controller.Reset();
        _controller.OnstateChange += OnMenuStateChange;
        _controller.MyMenuManager = this;
        // Comes after the subscription, because the graph hears of a state only through the event.
        _controller.SetMenuState(UIState.MState.ENTER, true);
    }

    protected override void OnAfterFrame() => _graph?.Update();

    protected override void OnDestroy()
    {
        if (_controller is not null)
        {
            _controller.OnstateChange -= OnMenuStateChange;
            // This is the same list object as m_panelObj, so both end up empty.
            _controller.PanelStateObj.Clear();
            _controller.MyMenuManager = null;
        }
    }

    private void OnMenuStateChange()
    {
        // Hides the pop-up only once; the flag then lets ExitPopUp bring a pause menu back.
        if (PopUpManager.m_IsPopUpActive && !PopUpManager.instance.m_handlingPopup)
        {
            PopUpManager.instance.HandleCurrentPopUp(false);
            PopUpManager.instance.m_handlingPopup = true;
        }

        _graph!.ToState = _controller!.CurrentMenuState;
    }
}
