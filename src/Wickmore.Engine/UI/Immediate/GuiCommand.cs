/*
 * Holds one recorded request and paints it on demand. Draw builds a y-down transform about the
 * middle of the area, then paints plate, texture and text in that order, each only if present, so
 * later ones cover earlier ones.
 */
namespace Wickmore.Engine.UI;

/// <summary>One thing that the immediate-mode GUI was asked to show, in logical pixels from the top left.</summary>
internal readonly record struct GuiCommand(Rect Area, Rect Clip, Color Tint, int Depth)
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    /// <summary>
    /// Shared by all commands, so Draw must set it afresh just before painting the text.
    /// </summary>
    private static readonly TextLayout Layout = new();

    /// <summary>Degrees clockwise about the middle of the area.</summary>
    public float Angle { get; init; }

    public PlateStyle? Plate { get; init; }

    public Texture? Texture { get; init; }

    public Rect Window { get; init; } = new(0, 0, 1, 1);

    public string? Text { get; init; }

    public float FontSize { get; init; }

    public FontWeight Weight { get; init; }

    public TextLook TextLook { get; init; }

    public bool IsButton { get; init; }

    public float Glow { get; init; }

    public void Draw(DrawList list)
    {
        // Rotation comes before translation, so the area turns about its own middle.
        var toScreen = Matrix3x2.CreateRotation(Angle * Maths.Deg2Rad) * Matrix3x2.CreateTranslation(Area.Center);
        var placement = new Placement(toScreen, Clip, Tint.ToVector4(), Glow);
        var local = Rect.Around(Vector2.Zero, Area.Size);
        list.ClipTo(Clip);
        if (Plate is not null)
        {
            // PlatePainter takes y as upward, so the flip is applied first, ahead of the rotation.
            PlatePainter.Paint(list, placement with { ToScreen = FlipY * toScreen }, local, Plate);
        }

        if (Texture is not null)
        {
            // Stretch of the shown part: a 64-wide area showing half of a 128-wide texture gives
            // 1, the whole of it 0.5.
            var detail = Vector2.Abs(Area.Size / (Texture.Size * Window.Size));
            list.Use(Texture, MathF.Max(detail.X, detail.Y));
            list.Rectangle(local, toScreen, Window, placement.Shade(Color.White));
        }

        if (!string.IsNullOrEmpty(Text))
        {
            Layout.Set(Text, FontSize, Weight, Area.Size);
            // Text starts at the top left corner, (-50, -20) for a 100 by 40 area.
            var fromTopLeft = placement with { ToScreen = Matrix3x2.CreateTranslation(local.Min) * toScreen };
            TextPainter.Paint(list, fromTopLeft, Layout, Area.Size, TextLook);
        }
    }
}
