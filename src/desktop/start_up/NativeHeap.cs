using System.Runtime.InteropServices;

namespace Gritwheel.Desktop.StartUp;

/// <summary>How the C library hands memory back to the system, for the pixels of art, tinted copies and pictures.</summary>
/// <remarks>
/// glibc maps a large block on its own and unmaps it when freed, but raises that threshold to the size of every such block
/// freed, up to 32 MiB: after the rasters of one large window, those of the next would come from its heaps, which keep what
/// is freed. A fixed threshold gives every raster of a few rows back as soon as it is freed, and a trim what the heaps of the workers keep.
/// </remarks>
static class NativeHeap
{
    const int MmapThreshold = -3;
    const int MappedFrom = 256 << 10;

    static readonly bool IsGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    public static void MapLargeBlocks()
    {
        if (IsGlibc) _ = mallopt(MmapThreshold, MappedFrom);
    }

    /// <summary>Gives the free pages of every heap back to the system; some milliseconds.</summary>
    public static void Trim()
    {
        if (IsGlibc) _ = malloc_trim(0);
    }

    [DllImport("libc.so.6")]
    static extern int mallopt(int parameter, int value);

    [DllImport("libc.so.6")]
    static extern int malloc_trim(nuint pad);
}
