using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>The C library's heap, from which a software driver takes megabytes for each frame's triangles.</summary>
internal static unsafe class DriverHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Keeps that memory from one frame to the next. Handed back to the system and asked for again, page by page, it nearly
    /// doubles the time of a crowded frame.
    /// </summary>
    public static void KeepBetweenFrames()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 64 * Megabyte);

        // With the first set, the library no longer finds this one by itself: smaller blocks stay in the heap.
        setOption(MapThreshold, Megabyte);
    }
}
