namespace Wickmore.Game.Presentation;

/// <summary>The pieces that several match screens are built from.</summary>
internal static class MatchWidgets
{
    /// <summary>The band that heads a scorecard.</summary>
    public static readonly PlateStyle Band = Plates.Blue with { Slant = 0, Radius = 8 };

    public static readonly PlateStyle Disc = Plates.Navy.Raised() with { Slant = 0, Radius = float.MaxValue };

    public static readonly PlateStyle Ring = Plates.Highlight with { Radius = float.MaxValue, BorderWidth = 4 };

    /// <summary>The screen's one main action, at the bottom right.</summary>
    public static Button AddNext(this Component body, Action? onClick, string caption = "NEXT") =>
        body.AddButton(caption, Plates.Gold, onClick).At(400, ScreenFrame.ActionsY);

    public static Picture AddFlag(this Component parent, float height) =>
        parent.AddPicture((Texture?)null, height * 1.5f, height, height / 10).Named("Flag");

    /// <summary>A picture in front of slowly turning rays of light.</summary>
    public static Picture AddShowpiece(this Component parent, string path, float size, float x, float y)
    {
        var rays = parent.AddPicture(MatchPictures.Rays, size * 1.7f, size * 1.7f).Tinted(Palette.Sky.WithAlpha(0.45f)).At(x, y);
        rays.Loop(40, t => rays.Node.LocalEulerAngles = new Vector3(0, 0, -360 * t));
        return parent.AddPicture(path, size, size).At(x, y);
    }

    /// <summary>Runs from 0 to 1 over and over, for as long as the widget is shown.</summary>
    public static void Loop(this Widget widget, float seconds, Action<float> apply) => widget.Node.Add(
        new Tween { Duration = seconds, Loops = true, PlaysWhenShown = true, Easing = Ease.Linear, Apply = apply });

    /// <summary>A line of advice beside a mouse; the label that it returns is the holder's child.</summary>
    public static Label AddMouseHint(this Widget holder, string text, TextStyle style)
    {
        var size = MathF.Min(holder.Height - 4, style.Size * 1.9f);
        holder.AddPicture(MatchPictures.Mouse, size, size).Dock(Edge.Left, size * 0.4f);
        return holder.AddText(text, style, holder.Width - size * 2, holder.Height - 4).FromLeft(size * 1.55f);
    }

    /// <summary>A figure with its caption beneath, in a well.</summary>
    public static Label AddFigure(this Component parent, string caption, float width)
    {
        var well = parent.AddPlate(Plates.Well, width, 64);
        well.AddText(caption, TextStyle.Caption with { Size = 13 }, width - 8).At(0, -18);
        return well.AddText("", TextStyle.Heading with { Size = 26 }, width - 8).At(0, 9);
    }
}
