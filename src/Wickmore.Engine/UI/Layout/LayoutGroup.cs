namespace Wickmore.Engine.UI;

/// <summary>Places the active child widgets of its node, at the end of every frame.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<Widget> _items = [];

    /// <summary>Places the children now, for a caller that needs their positions within this frame.</summary>
    public void Arrange()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.ActiveSelf && child.Get<Widget>() is { IgnoresLayout: false } item)
            {
                child.Get<LayoutGroup>()?.Arrange();
                _items.Add(item);
            }
        }

        Arrange(Node.Require<Widget>(), _items);
    }

    protected abstract void Arrange(Widget area, List<Widget> items);

    protected override void OnEnable() => UiSystem.Add(this);

    protected override void OnDisable() => UiSystem.Remove(this);

    protected static void CentreAt(Widget item, Vector2 point) => item.Position = point - item.PointAt(Widget.Centre);
}
