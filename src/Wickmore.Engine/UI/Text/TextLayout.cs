namespace Wickmore.Engine.UI;

/// <summary>Breaks text into lines at the largest size that fits, and remembers the answer until something changes.</summary>
internal sealed class TextLayout
{
    /// <summary>The distance between baselines, as a share of the font size.</summary>
    public const float LineHeight = 1.28f;

    private const float SmallestSize = 9;

    private (string? Text, float Size, FontWeight Weight, Vector2 Room) _request;

    public readonly record struct Line(int Start, int End, float Width);

    public List<RichText.Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Extent { get; private set; }

    public void Set(string text, float size, FontWeight weight, Vector2 room)
    {
        if (_request == (text, size, weight, room))
        {
            return;
        }

        _request = (text, size, weight, room);
        RichText.Parse(text, weight, Letters);
        FontSize = size;
        Wrap(room.X);
        while ((Extent.X > room.X || Extent.Y > room.Y) && FontSize > SmallestSize)
        {
            FontSize--;
            Wrap(room.X);
        }
    }

    public float AdvanceOf(int index) => Fonts.Advance(Letters[index].Weight, Letters[index].Character) * FontSize;

    private void Wrap(float room)
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= Letters.Count; start = Lines[^1].End + 1)
        {
            Lines.Add(TakeLine(start, room));
            widest = MathF.Max(widest, Lines[^1].Width);
        }

        Extent = new Vector2(widest, FontSize * (1 + (Lines.Count - 1) * LineHeight));
    }

    // A word is never split: one that is too long overflows, and so makes the text shrink.
    private Line TakeLine(int start, float room)
    {
        Line? upToLastSpace = null;
        var width = 0f;
        var end = start;
        for (; end < Letters.Count && Letters[end].Character != '\n'; end++)
        {
            if (Letters[end].Character == ' ')
            {
                upToLastSpace = new Line(start, end, width);
            }
            else if (width + AdvanceOf(end) > room && upToLastSpace is { } line)
            {
                return line;
            }

            width += AdvanceOf(end);
        }

        return upToLastSpace?.End == end - 1 ? upToLastSpace.Value with { End = end } : new Line(start, end, width);
    }
}
