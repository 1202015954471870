namespace Wickmore.Game.Field;

/// <summary>Plays a light's sprite sheet by the game clock, left to right and top to bottom.</summary>
public sealed class LightAnimation : Component
{
    /// <summary>How many pictures of the sheet the light loops through.</summary>
    public int numberOfFrames = 1;

    /// <summary>The picture of the sheet, counted from 0, on which the loop begins.</summary>
    public int StartFrame;

    public int currentframe;

    /// <summary>Pictures across the sheet.</summary>
    public float numberOfColumns = 1f;

    /// <summary>Pictures down the sheet.</summary>
    public float numberOfRows = 1f;

    /// <summary>Pictures shown a second, by the game clock.</summary>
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
