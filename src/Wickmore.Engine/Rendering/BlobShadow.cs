namespace Wickmore.Engine.Rendering;

/// <summary>A soft dark patch on the ground straight below its node, however high that is.</summary>
public sealed class BlobShadow : Renderer
{
    public float Radius { get; set; } = 0.5f;

    public float Opacity { get; set; } = 0.5f;
}
