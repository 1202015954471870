using Raylib_cs;
using Wickmore.Desktop.Graphics;

namespace Wickmore.Desktop;

/// <summary>The graphics device's side of every render texture, and the pool of those that effects borrow.</summary>
internal static class RenderTargets
{
    private static readonly GpuCache<RenderTexture, TextureFramebuffer> Framebuffers = new(target => new(target));
    private static readonly List<RenderTexture> Spare = [];

    public static TextureFramebuffer Of(RenderTexture target) => Framebuffers[target];

    /// <summary>What has been drawn into the texture, bottom row first; null while it is blank.</summary>
    public static Texture2D? ForOverlay(RenderTexture target) =>
        target.IsBlank || !Framebuffers.Holds(target) ? null : new Texture2D
        {
            Id = Of(target).Texture.Id,
            Width = target.Width,
            Height = target.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

    public static RenderTexture Take(int width, int height, ColorFormat format, bool smooth = true)
    {
        var wanted = (Math.Max(width, 1), Math.Max(height, 1), format, smooth);
        for (int i = 0; i < Spare.Count; i++)
        {
            RenderTexture spare = Spare[i];
            if ((spare.Width, spare.Height, spare.Format, spare.Smooth) == wanted)
            {
                Spare.RemoveAt(i);
                return spare;
            }
        }

        return new RenderTexture(width, height, format, smooth);
    }

    public static void Release(RenderTexture target) => Spare.Add(target);

    public static void Empty()
    {
        Spare.Clear();
        Framebuffers.Empty();
    }
}
