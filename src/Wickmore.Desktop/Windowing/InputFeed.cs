using Raylib_cs;

namespace Wickmore.Desktop;

/// <summary>Polls the window and tells the engine of the mouse, the back key, focus and minimising.</summary>
internal sealed class InputFeed
{
    private const uint SetGestureEvent = 17;
    private const Gesture Untouched = Gesture.PinchOut;

    private bool _wasDown;

    public void Poll(Rect picture)
    {
        MarkUntouched();
        Raylib.PollInputEvents();
        ReportMouse(Letterbox.ToLogical(Raylib.GetMousePosition(), picture));
        Pointer.ReportWheel(Raylib.GetMouseWheelMove());
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (key == (int)KeyboardKey.Escape)
            {
                Keys.ReportBack();
            }
        }

        App.SetFocus(Raylib.IsWindowFocused());
        App.SetPaused(Raylib.IsWindowMinimized());
    }

    // Raylib keeps only a button's latest state, so a touchpad tap that starts and ends between two polls would vanish.
    // Every button event does overwrite the current gesture, though: planting one that no mouse can make reveals the tap.
    private static unsafe void MarkUntouched()
    {
        var mark = new AutomationEvent { Type = SetGestureEvent };
        mark.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(mark);
    }

    private static bool OtherButtonChanged()
    {
        for (MouseButton button = MouseButton.Right; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
            {
                return true;
            }
        }

        return false;
    }

    private void ReportMouse(Vector2 position)
    {
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (down == _wasDown && Raylib.GetGestureDetected() != Untouched && !OtherButtonChanged())
        {
            Pointer.Report(position, !down);
        }

        Pointer.Report(position, down);
        _wasDown = down;
    }
}
