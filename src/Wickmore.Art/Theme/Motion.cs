namespace Wickmore.Art.Theme;

/// <summary>The ways in which widgets arrive, leave and ask for attention.</summary>
public static class Motion
{
    public static readonly Vector2 FromRight = new(64, 0);
    public static readonly Vector2 FromBelow = new(0, -40);

    /// <summary>Slides and fades in from a displacement, each time it is shown and whenever the id is restarted.</summary>
    public static Tween SlideIn(this Widget widget, Vector2 from, string id = "", float delay = 0) => widget.Node.Add(new Tween
    {
        Id = id,
        Delay = delay,
        PlaysWhenShown = true,
        Apply = t => (widget.Offset, widget.Opacity) = (from * (1 - t), float.Lerp(delay > 0 ? 0 : 0.2f, 1, t)),
    });

    /// <summary>Slides and fades out when the id is restarted.</summary>
    public static Tween SlideOut(this Widget widget, Vector2 to, string id) => widget.Node.Add(new Tween
    {
        Id = id,
        Duration = 0.25f,
        Easing = Ease.In,
        Apply = t => (widget.Offset, widget.Opacity) = (to * t, 1 - t),
    });

    /// <summary>Springs up to its size, each time it is shown and whenever the id is restarted.</summary>
    public static Tween PopIn(this Widget widget, string id = "", float fromScale = 0.88f) => widget.Node.Add(new Tween
    {
        Id = id,
        Duration = 0.22f,
        Easing = Ease.OutBack,
        PlaysWhenShown = true,
        Apply = t => widget.Node.LocalScale = new Vector3(fromScale + (1 - fromScale) * t),
    });

    /// <summary>Swells and shrinks for as long as it is shown.</summary>
    public static Tween Pulse(this Widget widget, float swell = 0.06f) => widget.Node.Add(new Tween
    {
        Duration = 1.1f,
        Easing = Ease.ThereAndBack,
        Loops = true,
        PlaysWhenShown = true,
        Apply = t => widget.Node.LocalScale = new Vector3(1 + swell * t),
    });
}
