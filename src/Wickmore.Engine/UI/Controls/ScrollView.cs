namespace Wickmore.Engine.UI;

/// <summary>Moves a content widget behind its own, by dragging, flinging and the mouse wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float SpeedKeptPerSecond = 0.02f;
    private const float RestingSpeed = 4;
    private const float WheelSpeed = 520;
    private const float ShortestThumb = 32;

    private bool _dragging;
    private Vector2 _lastPosition;

    /// <summary>A child of this node.</summary>
    public required Widget Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>Lets the content leave the view, for an owner that brings it back by itself.</summary>
    public bool Unrestricted { get; set; }

    /// <summary>A bar that shows which part is in view; hidden while everything is.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the content's position in each frame in which it moved.</summary>
    public Action<Vector2>? OnValueChanged { get; set; }

    public Widget Viewport => Node.Require<Widget>();

    /// <summary>0 with the content's top or left end in view, 1 with its other end.</summary>
    public float Progress
    {
        get => Overhang > 0 ? Vector2.Dot(Content.Position - StartPosition, Onward) / Overhang : 0;
        set => Content.Position += Onward * (value * Overhang - Vector2.Dot(Content.Position - StartPosition, Onward));
    }

    private Vector2 Onward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    private Vector2 StartPosition => Viewport.PointAt(Edge.TopLeft) - Content.PointAt(Edge.TopLeft);

    private float Overhang => MathF.Max(0, Horizontal ? Content.Width - Viewport.Width : Content.Height - Viewport.Height);

    public void StopMovement() => Velocity = Vector2.Zero;

    void IDragHandler.OnBeginDrag() => _dragging = true;

    void IDragHandler.OnDrag(Vector2 delta) => Content.Position += delta * Vector2.Abs(Onward);

    void IDragHandler.OnEndDrag() => _dragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (!Unrestricted)
        {
            Velocity -= Onward * notches * WheelSpeed;
        }
    }

    protected override void OnEnable()
    {
        Viewport.Clips = true;
        Viewport.BlocksPointer = true;
        RunsWhileSuspended = true;
        _dragging = false;
        StopMovement();
    }

    protected override void OnAfterFrame()
    {
        if (_dragging)
        {
            Velocity = Vector2.Lerp(Velocity, (Content.Position - _lastPosition) / Time.UnscaledDelta, 0.5f);
        }
        else
        {
            Content.Position += Velocity * Time.UnscaledDelta;
            Velocity *= Velocity.Length() < RestingSpeed ? 0 : MathF.Pow(SpeedKeptPerSecond, Time.UnscaledDelta);
        }

        if (!Unrestricted)
        {
            KeepInView();
        }

        PlaceThumb();
        if (Content.Position != _lastPosition)
        {
            _lastPosition = Content.Position;
            OnValueChanged?.Invoke(_lastPosition);
        }
    }

    private void KeepInView()
    {
        var progress = Progress;
        if (progress is <= 0 or >= 1)
        {
            Progress = Math.Clamp(progress, 0, 1);
            StopMovement();
        }
    }

    private void PlaceThumb()
    {
        if (Thumb is null)
        {
            return;
        }

        Thumb.Opacity = Overhang > 0 ? 1 : 0;
        var view = Horizontal ? Viewport.Width : Viewport.Height;
        var length = MathF.Max(ShortestThumb, view * view / (view + Overhang));
        Thumb.Size = Horizontal ? Thumb.Size with { X = length } : Thumb.Size with { Y = length };
        Thumb.AnchoredPosition = -Onward * Progress * (view - length);
    }
}
