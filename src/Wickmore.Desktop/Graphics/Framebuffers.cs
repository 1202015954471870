/*
 * Wraps the framebuffers that scenes and full-screen passes are drawn into. A scene is drawn into
 * a SceneFramebuffer after Bind, then averaged by ResolveInto into a framebuffer with one sample
 * per pixel, the window's or a texture's. A TextureFramebuffer draws into a texture, which later
 * passes can read. Both own their OpenGL objects and delete them in Dispose.
 */
using Silk.NET.OpenGL;
using static Wickmore.Desktop.Graphics.OpenGl;

namespace Wickmore.Desktop.Graphics;

/// <summary>The size and colour format of something to draw into.</summary>
internal readonly record struct TargetShape(int Width, int Height, ColorFormat Format);

/// <summary>A render texture on the graphics device, ready to be drawn into.</summary>
internal sealed class TextureFramebuffer : IDisposable
{
    public TextureFramebuffer(RenderTexture target)
    {
        Texture = new GpuTexture(target);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Id);
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Id, 0);
    }

    /// <summary>
    /// Initialisers run before the constructor's body, so the framebuffer exists by the time it is
    /// bound there.
    /// </summary>
    public uint Id { get; } = Gl.GenFramebuffer();

    public GpuTexture Texture { get; }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(Id);
        Texture.Dispose();
    }
}

/// <summary>The multisampled colour, depth and stencil that a camera draws its scene into.</summary>
internal sealed class SceneFramebuffer : IDisposable
{
    private const uint Samples = 4;

    private readonly uint _id = Gl.GenFramebuffer();
    private readonly TargetShape _shape;
    private readonly uint _color;
    private readonly uint _depth;

    public SceneFramebuffer(TargetShape shape)
    {
        _shape = shape;
        // Needs _shape, and must come before Attach, which adds each buffer to whichever
        // framebuffer is bound.
        Bind();
        _color = Attach(GpuTexture.Storage(shape.Format), FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _id);
        // The viewport does not belong to the framebuffer in OpenGL, so it is set at each bind; a
        // pass may have left another.
        Gl.Viewport(0, 0, (uint)_shape.Width, (uint)_shape.Height);
    }

    /// <summary>Averages the samples into a framebuffer, with their bottom left corner at the given pixel.</summary>
    public void ResolveInto(uint framebuffer, int x = 0, int y = 0)
    {
        (int width, int height, _) = _shape;
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _id);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Both rectangles have the same size, as OpenGL demands for multisampled sources: 640 by
        // 360 placed at (320, 180) ends at (960, 540). Only colour is copied. Afterwards reading
        // and drawing are bound to different framebuffers, so bind again before drawing a scene.
        Gl.BlitFramebuffer(
            0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(_id);
        Gl.DeleteRenderbuffer(_color);
        Gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Colour and depth must have the same number of samples, or the framebuffer is incomplete.
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples, format, (uint)_shape.Width, (uint)_shape.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
