using System.Globalization;

namespace DressDuel.Bench.Figures;

/// <summary>The spread of frame times of a stretch of a run: median, 95th percentile, and the share of frames over 20 ms.</summary>
public sealed record FrameStats(int Frames, double P50, double P95, double Over20Share)
{
    public static FrameStats Of(IReadOnlyCollection<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToArray();
        if (sorted.Length == 0)
            throw new InvalidOperationException("no frames to measure");
        return new FrameStats(sorted.Length, Median.Of(sorted), sorted[(int)Math.Min(sorted.Length - 1, Math.Ceiling(sorted.Length * 0.95) - 1)], sorted.Count(t => t > 20) / (double)sorted.Length);
    }

    /// <summary>
    /// The frames of a frame-times file (as <c>--frame-times</c> and the reference write them) from
    /// script line <paramref name="fromLine"/> on, past the first <paramref name="skip"/> of them.
    /// </summary>
    public static FrameStats FromFile(string path, int fromLine = 0, int skip = 0) =>
        Of(File.ReadLines(path).Skip(1)
            .Select(l => l.Split('\t'))
            .Where(f => int.Parse(f[1], CultureInfo.InvariantCulture) >= fromLine)
            .Skip(skip)
            .Select(f => double.Parse(f[0], CultureInfo.InvariantCulture))
            .ToList());

    public override string ToString() => $"p50 {P50:F1} ms, p95 {P95:F1} ms, {Over20Share * 100:F1} % over 20 ms";
}
