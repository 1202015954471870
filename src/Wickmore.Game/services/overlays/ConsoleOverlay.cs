/*
 * Copies the console's whole text into a label every frame, so the console need not announce new
 * lines.
 */
namespace Wickmore.Game.Services;

/// <summary>Shows the debug console's lines along the top of the screen.</summary>
public sealed class ConsoleOverlay(DebugConsole console, Label lines) : Component
{
    public static void Build(UiCanvas canvas, DebugConsole console)
    {
        var well = canvas.AddPlate(Plates.Well, 960, 152).Dock(Edge.Top, 0, -8);
        var lines = well.AddText("", TextStyle.Caption with { Size = 13, Color = Palette.Mint }, 0, 1).Stretched(12, 8);
        // Anchored at the lower left, so a few lines rest at the bottom of the plate.
        canvas.Node.Add(new ConsoleOverlay(console, lines.Aligned(TextAnchor.LowerLeft)));
    }

    protected override void OnFrame() => lines.Text = console.Text;
}
