namespace Wickmore.Engine.UI;

/// <summary>Runs an action when it is clicked.</summary>
public sealed class Button : Control
{
    /// <summary>Assign to replace every listener; add to keep the others.</summary>
    public Action? OnClick { get; set; }

    protected override void Click() => OnClick?.Invoke();
}
