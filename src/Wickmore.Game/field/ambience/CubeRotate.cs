namespace Wickmore.Game.Field;

/// <summary>Counts a number in the scene down to nothing, a hundred frames to each step.</summary>
public sealed class CubeRotate : Component
{
    private const float StepPerFrame = 0.01f;

    /// <summary>The number the count starts from; it falls by one every hundred frames, that is every 3.3 seconds.</summary>
    public int Starttime = 3;

    public int roundedrestseconds = 3;
    public float restseconds;
    public float i;
    public string text = "";

    private WorldText? _number;

    protected override void OnCreate() => _number = Stage.Find("Value")?.Get<WorldText>();

    protected override void OnFrame()
    {
        if (roundedrestseconds <= 0 || _number == null)
        {
            return;
        }

        _number.Text = text;
        i += StepPerFrame;
        restseconds = Starttime - i;
        roundedrestseconds = (int)MathF.Ceiling(restseconds);
        text = roundedrestseconds.ToString();
        if (roundedrestseconds <= 0)
        {
            _number.Node.Destroy();
        }
    }
}
