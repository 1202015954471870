namespace Wickmore.Game.Field;

/// <summary>Takes a firework away once it has burnt out.</summary>
public sealed class FireWorkDestroy : Component
{
    private const float BurnSeconds = 5f;

    protected override void OnCreate() => After(BurnSeconds, Node.Destroy);
}
