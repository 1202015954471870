using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wickmore.Desktop.Graphics;

/// <summary>Hands unused memory back to the system. It takes a frame or two, so it is for loading times only.</summary>
internal static unsafe class Housekeeping
{
    public static void ReturnUnusedMemory()
    {
        // Play allocates so little that the last scene and its painted pixels would otherwise lie about for many matches.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        SKGraphics.PurgeAllCaches();

        // The GNU C library keeps the holes that freed textures leave in its heap until it is asked for them.
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
