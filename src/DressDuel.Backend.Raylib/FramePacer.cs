using System.Diagnostics;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Keeps frames to a rate: after a frame it sleeps until the next one is due. Due times step on
/// from the last, so the rate holds on average; a frame that ran late moves the next due time
/// instead of bringing a burst of frames after it.
/// </summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _due;

    /// <summary>Sleeps until <paramref name="interval"/> seconds after the last frame was due.</summary>
    public void Wait(double interval)
    {
        var now = _clock.Elapsed.TotalSeconds;
        _due = Math.Max(_due + interval, now);
        var rest = _due - now;
        if (rest > 0.0005)
            Thread.Sleep(TimeSpan.FromSeconds(rest));
    }
}
