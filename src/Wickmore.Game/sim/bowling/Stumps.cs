namespace Wickmore.Game.Sim;

/// <summary>The wicket at the striker's end, which can be broken and remade.</summary>
public sealed class Stumps : Component
{
    public required ClipPlayer Player;

    /// <summary>One for each <see cref="STUMPS_ANIMATION"/>.</summary>
    public required IReadOnlyList<NodeClip> animationClips;

    public static Stumps SharedInstance => Stage.Shared<Stumps>();

    public void play(STUMPS_ANIMATION anim) => Player.Play(animationClips[(int)anim]);
}
