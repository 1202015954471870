namespace Wickmore.Game.Field;

/// <summary>A dot on the field map that keeps level with a player or the ball.</summary>
public sealed class MapMarker : Component
{
    /// <summary>What the dot stands for at this moment; with nothing, it is hidden.</summary>
    public required Func<Node?> Subject;

    public required Renderer Dot;

    protected override void OnAfterFrame()
    {
        var subject = Subject();
        Dot.Enabled = subject is { IsActive: true };
        Node.Position = (subject ?? Node).Position.WithY(Node.Position.Y);
    }
}
