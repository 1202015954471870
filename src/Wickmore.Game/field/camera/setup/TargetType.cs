namespace Wickmore.Game.Field;

/// <summary>Marks a point that the broadcast camera can look at.</summary>
public sealed class TargetType : Component
{
    public CAM_TARGET TypeOfTarget;
}
