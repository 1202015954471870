/*
 * Gives interface tests a canvas and shorthand for pointing at it and filling it. The canvas is
 * made in the constructor, so it exists before a derived test's body runs.
 */
using Wickmore.Engine.UI;

namespace Wickmore.Engine.Tests.UI;

/// <summary>A canvas, and a mouse that works in its coordinates.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Canvas = UiCanvas.Create("Canvas");

    protected UiCanvas Canvas { get; }

    /// <summary>
    /// Moves the origin from the screen's corner to its middle, then steps one frame, since a
    /// report takes effect when the loop runs. A click therefore takes two frames.
    /// </summary>
    protected static void Mouse(float x, float y, bool down)
    {
        Pointer.Report(new Vector2(x, y) + Screen.Size / 2, down);
        GameLoop.Step();
    }

    protected static void Click(float x, float y)
    {
        Mouse(x, y, down: true);
        Mouse(x, y, down: false);
    }

    protected static Plate Box(Component parent, float width = 100, float height = 40) =>
        parent.Node.AddWidget("Box", new Plate()).Sized(width, height);
}
