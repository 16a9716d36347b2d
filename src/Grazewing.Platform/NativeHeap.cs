using System.Runtime.InteropServices;

namespace Grazewing.Platform;

/// <summary>The C library's allocator, where it is one that can be tuned.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MappingThreshold = -3;

    /// <summary>
    /// A driver that draws in software takes megabytes for each busy picture and frees them after it. Handing them back to the
    /// system every time would cost as much as the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 16 << 20);
        setOption(MappingThreshold, 1 << 20);
    }
}
