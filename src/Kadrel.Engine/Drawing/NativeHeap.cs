using System.Runtime.InteropServices;

namespace Kadrel.Engine.Drawing;

/// <summary>
/// Rasters come and go in every size, painted on many threads. Left to itself, glibc's allocator keeps their freed
/// pixels inside per-thread arenas, where they are lost to the rest of the system. Other C libraries need nothing.
/// </summary>
internal static class NativeHeap
{
    private const int MmapThresholdOption = -3;

    // Blocks from this size on are mapped and unmapped one by one: a raster's pixels go back as it is freed.
    private const int SmallestMappedBlock = 128 * 1024;

    private static bool _isGlibc = OperatingSystem.IsLinux();

    /// <summary>Called once, before painting begins.</summary>
    public static void MapLargeBlocks() => Call(() => mallopt(MmapThresholdOption, SmallestMappedBlock));

    /// <summary>Gives back the pages that lie wholly in freed memory, after many rasters were freed at once.</summary>
    public static void GiveBackFreePages() => Call(() => malloc_trim(0));

    private static void Call(Func<int> call)
    {
        if (!_isGlibc)
        {
            return;
        }

        try
        {
            call();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _isGlibc = false;
        }
    }

    [DllImport("libc", ExactSpelling = true)]
    private static extern int mallopt(int option, int value);

    [DllImport("libc", ExactSpelling = true)]
    private static extern int malloc_trim(nuint pad);
}
