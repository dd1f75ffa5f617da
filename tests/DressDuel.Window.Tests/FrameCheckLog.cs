using System.Text.RegularExpressions;

namespace DressDuel.Window.Tests;

/// <summary>
/// What a window run with --check-frames found: every frame the window drew only where it changed,
/// compared with the same frame drawn whole. A walk that passes showed the player no stale pixel.
/// </summary>
public static partial class FrameCheckLog
{
    public static void AssertNoStaleFrame(GameProcess game)
    {
        var log = File.ReadAllLines(Path.Combine(game.DataFolder, "DressDuel.log"));
        var stale = log.Where(line => line.Contains("[error] Frame check:", StringComparison.Ordinal)).Take(5).ToArray();
        Assert.True(stale.Length == 0, string.Join('\n', stale));
        var summary = log.Select(line => Summary().Match(line)).LastOrDefault(m => m.Success);
        Assert.True(summary is not null, "the run logged no frame check (was --check-frames passed, under software OpenGL?)");
        Assert.True(int.Parse(summary.Groups["compared"].Value) > 100, summary.Value);
    }

    [GeneratedRegex(@"Frame check: (?<compared>\d+) of \d+ frames drawn in part")]
    private static partial Regex Summary();
}
