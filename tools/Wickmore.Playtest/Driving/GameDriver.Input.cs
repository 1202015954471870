namespace Wickmore.Playtest.Driving;

// The hand. Points are in the pointer's own terms: logical pixels from the bottom left.
public sealed partial class GameDriver
{
    private static readonly Vector2 DesignSize = new(960, 640);

    /// <summary>A point of the 960 x 640 design space, whose origin is at the top left.</summary>
    public static Vector2 Design(float x, float y) => new Vector2(x, DesignSize.Y - y) / DesignSize * Screen.Size;

    /// <summary>Moves the mouse or changes its button, and runs one frame.</summary>
    public void Mouse(Vector2 point, bool down)
    {
        Pointer.Report(point, down);
        Step();
    }

    public void Click(Vector2 point)
    {
        Mouse(point, down: true);
        Mouse(point, down: false);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        for (var i = 0; i <= frames; i++)
        {
            Mouse(Vector2.Lerp(from, to, (float)i / frames), down: true);
        }

        Mouse(to, down: false);
    }

    public void Back()
    {
        Keys.ReportBack();
        Step(2);
    }
}
