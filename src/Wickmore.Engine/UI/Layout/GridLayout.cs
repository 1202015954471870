namespace Wickmore.Engine.UI;

/// <summary>Places children of one size in rows from the top, each row centred.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }

    public float Spacing { get; init; }

    /// <summary>Makes the area as tall as its rows, as the content of a scroll view needs.</summary>
    public bool FitsContent { get; init; }

    protected override void Arrange(Widget area, List<Widget> items)
    {
        if (items.Count == 0)
        {
            return;
        }

        var pitch = items[0].Size + new Vector2(Spacing);
        if (FitsContent)
        {
            area.Height = (items.Count + Columns - 1) / Columns * pitch.Y - Spacing;
        }

        var firstRow = area.PointAt(Edge.Top) - new Vector2(0, items[0].Height / 2);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var inThisRow = Math.Min(Columns, items.Count - row * Columns);
            CentreAt(items[i], firstRow + pitch * new Vector2(column - (inThisRow - 1) / 2f, -row));
        }
    }
}
