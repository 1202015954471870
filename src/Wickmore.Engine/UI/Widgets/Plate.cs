namespace Wickmore.Engine.UI;

/// <summary>A filled shape: a panel, a button's face, a bar or a dot.</summary>
public sealed class Plate : Widget
{
    public PlateStyle Style { get; set; } = new(Color.White);

    /// <summary>The share of the width that is drawn, from the left.</summary>
    public float Fill { get; set; } = 1;

    internal override void Draw(DrawList list, in Placement placement)
    {
        var bounds = Bounds.LeftPart(Fill);
        if (bounds.Size is { X: > 0, Y: > 0 })
        {
            PlatePainter.Paint(list, placement.Tinted(Color), bounds, Style);
        }
    }
}
