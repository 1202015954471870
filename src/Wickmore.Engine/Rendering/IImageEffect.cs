namespace Wickmore.Engine.Rendering;

/// <summary>Turns a camera's image into the final one.</summary>
public interface IImageEffect
{
    /// <summary>Runs just before the camera draws.</summary>
    void BeforeRender(IGraphics graphics);

    void RenderImage(IGraphics graphics, RenderTexture source, RenderTexture destination);
}

/// <summary>What an image effect may ask of the graphics device.</summary>
public interface IGraphics
{
    /// <summary>Borrows a target, whose contents are undefined, until it is released.</summary>
    RenderTexture Take(int width, int height, ColorFormat format, bool smooth = true);

    void Release(RenderTexture target);

    void Copy(RenderTexture source, RenderTexture destination);

    /// <summary>Fills the whole destination by one pass of the material's shader, which reads the source as "_MainTex".</summary>
    void Blit(RenderTexture source, RenderTexture destination, Material material, int pass);

    /// <summary>Draws what a camera sees into its target now, every solid surface with the one given shading.</summary>
    void Render(Camera camera, Shading replacement);
}
