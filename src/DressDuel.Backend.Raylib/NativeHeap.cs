using System.Runtime.InteropServices;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Keeps large native blocks from lingering after they are freed. glibc's malloc raises the size
/// from which it maps blocks straight from the system each time such a block is freed, and from
/// then on serves blocks of that size from heaps it seldom gives back; decoded images and their
/// mipmap chains are many megabytes and freed at once, so without a fixed threshold a process
/// keeps every scene's worth of them (a window run through one contest peaked 150 MiB higher).
/// </summary>
internal static partial class NativeHeap
{
    private const int MallocMmapThreshold = -3; // M_MMAP_THRESHOLD
    private const int Threshold = 128 * 1024; // glibc's own starting value, held fixed

    private static int _done;

    public static void ReturnLargeBlocks()
    {
        if (!LinuxDesktop.NativeCalls || Interlocked.Exchange(ref _done, 1) == 1)
            return;
        try
        {
            _ = mallopt(MallocMmapThreshold, Threshold);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl has no such setting): its malloc keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
