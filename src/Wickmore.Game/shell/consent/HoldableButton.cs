namespace Wickmore.Game.Shell;

/// <summary>A button that acts while it is held. Sliding off it ends the hold.</summary>
public sealed class HoldableButton : Control
{
    public HoldableButton(Action onButtonHold, Action onButtonReleased) =>
        (OnPress, OnRelease, OnLeave) = (onButtonHold, onButtonReleased, onButtonReleased);

    protected override void Click()
    {
    }
}
