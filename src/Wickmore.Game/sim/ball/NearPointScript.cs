namespace Wickmore.Game.Sim;

/// <summary>The point a fielder runs to. It is detached from him in play, so it remembers whose it is.</summary>
public sealed class NearPointScript : Component
{
    public Node? Parent { get; private set; }

    protected override void OnCreate() => Parent = Node.Parent;
}
