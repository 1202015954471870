namespace Wickmore.Engine.Animation;

/// <summary>A clip for a <see cref="ClipPlayer"/>: a function that arranges the player's node for a time in seconds.</summary>
public sealed class NodeClip(string name, float length, Action<Node, float> arrange, bool loops = false)
    : Clip(name, length, loops)
{
    public void Arrange(Node node, float time) => arrange(node, time);
}
