namespace Wickmore.Game.Field;

/// <summary>Passes the events of a camera rig's clips on to whoever is directing.</summary>
public sealed class CameraAnimHandler : Component
{
    /// <summary>The rig, the event's text, and which of the two operations was called.</summary>
    public static event Action<Node, string, string>? CameraCallback;

    public void OnAnimOver(string text) => CameraCallback?.Invoke(Node, text, nameof(OnAnimOver));

    public void OnCrossFade(string text) => CameraCallback?.Invoke(Node, text, nameof(OnCrossFade));
}
