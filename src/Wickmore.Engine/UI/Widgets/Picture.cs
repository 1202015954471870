namespace Wickmore.Engine.UI;

/// <summary>Shows a texture, or a window on one; nothing while it has none.</summary>
public sealed class Picture : Widget
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, as fractions from its top left. Beyond 0..1 a repeating texture wraps.</summary>
    public Rect Window { get; set; } = new(0, 0, 1, 1);

    /// <summary>The share that is drawn, from the left or, with <see cref="FillsUpward"/>, from the bottom.</summary>
    public float Fill { get; set; } = 1;

    public bool FillsUpward { get; set; }

    /// <summary>Fits the texture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Rounds the corners, for a picture that fills a card.</summary>
    public float Radius { get; set; }

    public void SetNaturalSize() => Size = Texture is null ? Vector2.Zero : new Vector2(Texture.Width, Texture.Height);

    internal bool HidesAllBehind(in Placement placement) =>
        Texture is { IsOpaque: true } && Fill >= 1 && Color.A >= 1 && placement.FillsScreen(Bounds);

    internal override void Draw(DrawList list, in Placement placement)
    {
        if (Texture is null || Fill <= 0)
        {
            return;
        }

        var shown = new Vector2(Texture.Width * MathF.Abs(Window.Width), Texture.Height * MathF.Abs(Window.Height));
        var whole = KeepsAspect ? Bounds.Fit(shown) : Bounds;
        if (HidesAllBehind(placement))
        {
            list.StartOver(hidesScene: true);
        }

        var detail = whole.Size / shown;
        list.Use(Texture, MathF.Max(detail.X, detail.Y));

        // The canvas counts y upward and the texture downward.
        var bottomLeft = new Vector2(Window.X, Window.Y + Window.Height);
        var perUnit = new Vector2(Window.Width, -Window.Height) / whole.Size;
        var toTexture = Matrix3x2.CreateTranslation(-whole.Min) * Matrix3x2.CreateScale(perUnit)
            * Matrix3x2.CreateTranslation(bottomLeft);
        var part = FillsUpward ? whole.LowerPart(Fill) : whole.LeftPart(Fill);
        PlatePainter.PaintTextured(list, placement.Tinted(Color), part, Radius, toTexture);
    }
}
