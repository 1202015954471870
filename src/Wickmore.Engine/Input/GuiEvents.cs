/*
 * Turns the pointer phase and back key held for the frame into a run of GUI ticks through Roster,
 * with Current naming the event during each.
 */
namespace Wickmore.Engine;

public enum GuiEvent
{
    None,
    Layout,
    Press,
    Drag,
    Release,
    Key,
    Repaint,
}

/// <summary>The events of the immediate-mode GUI: layout, one for each input of the frame, then repaint.</summary>
public static class GuiEvents
{
    public static GuiEvent Current { get; private set; }

    internal static void Raise()
    {
        Raise(GuiEvent.Layout);
        // Read after the Layout tick, so a touch swallowed there raises no event; a Stationary one
        // raises none either.
        Raise(Pointer.Phase switch
        {
            TouchPhase.Began => GuiEvent.Press,
            TouchPhase.Moved => GuiEvent.Drag,
            TouchPhase.Ended => GuiEvent.Release,
            _ => GuiEvent.None,
        });
        Raise(Keys.BackPressed ? GuiEvent.Key : GuiEvent.None);
        Raise(GuiEvent.Repaint);
        Current = GuiEvent.None;
    }

    private static void Raise(GuiEvent guiEvent)
    {
        if (guiEvent != GuiEvent.None)
        {
            Current = guiEvent;
            Roster.Tick(Component.Callbacks.GuiEvent);
        }
    }
}
