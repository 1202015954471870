namespace Wickmore.Game.Field;

/// <summary>Plays a light's sprite sheet by the game clock, left to right and top to bottom.</summary>
public sealed class LightAnimation : Component
{
    public int numberOfFrames = 1;
    public int StartFrame;
    public int currentframe;
    public float numberOfColumns = 1f;
    public float numberOfRows = 1f;
    public float framesPerSecond = 10f;

    private Material _material = null!;

    protected override void OnCreate()
    {
        _material = Node.Require<Renderer>().OwnMaterial();
        ShowFrame();
    }

    protected override void OnPhysicsStep() => ShowFrame();

    private void ShowFrame()
    {
        currentframe = StartFrame + (int)(Time.Now * framesPerSecond % numberOfFrames);
        int column = (int)(currentframe % numberOfColumns);
        int row = (int)(currentframe / numberOfColumns);
        _material.UvOffset = new Vector2(column / numberOfColumns, 1f - (row + 1) / numberOfRows);
        _material.UvScale = new Vector2(1f / numberOfColumns, 1f / numberOfRows);
    }
}
