/*
 * Owns one OpenGL texture, either filled from painted pixels with mipmaps or left as blank storage
 * for a render target. The Id initialiser generates the name before either constructor body runs.
 * Bind then makes it the current 2D texture, and Upload, Allocate, Store and Set act on whatever
 * is bound there, so Bind has to come first.
 */
using Silk.NET.OpenGL;
using static Wickmore.Desktop.Graphics.OpenGl;

namespace Wickmore.Desktop.Graphics;

/// <summary>A texture on the graphics device, with premultiplied alpha.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const float Anisotropy = 8f;

    public GpuTexture(Pixels pixels, bool repeats)
    {
        Bind(repeats);
        Upload(pixels);
    }

    public GpuTexture(RenderTexture target)
    {
        Bind(target.Repeats);
        Allocate(target);
    }

    public uint Id { get; } = Gl.GenTexture();

    public static bool IsAnisotropic => Quality.Level > 0 && !GraphicsDevice.Current.IsSoftware;

    public static InternalFormat Storage(ColorFormat format) =>
        format == ColorFormat.Half ? InternalFormat.Rgba16f : InternalFormat.Rgba8;

    public void Dispose() => Gl.DeleteTexture(Id);

    private static void Set(TextureParameterName name, GLEnum value) =>
        Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    private static void Allocate(RenderTexture target)
    {
        // A null pointer reserves the storage without filling it. Only level 0 exists here, so the
        // filter below must not be a mipmap one, or the texture would be incomplete.
        Store(Storage(target.Format), target.Width, target.Height, null);
        Set(TextureParameterName.TextureMinFilter, target.Smooth ? GLEnum.Linear : GLEnum.Nearest);
        Set(TextureParameterName.TextureMagFilter, target.Smooth ? GLEnum.Linear : GLEnum.Nearest);
    }

    private static void Upload(Pixels pixels)
    {
        // The flip happens in the caller's own array, so these pixels are upside down afterwards
        // and must not be uploaded a second time.
        FlipRows(pixels);
        fixed (byte* rgba = pixels.Rgba)
        {
            Store(InternalFormat.Rgba8, pixels.Width, pixels.Height, rgba);
        }

        // Mipmaps are made from level 0, so this has to follow Store.
        Gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, Quality.Level > 0 ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        if (IsAnisotropic)
        {
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        }
    }

    private static void Store(InternalFormat format, int width, int height, byte* rgba) =>
        Gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);

    private void Bind(bool repeats)
    {
        Gl.BindTexture(TextureTarget.Texture2D, Id);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }
}
