namespace Wickmore.Engine.UI;

/// <summary>Turns the pointer's state into enter, press, click, drag and wheel notices for the widgets under it.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;

    /// <summary>Panels come and go under a resting pointer, so its hover is checked now and then.</summary>
    private const int FramesBetweenIdleChecks = 8;

    private Node? _hovered;
    private Node? _pressed;
    private Node? _dragged;
    private Vector2 _pressedAt;
    private bool _dragging;

    /// <summary>The pointer in logical pixels from the top left.</summary>
    public static Vector2 Point => new(Pointer.Position.X, Screen.Height - Pointer.Position.Y);

    /// <summary>The nearest node at or above a widget with a live handler of this kind.</summary>
    public static Node? OwnerOf<T>(Widget? widget) where T : class
    {
        var node = widget?.Node;
        while (node is not null && node.Get<T>() is not Component { IsLive: true })
        {
            node = node.Parent;
        }

        return node;
    }

    public void Route()
    {
        var idle = Pointer.Phase == TouchPhase.None && Pointer.Delta == Vector2.Zero && Pointer.Wheel == 0;
        if (idle && Time.FrameCount % FramesBetweenIdleChecks != 0)
        {
            return;
        }

        var hit = UiSystem.WidgetAt(Point);
        Hover(_dragging ? null : OwnerOf<IPointerHandler>(hit));
        if (Pointer.Wheel != 0)
        {
            Tell<IWheelHandler>(OwnerOf<IWheelHandler>(hit), static handler => handler.OnWheel(Pointer.Wheel));
        }

        if (Pointer.Pressed)
        {
            Press(hit);
        }
        else if (Pointer.Delta != Vector2.Zero && Pointer.Phase != TouchPhase.None)
        {
            Drag();
        }

        if (!Pointer.Held)
        {
            Release();
        }
    }

    private static void Tell<T>(Node? node, Action<T> notice)
    {
        for (var i = 0; node != null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsLive: true })
            {
                notice(handler);
            }
        }
    }

    private void Hover(Node? target)
    {
        if (target != _hovered)
        {
            Tell<IPointerHandler>(_hovered, static handler => handler.OnPointerLeave());
            _hovered = target;
            Tell<IPointerHandler>(target, static handler => handler.OnPointerEnter());
        }
    }

    private void Press(Widget? hit)
    {
        Release();

        // The control may have been hidden and shown again under a resting pointer, and so have forgotten it.
        if (_hovered?.Get<Control>() is { IsHovered: false })
        {
            Tell<IPointerHandler>(_hovered, static handler => handler.OnPointerEnter());
        }

        (_pressed, _dragged, _pressedAt) = (_hovered, OwnerOf<IDragHandler>(hit), Pointer.Position);
        Tell<IPointerHandler>(_pressed, static handler => handler.OnPointerDown());
    }

    private void Drag()
    {
        if (!_dragging && _dragged != null && Vector2.Distance(Pointer.Position, _pressedAt) > DragThreshold)
        {
            _dragging = true;
            EndPress(clicked: false);
            Tell<IDragHandler>(_dragged, static handler => handler.OnBeginDrag());
        }

        if (_dragging)
        {
            Tell<IDragHandler>(_dragged, static handler => handler.OnDrag(Pointer.Delta));
        }
    }

    private void Release()
    {
        var dragged = _dragging ? _dragged : null;
        (_dragging, _dragged) = (false, null);
        Tell<IDragHandler>(dragged, static handler => handler.OnEndDrag());
        EndPress(clicked: Pointer.Released && _pressed == _hovered);
    }

    private void EndPress(bool clicked)
    {
        var pressed = _pressed;
        _pressed = null;
        Tell<IPointerHandler>(pressed, clicked ? static h => h.OnPointerUp(true) : static h => h.OnPointerUp(false));
    }
}
