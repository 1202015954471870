namespace Wickmore.Engine.UI;

/// <summary>The root of a tree of widgets: 1280 x 720 units over the whole picture, origin at the centre, y up.</summary>
public sealed class UiCanvas : Widget
{
    /// <summary>Canvases of this order and higher lie above the immediate-mode GUI; the others lie below it.</summary>
    public const int SystemOrder = 1000;

    public static readonly Vector2 Extent = new(1280, 720);

    public UiCanvas() => Size = Extent;

    /// <summary>Higher canvases are drawn later and get the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>On a picture that is not 16:9, whether the scale follows the width (0) or the height (1).</summary>
    public float MatchWidthOrHeight { get; set; } = 1;

    internal bool IsSystem => Order >= SystemOrder;

    /// <summary>From canvas units to logical pixels counted from the top left.</summary>
    internal Matrix3x2 ToScreen
    {
        get
        {
            var screen = Screen.Size;
            var scale = float.Lerp(screen.X / Extent.X, screen.Y / Extent.Y, MatchWidthOrHeight);
            return new Matrix3x2(scale, 0, 0, -scale, screen.X / 2, screen.Y / 2);
        }
    }

    public static UiCanvas Create(string name, int order = 0, Node? parent = null) =>
        new Node(name, parent).Add(new UiCanvas { Order = order });

    protected override void OnEnable() => UiSystem.Add(this);

    protected override void OnDisable() => UiSystem.Remove(this);
}
