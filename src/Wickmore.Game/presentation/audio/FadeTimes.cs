namespace Wickmore.Game.Presentation;

/// <summary>The seconds that shape a queued sound: its wait, the fade of what it replaces, and its own two fades.</summary>
public readonly record struct FadeTimes(float In = 0f, float Out = 0f, float PreviousOut = 0f, float Delay = 0f);
