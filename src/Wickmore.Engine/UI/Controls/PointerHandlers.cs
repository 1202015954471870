namespace Wickmore.Engine.UI;

/// <summary>Hears the pointer over its widget, or over a blocking widget under it. Enter always comes before down.</summary>
public interface IPointerHandler
{
    void OnPointerEnter();

    void OnPointerLeave();

    void OnPointerDown();

    /// <summary>The press is over; <paramref name="clicked"/> when it ended on the widget and never became a drag.</summary>
    void OnPointerUp(bool clicked);
}

/// <summary>Hears a drag that began on its widget or on anything under it.</summary>
public interface IDragHandler
{
    void OnBeginDrag();

    /// <summary>The pointer moved by <paramref name="delta"/> canvas units, y up.</summary>
    void OnDrag(Vector2 delta);

    void OnEndDrag();
}

/// <summary>Hears the mouse wheel over its widget or anything under it.</summary>
public interface IWheelHandler
{
    /// <summary>Positive <paramref name="notches"/> roll away from the player.</summary>
    void OnWheel(float notches);
}
