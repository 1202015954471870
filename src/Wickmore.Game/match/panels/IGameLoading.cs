namespace Wickmore.Game.Match;

/// <summary>A looping sprite-sheet animation, drawn over everything while it is switched on.</summary>
public sealed class IGameLoading : Component
{
    private const float TimePerFrame = 0.01f;
    private const int GuiDepth = -100;

    private static readonly Vector2 DesignSize = new(1024, 768);
    private static readonly Rect DisplayCordSprite = new(478, 350, 100, 100);

    public required Texture LoadingIGame { get; init; }

    /// <summary>Pictures down the loading sheet.</summary>
    public int rowCount { get; init; } = 1;

    /// <summary>Pictures across the loading sheet.</summary>
    public int colCount { get; init; } = 1;

    /// <summary>Pictures of the loading sheet shown a second.</summary>
    public int framePerSeconds { get; init; } = 10;

    // All loaders show the same cell.
    public static bool PlayAnimation { get; set; } = true;
    public static float waitTime { get; private set; }
    public static int index { get; private set; }

    public static void resetValue() => (waitTime, index) = (0f, 0);

    public void SetLoader(bool on) => Enabled = on;

    protected override void OnCreate() => Enabled = false;

    protected override void OnFrame()
    {
        if (PlayAnimation)
        {
            waitTime += TimePerFrame;
            index = (int)(waitTime * framePerSeconds) % (rowCount * colCount);
        }
    }

    protected override void OnGuiEvent()
    {
        var cell = DisplayCordSprite;
        var (row, column) = Math.DivRem(index, colCount);
        ImmediateGui.Depth = GuiDepth;
        ImmediateGui.Scale = new Vector2(Screen.Width, Screen.Height) / DesignSize;
        ImmediateGui.BeginGroup(cell);
        ImmediateGui.DrawTexture(
            new Rect(-cell.Width * column, -cell.Height * row, cell.Width * colCount, cell.Height * rowCount), LoadingIGame);
        ImmediateGui.EndGroup();
    }
}
