namespace Wickmore.Game.Modes;

/// <summary>Turns a reel by sliding its strip of faces through the material.</summary>
public sealed class GachaSpinAnimation : Component
{
    public const int numberOfRows = 3;

    private const float framesPerSecond = 10f;

    public required Material Strip { get; init; }

    protected override void OnPhysicsStep()
    {
        var face = Time.Now * framesPerSecond % numberOfRows;
        Strip.UvScale = new Vector2(1f, 1f / numberOfRows);
        Strip.UvOffset = new Vector2(0f, 1f - (1f + face) / numberOfRows);
    }
}
