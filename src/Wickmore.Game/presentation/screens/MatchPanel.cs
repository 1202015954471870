using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>A full screen of the match, over its ground by day or by night.</summary>
public abstract class MatchPanel : StateBehaviour, ITransitionAnimation
{
    public required ScreenFrame Frame { get; init; }

    public List<Tween> AnimationList => Frame.Tweens;

    // The summaries come after the match scene has closed, and still belong to its ground.
    protected override void OnEnable() => Frame.ShowGround(Ground, IsNight);
}
