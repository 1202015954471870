namespace Wickmore.Engine.UI;

/// <summary>What a node inherits on the way down a canvas: its transform to the screen, its clip and its shading.</summary>
internal readonly record struct Placement(Matrix3x2 ToScreen, Rect Clip, Vector4 Tint, float Glow, bool IsGrey = false)
{
    private const float FaintestVisible = 0.01f;

    public static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly Vector3 Slate = new(0.88f, 1, 1.2f);

    private bool IsVisible => Tint.W > FaintestVisible && !Clip.IsEmpty;

    /// <summary>Logical pixels for each local unit.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant()));

    public static Placement Root(Matrix3x2 toScreen) => new(toScreen, WholeScreen, Vector4.One, 0);

    public bool FillsScreen(Rect local) => Tint.W >= 1 && local.Transformed(ToScreen).Intersect(Clip) == WholeScreen;

    public Placement Tinted(Color color) => this with { Tint = Tint * color.ToVector4() };

    /// <summary>The colour as it reaches the screen, multiplied by its alpha.</summary>
    public Vector4 Shade(Color color)
    {
        var tinted = Tint * color.ToVector4();
        tinted = IsGrey ? new Vector4(Slate * Vector3.Dot(tinted.AsVector3(), Luminance), tinted.W) : tinted;
        var lit = Vector4.Clamp(Vector4.Lerp(tinted, Vector4.One, Glow) with { W = tinted.W }, Vector4.Zero, Vector4.One);
        return (lit * lit.W) with { W = lit.W };
    }

    /// <summary>Finds a child node's placement and its widget, if it has one; false when nothing of it can be seen.</summary>
    public bool TryEnter(Node node, out Widget? widget, out Placement placement)
    {
        widget = node.ActiveSelf ? node.Get<Widget>() : null;
        placement = node.ActiveSelf ? Enter(node, widget) : default;
        return placement.IsVisible;
    }

    private Placement Enter(Node node, Widget? widget)
    {
        var look = widget?.Look ?? ControlLook.Normal;
        var local = Matrix3x2.CreateScale(node.LocalScale.X * look.Scale, node.LocalScale.Y * look.Scale);
        if (!node.LocalRotation.IsIdentity)
        {
            local *= Matrix3x2.CreateRotation(2 * MathF.Atan2(node.LocalRotation.Z, node.LocalRotation.W));
        }

        local.Translation = new Vector2(node.LocalPosition.X, node.LocalPosition.Y);
        if (widget is null)
        {
            return this with { ToScreen = local * ToScreen };
        }

        // A pressed control shrinks about its middle, wherever its pivot is.
        local.Translation += widget.Offset + widget.Bounds.Center * (1 - look.Scale);
        var toScreen = local * ToScreen;
        var clip = widget.Clips ? Clip.Intersect(widget.Bounds.Transformed(toScreen)) : Clip;
        var shade = new Vector4(look.Brightness, look.Brightness, look.Brightness, Math.Clamp(widget.Opacity, 0, 1));
        return new Placement(toScreen, clip, Tint * shade, Glow + look.Glow, IsGrey || look.IsGrey);
    }
}
