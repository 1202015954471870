namespace Wickmore.Game.Scenes;

/// <summary>What a match scene is mostly laid out with: marks and trigger volumes.</summary>
internal static class DeliveryParts
{
    public static Node AddMark(this Node parent, string name, Vector3 position, float yaw = 0f) =>
        new(name, parent) { LocalPosition = position, LocalRotation = Rotations.Yaw(yaw) };

    /// <summary>The room that a player takes up. It is a trigger: the ball never bounces off it.</summary>
    public static CapsuleCollider AddPersonSpace(this Node player) =>
        player.Add(new CapsuleCollider { IsTrigger = true, Centre = Vector3.UnitY * 0.95f, Radius = 0.3f, Height = 1.9f });

    /// <summary>A trigger box between two opposite corners, named after its tag unless a name is given.</summary>
    public static Node AddVolume(this Node parent, string tag, Vector3 from, Vector3 to, string? name = null)
    {
        var node = new Node(name ?? tag, parent) { Tag = tag };
        node.Add(new BoxCollider { IsTrigger = true, Centre = (from + to) / 2f, Size = Vector3.Abs(to - from) });
        return node;
    }
}
