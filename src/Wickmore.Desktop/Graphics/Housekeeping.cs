using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wickmore.Desktop.Graphics;

/// <summary>Hands unused memory back to the system. It takes a frame or two, so it is for loading times only.</summary>
internal static unsafe class Housekeeping
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int SpareHeapBytes = 16 << 20;
    private const int LargeBlockBytes = 1 << 20;

    // Left to itself, the GNU C library puts ever larger blocks in its heap, where freeing them returns nothing.
    static Housekeeping()
    {
        var setOption = (delegate* unmanaged<int, int, int>)FromGnuLibrary("mallopt");
        if (setOption is not null)
        {
            setOption(MapThresholdOption, LargeBlockBytes);
            setOption(TrimThresholdOption, SpareHeapBytes);
        }
    }

    public static void ReturnUnusedMemory()
    {
        // Play allocates so little that the last scene and its painted pixels would otherwise lie about for many matches.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        SKGraphics.PurgeAllCaches();

        var trimHeap = (delegate* unmanaged<nuint, int>)FromGnuLibrary("malloc_trim");
        if (trimHeap is not null)
        {
            trimHeap(0);
        }
    }

    private static nint FromGnuLibrary(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, function, out nint address)
            ? address
            : 0;
}
