namespace Wickmore.Engine.Rendering;

/// <summary>How a render texture stores its colours.</summary>
public enum ColorFormat
{
    /// <summary>Eight bits a channel.</summary>
    Default,

    /// <summary>Sixteen-bit floats, which can be brighter than white.</summary>
    Half,
}

/// <summary>A texture that cameras and full-screen passes draw into. Its pixels live only on the graphics device.</summary>
public sealed class RenderTexture(int width, int height, ColorFormat format = ColorFormat.Default, bool smooth = true)
    : Texture("Render texture", Math.Max(width, 1), Math.Max(height, 1), _ => { })
{
    public ColorFormat Format => format;

    /// <summary>Whether it is read with bilinear rather than point filtering.</summary>
    public bool Smooth => smooth;

    /// <summary>
    /// True until something is drawn into it, and again after <see cref="Clear"/>; it then reads as transparent.
    /// </summary>
    public bool IsBlank { get; set; } = true;

    public void Clear() => IsBlank = true;
}
