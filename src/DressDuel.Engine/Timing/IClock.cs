using System.Diagnostics;

namespace DressDuel.Engine.Timing;

/// <summary>A source of real time in seconds. Hosts own one; tests use <see cref="ManualClock"/>.</summary>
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
