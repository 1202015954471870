/*
 * Holds the OpenGL bindings that the graphics classes share, and the few operations that touch the
 * window itself. Load has to run first, with the window's context current, because Gl is null
 * until then. It looks up the functions through FunctionFinder and returns a description of the
 * device. Clearing, reading and restoring state work on framebuffer 0, which is the window, and
 * leave it bound.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Raylib = Raylib_cs.Raylib;

namespace Wickmore.Desktop.Graphics;

/// <summary>
/// The window's OpenGL context. The 3D picture is drawn through it directly, because Raylib offers no multisampled targets,
/// stencil or 32-bit indices.
/// </summary>
internal static unsafe class OpenGl
{
    public static GL Gl { get; private set; } = null!;

    /// <summary>Binds to the current context and describes the device behind it.</summary>
    public static GraphicsDevice Load()
    {
        Gl = GL.GetApi(FunctionFinder());
        int monitor = Raylib.GetCurrentMonitor();
        Rect display = Letterbox.Fit(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        // Shifting right by 20 turns bytes into mebibytes, so 8 GiB gives 8192.
        int megabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        return new GraphicsDevice(Gl.GetStringS(StringName.Renderer), megabytes, (int)display.Width, (int)display.Height);
    }

    public static void ClearWindow(Color color)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Puts back the state that Raylib takes for granted when it draws the 2D overlay.</summary>
    public static void RestoreOverlayState(int width, int height)
    {
        // The 3D drawing leaves its own framebuffer, vertex array, depth test, culling and
        // premultiplied blending behind. Overlay drawing would inherit whichever of these is not
        // reset here.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        Gl.BindVertexArray(0);
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// The area is measured in OpenGL's way, with Y counted from the bottom of the window. The
    /// pixels come back top row first.
    /// </summary>
    public static Pixels ReadWindow(Rect area)
    {
        var pixels = new Pixels((int)area.Width, (int)area.Height, new byte[(int)area.Width * (int)area.Height * 4]);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.ReadPixels<byte>(
            (int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Rgba);
        FlipRows(pixels);
        // Alpha is every fourth byte, at 3, 7, 11 and so on. The window's alpha holds whatever
        // blending left there, so it is overwritten to make the picture opaque.
        for (int alpha = 3; alpha < pixels.Rgba.Length; alpha += 4)
        {
            pixels.Rgba[alpha] = byte.MaxValue;
        }

        return pixels;
    }

    /// <summary>Pictures run from the top row down, OpenGL's from the bottom up.</summary>
    public static void FlipRows(Pixels pixels)
    {
        int stride = pixels.Width * 4;
        Span<byte> spare = new byte[stride];
        // Rows are swapped in place from both ends inwards. With a height of 3, rows 0 and 2
        // change places and row 1 stays; a height of 0 or 1 changes nothing.
        for (int top = 0, bottom = pixels.Height - 1; top < bottom; top++, bottom--)
        {
            Span<byte> upper = pixels.Rgba.AsSpan(top * stride, stride);
            Span<byte> lower = pixels.Rgba.AsSpan(bottom * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }

    private static Func<string, nint> FunctionFinder()
    {
        (string path, string finderName) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(path);
        // The library's own exports are tried first, since wglGetProcAddress does not answer for
        // the oldest functions, which opengl32.dll exports itself. A name found neither way gives
        // 0.
        return name => NativeLibrary.TryGetExport(library, name, out nint exported) ? exported
            : NativeLibrary.TryGetExport(library, finderName, out nint finder) ? Ask(finder, name)
            : 0;
    }

    private static nint Ask(nint finder, string name)
    {
        // The native finder expects a C string, hence the closing zero byte. The array stays
        // pinned for the length of the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)finder)(text);
        }
    }
}
