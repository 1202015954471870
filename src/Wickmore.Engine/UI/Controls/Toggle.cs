namespace Wickmore.Engine.UI;

/// <summary>A control that is on or off, alone or as one choice of a group.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    /// <summary>Raised by every change, also one made from code, and again when the lit choice of a group is pressed.</summary>
    public Action<bool>? OnValueChanged { get; set; }

    /// <summary>Repaints the toggle. Unlike <see cref="OnValueChanged"/> it also runs for a silent change.</summary>
    public Action<bool>? ShowValue { get; set; }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Add(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                Set(value, notify: true);
            }
        }
    }

    public void SetSilently(bool isOn) => Set(isOn, notify: false);

    protected override void Click() => Set(Group is not null || !_isOn, notify: true);

    internal void Set(bool isOn, bool notify)
    {
        _isOn = isOn;
        if (isOn)
        {
            Group?.SwitchOffAllBut(this, notify);
        }

        ShowValue?.Invoke(isOn);
        if (notify)
        {
            OnValueChanged?.Invoke(isOn);
        }
    }
}
