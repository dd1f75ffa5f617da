using System.Diagnostics;

namespace DressDuel;

/// <summary>
/// When each start-up phase ended, counted from the start of Main; reported once the first frame
/// is drawn, with the runtime's own start (process launch to Main) worked out at that point.
/// </summary>
public sealed class StartupTimeline
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly List<(string Phase, double EndMs)> _phases = [];

    public void End(string phase) => _phases.Add((phase, _clock.Elapsed.TotalMilliseconds));

    /// <summary>"start-up 312 ms to the first frame: runtime 28, window 101, ..."; each figure is its phase's own length.</summary>
    public string Report()
    {
        var inMain = _clock.Elapsed.TotalMilliseconds;
        var sinceLaunch = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        var runtime = Math.Max(0, sinceLaunch - inMain);
        var parts = new List<string> { $"runtime {runtime:F0}" };
        var previous = 0.0;
        foreach (var (phase, end) in _phases)
        {
            parts.Add($"{phase} {end - previous:F0}");
            previous = end;
        }

        return $"start-up {runtime + previous:F0} ms to the first frame: {string.Join(", ", parts)}";
    }
}
