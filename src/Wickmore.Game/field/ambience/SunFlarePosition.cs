namespace Wickmore.Game.Field;

/// <summary>Holds the sun's flare far off in the direction that the light comes from.</summary>
public sealed class SunFlarePosition : Component
{
    private const float Distance = 10_000f;

    public Node? dirLight;

    protected override void OnFrame()
    {
        if (dirLight != null)
        {
            Node.Position = -Distance * dirLight.Forward;
        }
    }
}
