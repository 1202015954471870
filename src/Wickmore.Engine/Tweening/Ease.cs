namespace Wickmore.Engine.Tweening;

/// <summary>Easing curves, from progress in time (0..1) to progress in value.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    /// <summary>Runs a little past the end and settles back.</summary>
    public static float OutBack(float t) => 1 - (1 - t) * (1 - t) * ((Overshoot + 1) * (1 - t) - Overshoot);

    /// <summary>Goes to the end and returns, smoothly enough to loop.</summary>
    public static float ThereAndBack(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau);
}
