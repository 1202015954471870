namespace Wickmore.Game.Match;

/// <summary>Lets a clip event or a control of the scene carry the match on after a wicket.</summary>
public sealed class Events : Component
{
    public void Event() => InGamecontroller.SharedInstance.OnBatsmanOutNextButtonClick();
}
