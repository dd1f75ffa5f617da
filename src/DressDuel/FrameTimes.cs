using System.Globalization;
using System.Text;

namespace DressDuel;

/// <summary>
/// The time of every frame of a run, with the scene shown and the script line being carried out,
/// written as one tab-separated line a frame at exit (<c>--frame-times</c>): what benchmarks read
/// to take the frames of one stretch of a walk.
/// </summary>
public sealed class FrameTimes(string path)
{
    private readonly List<(double Milliseconds, int Line, string Scene)> _frames = [];

    public void Add(double milliseconds, int scriptLine, string scene) => _frames.Add((milliseconds, scriptLine, scene));

    /// <summary>Writes the file; a failure is the caller's to log, the run's result stands.</summary>
    public void Write()
    {
        var text = new StringBuilder("milliseconds\tline\tscene\n");
        foreach (var (ms, line, scene) in _frames)
            text.Append(CultureInfo.InvariantCulture, $"{ms:F3}\t{line}\t{scene}\n");
        File.WriteAllText(path, text.ToString());
    }
}
