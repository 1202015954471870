namespace Wickmore.Engine.UI;

/// <summary>Lines children up from left to right, or from top to bottom, each centred across the line.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; init; }

    public float Spacing { get; set; }

    /// <summary>Room left before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Where a line shorter than the area sits: 0 at its start, 0.5 in the middle, 1 at its end.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>Makes the area as long as the line, as the content of a scroll view needs.</summary>
    public bool FitsContent { get; init; }

    protected override void Arrange(Widget area, List<Widget> items)
    {
        var length = 2 * Padding + Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            length += LengthOf(item);
        }

        if (FitsContent)
        {
            area.Size = Vertical ? area.Size with { Y = length } : area.Size with { X = length };
        }

        var start = area.PointAt(Vertical ? Edge.Top : Edge.Left);
        var onward = Vertical ? -Vector2.UnitY : Vector2.UnitX;
        var travelled = Padding + (LengthOf(area) - length) * Alignment;
        foreach (var item in items)
        {
            CentreAt(item, start + onward * (travelled + LengthOf(item) / 2));
            travelled += LengthOf(item) + Spacing;
        }
    }

    private float LengthOf(Widget widget) => Vertical ? widget.Height : widget.Width;
}
