namespace Wickmore.Art.Theme;

/// <summary>Builds holders that place their own children.</summary>
public static class Containers
{
    private const float ThumbWidth = 5;

    /// <summary>Children side by side, centred on the holder's position.</summary>
    public static Widget AddRow(this Component parent, float spacing = 16, float height = 0) =>
        parent.AddGroup("Row", 0, height).Arranged(new StackLayout { Spacing = spacing, FitsContent = true });

    /// <summary>Children one under another, centred on the holder's position; dock it to grow from an edge.</summary>
    public static Widget AddColumn(this Component parent, float spacing = 16, float width = 0) =>
        parent.AddGroup("Column", width).Arranged(new StackLayout { Vertical = true, Spacing = spacing, FitsContent = true });

    public static Widget AddGrid(this Component parent, int columns, float spacing = 16) =>
        parent.AddGroup("Grid").Arranged(new GridLayout { Columns = columns, Spacing = spacing, FitsContent = true });

    /// <summary>A list that scrolls up and down; add its rows to <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView AddList(this Component parent, float width, float height, float spacing = 8)
    {
        var view = parent.AddGroup("List", width, height);
        var content = view.AddColumn(spacing, width).Named("Content").Dock(Edge.Top);
        var thumb = view.AddPlate(Plates.Round, ThumbWidth).Tinted(Palette.Muted).Dock(Edge.TopRight);
        return view.Node.Add(new ScrollView { Content = content, Thumb = thumb });
    }

    /// <summary>A strip that scrolls sideways; add its cards to <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView AddStrip(this Component parent, float width, float height, float spacing = 16, float padding = 40)
    {
        var view = parent.AddGroup("Strip", width, height);
        var layout = new StackLayout { Spacing = spacing, Padding = padding, FitsContent = true };
        var content = view.AddGroup("Content", 0, height).Arranged(layout).Dock(Edge.Left);
        var thumb = view.AddPlate(Plates.Round, 0, ThumbWidth).Tinted(Palette.Muted).Dock(Edge.BottomLeft);
        return view.Node.Add(new ScrollView { Content = content, Horizontal = true, Thumb = thumb });
    }

    private static Widget Arranged(this Widget holder, LayoutGroup layout)
    {
        holder.Node.Add(layout);
        return holder;
    }
}
