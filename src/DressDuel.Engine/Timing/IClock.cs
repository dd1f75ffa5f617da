using System.Diagnostics;

namespace DressDuel.Engine.Timing;

/// <summary>
/// A host's one source of real time, in seconds. The runtime reads it once at the start of each
/// frame; the window host's runs on the wall clock, the headless host's is stepped by hand.
/// </summary>
public interface IClock
{
    double Now { get; }
}

public sealed class StopwatchClock : IClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public double Now => _watch.Elapsed.TotalSeconds;
}

public sealed class ManualClock : IClock
{
    public double Now { get; private set; }

    public void Advance(double seconds) => Now += seconds;
}
