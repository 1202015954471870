namespace Wickmore.Engine.Animation;

/// <summary>A call that a clip makes as it passes <paramref name="Time"/>, in seconds from its start.</summary>
public sealed record ClipEvent(float Time, Action<ClipEvent> Handler, string Text = "", Node? Target = null);
