using System.Diagnostics;
using System.Runtime.InteropServices;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Keeps frames to a rate: after a frame it sleeps until the next one is due. Due times step on
/// from the last, so the rate holds on average; a frame that ran late moves the next due time
/// instead of bringing a burst of frames after it. On Linux the sleep is the system's own to the
/// nanosecond (a managed sleep counts whole milliseconds, so frames would come a millisecond
/// early and late in turns).
/// </summary>
internal sealed partial class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _due;

    /// <summary>Sleeps until <paramref name="interval"/> seconds after the last frame was due.</summary>
    public void Wait(double interval)
    {
        var now = _clock.Elapsed.TotalSeconds;
        _due = Math.Max(_due + interval, now);
        var rest = _due - now;
        if (rest > 0.0002)
            Sleep(rest);
    }

    private static void Sleep(double seconds)
    {
        if (!OperatingSystem.IsLinux())
        {
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            return;
        }

        var whole = Math.Floor(seconds);
        var span = new TimeSpec((long)whole, (long)((seconds - whole) * 1e9));
        while (nanosleep(span, out var left) != 0 && Marshal.GetLastPInvokeError() == Interrupted)
            span = left; // a signal cut it short: sleep the rest
    }

    private const int Interrupted = 4; // EINTR

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int nanosleep(in TimeSpec request, out TimeSpec remaining);
}
