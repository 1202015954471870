/*
 * Advances a clock by a fixed step each frame, turns it into a frame number and draws that cell of
 * the sheet through the immediate GUI.
 */
namespace Wickmore.Game.Shell;

/// <summary>The loading spinner, played from a sheet of three by three frames.</summary>
public sealed class SpriteGUILoading : Component
{
    private const int Columns = 3;
    private const int Rows = 3;
    private const int framePerSeconds = 50;
    private const float ClockStep = 0.01f;
    private const int InFront = -50;

    private static readonly Rect DisplayCordSprite = new(360, 350, 255, 189);
    private static readonly Vector2 DesignScale = Screen.Size / new Vector2(ScaleRect.customWidth, ScaleRect.customHeight);

    public required Texture spriteTexture;

    private float _clock;

    /// <summary>
    /// Each game frame adds 0.01 * 50 = 0.5, so a picture lasts about two frames and the nine
    /// repeat after about eighteen, whatever the frame time.
    /// </summary>
    public int index => (int)(_clock * framePerSeconds) % (Rows * Columns);

    protected override void OnFrame() => _clock += ClockStep;

    protected override void OnGuiEvent()
    {
        (ImmediateGui.Depth, ImmediateGui.Scale) = (InFront, DesignScale);
        // Index 5 gives row 1, column 2, so the cell starts at (2/3, 1/3) of the sheet.
        var (row, column) = Math.DivRem(index, Columns);
        var frame = new Rect((float)column / Columns, (float)row / Rows, 1f / Columns, 1f / Rows);
        ImmediateGui.DrawTexture(DisplayCordSprite, spriteTexture, frame);
    }
}
