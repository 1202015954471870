namespace Wickmore.Game.Field;

/// <summary>A rig that slides along the pitch, level with the bowler.</summary>
public sealed class MoveWithBowler : Component
{
    public required Node Target;

    public static MoveWithBowler? Instance => Stage.Shared<MoveWithBowler>();

    protected override void OnFrame() => Node.Position = Node.Position.WithZ(Target.Position.Z);
}
