using System.Runtime.InteropServices;

namespace Pimbrook.Desktop;

/// <summary>
/// Settles how the C library's allocator treats large blocks, which is where rasterised pictures live. Left to
/// itself, glibc raises its threshold for giving a large block its own mapping each time such a block is freed;
/// after the first scene change, picture-sized blocks come from heaps that are never handed back, and the
/// process grows with every scene visited. With the threshold fixed, a freed picture returns its memory.
/// </summary>
internal static partial class NativeHeap
{
    const int MmapThresholdOption = -3;
    const int MmapThreshold = 128 * 1024;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int option, int value);

    public static void Settle()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            Mallopt(MmapThresholdOption, MmapThreshold);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }
}
