namespace Wickmore.Engine.Animation;

/// <summary>The movement of a skeleton over time. It holds no state, so any number of clips can share one.</summary>
public interface IMotion
{
    /// <summary>In seconds.</summary>
    float Length { get; }

    bool Loops { get; }

    /// <summary>Writes every bone's pose, measured from its parent.</summary>
    void Sample(float time, Span<BonePose> pose);

    /// <summary>How far the movement has carried the model's origin from where it began.</summary>
    BonePose RootAt(float time);
}
