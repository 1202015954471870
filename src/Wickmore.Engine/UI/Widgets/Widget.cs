namespace Wickmore.Engine.UI;

/// <summary>A rectangle on a canvas, placed by its node's transform; the base of everything the toolkit draws.</summary>
public class Widget : Component
{
    public static readonly Vector2 Centre = new(0.5f);

    private Vector2 _size;
    private Vector2 _pivot = Centre;

    public Vector2 Size
    {
        get => _size;
        set => Reshape(value, _pivot);
    }

    /// <summary>The point of the rectangle that sits at the node's position: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(_size, value);
    }

    public float Width
    {
        get => _size.X;
        set => Size = _size with { X = value };
    }

    public float Height
    {
        get => _size.Y;
        set => Size = _size with { Y = value };
    }

    /// <summary>The point of the parent's rectangle that this widget keeps its distance from.</summary>
    public Vector2 Anchor { get; set; } = Centre;

    /// <summary>When set, the widget follows its parent's size, less this margin on each side.</summary>
    public Vector2? StretchMargin { get; set; }

    /// <summary>The pivot's position relative to the parent's pivot.</summary>
    public Vector2 Position
    {
        get => new(Node.LocalPosition.X, Node.LocalPosition.Y);
        set => Node.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The pivot's position relative to the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Position - AnchorPoint;
        set => Position = value + AnchorPoint;
    }

    /// <summary>A displacement that layout ignores, so that a slide never fights a layout group.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Fades this widget and everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Cuts everything under this widget to its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Takes the pointer, so that nothing behind it does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Keeps its own place inside a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Multiplies whatever the widget draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The state of the control this widget stands for, which shades it and everything under it.</summary>
    internal ControlLook Look { get; set; } = ControlLook.Normal;

    internal Rect Bounds => Rect.FromCorners(-_pivot * _size, (Vector2.One - _pivot) * _size);

    private Vector2 AnchorPoint => Node.Parent?.Get<Widget>() is { } parent ? parent.PointAt(Anchor) : Vector2.Zero;

    /// <summary>The local position of a point given as fractions of the rectangle.</summary>
    public Vector2 PointAt(Vector2 fraction) => (fraction - _pivot) * _size;

    public void SetActive(bool active) => Node.SetActive(active);

    internal virtual void Draw(DrawList list, in Placement placement)
    {
    }

    private void Reshape(Vector2 size, Vector2 pivot)
    {
        if (size == _size && pivot == _pivot)
        {
            return;
        }

        var (oldSize, oldPivot) = (_size, _pivot);
        (_size, _pivot) = (size, pivot);
        if (Node is null)
        {
            return; // Still inside its object initialiser, with no children to move.
        }

        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Get<Widget>() is not { } child)
            {
                continue;
            }

            child.Position += PointAt(child.Anchor) - (child.Anchor - oldPivot) * oldSize;
            if (child.StretchMargin is { } margin)
            {
                child.Size = size - 2 * margin;
            }
        }
    }
}
