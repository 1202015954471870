namespace Wickmore.Game.Sim;

/// <summary>Plays the marker's sprite sheet, row by row from the top left, while the marker is being placed.</summary>
public sealed class Ball_Cursor_Animate : Component
{
    /// <summary>Pictures across the marker's sheet.</summary>
    public int colCount = 5;

    /// <summary>Pictures down the marker's sheet.</summary>
    public int rowCount = 5;

    /// <summary>Rows of the sheet, from the top, skipped before the first picture.</summary>
    public int rowNumber;

    /// <summary>Columns of the sheet, from the left, skipped before the first picture.</summary>
    public int colNumber;

    /// <summary>How many pictures the marker loops through.</summary>
    public int totalCells = 25;

    /// <summary>Pictures shown a second, by the real clock, so that a pause does not stop it.</summary>
    public int fps = 5;

    protected override void OnStart() => SetSpriteAnimation();

    protected override void OnFrame()
    {
        if (Actors.IsPhase(INGAME_STATES.SET_BALL_CURSOR))
        {
            SetSpriteAnimation();
        }
    }

    private void SetSpriteAnimation()
    {
        var (row, column) = Math.DivRem((int)(Time.RealNow * fps) % totalCells, colCount);
        Material sheet = Node.Require<Renderer>().OwnMaterial();
        sheet.UvScale = new Vector2(1f / colCount, 1f / rowCount);
        sheet.UvOffset = new Vector2(column + colNumber, rowCount - 1 - row - rowNumber) * sheet.UvScale;
    }
}
