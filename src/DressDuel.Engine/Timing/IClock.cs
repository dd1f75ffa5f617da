using System.Diagnostics;

namespace DressDuel.Engine.Timing;

/// <summary>
/// A host's one source of real time. The runtime reads <see cref="Now"/> once at the start of each
/// frame; <see cref="UtcNow"/> is the date and time on the same clock, read when asked (for what
/// lasts hours, such as an ad's expiry). The window host's runs on the wall clock, the headless
/// host's is stepped by hand.
/// </summary>
public interface IClock
{
    /// <summary>Seconds since the clock started.</summary>
    double Now { get; }

    DateTimeOffset UtcNow { get; }
}

public sealed class StopwatchClock : IClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public double Now => _watch.Elapsed.TotalSeconds;

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;
}

/// <summary>A clock that moves only when told to; its date starts at <paramref name="start"/> (by default the moment it was made).</summary>
public sealed class ManualClock(DateTimeOffset? start = null) : IClock
{
    private readonly DateTimeOffset _start = start ?? DateTimeOffset.UtcNow;

    public double Now { get; private set; }

    public DateTimeOffset UtcNow => _start + TimeSpan.FromSeconds(Now);

    public void Advance(double seconds) => Now += seconds;
}
