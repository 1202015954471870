namespace Wickmore.Engine.Animation;

/// <summary>A way into a state, taken on a parameter's value and blended over so many seconds.</summary>
internal sealed record Transition(string Parameter, int Value, AnimatorState Target, float Blend);
