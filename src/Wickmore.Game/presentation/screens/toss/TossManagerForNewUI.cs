namespace Wickmore.Game.Presentation;

/// <summary>Marks the toss set in the scene, and gives access to its animation.</summary>
public sealed class TossManagerForNewUI : Component
{
    public static TossManagerForNewUI? Instance { get; private set; }

    public ClipPlayer? anim { get; private set; }

    protected override void OnStart() => (Instance, anim) = (this, Node.Get<ClipPlayer>());
}
