namespace Wickmore.Engine.UI;

/// <summary>Something to press: it makes its node's widget take the pointer and show hover, press and disabled.</summary>
public abstract class Control : Component, IPointerHandler
{
    private bool _interactable = true;
    private bool _hovered;
    private bool _pressed;

    /// <summary>Raised when the pointer goes down on the control, for one that acts while it is held.</summary>
    public Action? OnPress { get; set; }

    /// <summary>Raised when a press ends, on the control or off it.</summary>
    public Action? OnRelease { get; set; }

    public Action? OnEnter { get; set; }

    public Action? OnLeave { get; set; }

    /// <summary>False for an area that takes presses but should not light up, such as a backdrop.</summary>
    public bool ShowsState { get; init; } = true;

    public Widget Widget => Node.Require<Widget>();

    /// <summary>The first label on the control.</summary>
    public Label Caption => Node.GetInChildren<Label>() ?? throw new InvalidOperationException($"{Node.Name} has no label.");

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (IsLive)
            {
                Show(_hovered, _pressed && value);
            }
        }
    }

    internal bool IsHovered => _hovered;

    public void SetActive(bool active) => Node.SetActive(active);

    void IPointerHandler.OnPointerEnter()
    {
        Show(hovered: true, _pressed);
        OnEnter?.Invoke();
    }

    void IPointerHandler.OnPointerLeave()
    {
        Show(hovered: false, _pressed);
        OnLeave?.Invoke();
    }

    void IPointerHandler.OnPointerDown()
    {
        if (_interactable)
        {
            Show(_hovered, pressed: true);
            OnPress?.Invoke();
        }
    }

    void IPointerHandler.OnPointerUp(bool clicked)
    {
        if (!_pressed)
        {
            return;
        }

        Show(_hovered, pressed: false);
        OnRelease?.Invoke();
        if (clicked)
        {
            Click();
        }
    }

    protected abstract void Click();

    protected override void OnEnable()
    {
        Widget.BlocksPointer = true;
        Show(hovered: false, pressed: false);
    }

    private void Show(bool hovered, bool pressed)
    {
        (_hovered, _pressed) = (hovered, pressed);
        Widget.Look = ShowsState ? ControlLook.For(_interactable, hovered, pressed) : ControlLook.Normal;
    }
}
