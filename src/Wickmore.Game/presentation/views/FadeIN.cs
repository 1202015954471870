namespace Wickmore.Game.Presentation;

/// <summary>Fades its node's material in. It aims far past opaque, so it gets there within a frame or two.</summary>
public sealed class FadeIN : Component
{
    private const float TargetAlpha = 25;
    private const float VisibleAlpha = 0.56f;

    /// <summary>How fast the material fades in, as a share of the way to its far target, each second.</summary>
    public float fadeSpeed = 32.5f;

    protected override void OnFrame()
    {
        if (Node.Get<MeshRenderer>()?.Material is { Tint.A: < VisibleAlpha } material)
        {
            var alpha = Maths.Lerp(material.Tint.A, TargetAlpha, fadeSpeed * Time.Delta);
            material.Tint = material.Tint.WithAlpha(Maths.Clamp01(alpha));
        }
    }
}
