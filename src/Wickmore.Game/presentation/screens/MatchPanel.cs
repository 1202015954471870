using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>A full screen of the match, over the ground by day or by night.</summary>
public abstract class MatchPanel : StateBehaviour, ITransitionAnimation
{
    public required ScreenFrame Frame { get; init; }

    public List<Tween> AnimationList => Frame.Tweens;

    protected override void OnEnable() => Frame.ShowNight(IsNight);
}
