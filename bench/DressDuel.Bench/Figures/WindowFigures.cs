using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace DressDuel.Bench.Figures;

/// <summary>
/// The rows of the window game beside a reference window of the same run, in turns (game,
/// reference, game, reference ...): the frames of styling beside a window drawing the same sprites,
/// the processor time of the idle main menu beside an idle window, the memory at mode selection after
/// ten contests beside the same after one, and the 3D demo with enemies beside its own level without.
/// </summary>
public static class WindowFigures
{
    /// <summary>From a contest scene loaded by itself into styling: the rival chosen, the contest started.</summary>
    public const string StylingStart = "wait 2.5\ntap Select\nwait 4.6\ntap Start\nwait 1.5\n";

    // Categories of "Lumora" with two items that are free from the start.
    private static readonly (string Category, string First, string Second)[] StylingTaps =
    [
        ("Dress", "Item00", "Item01"), ("Hair", "Item01", "Item03"), ("Necklace", "Item00", "Item02"),
        ("Earrings", "Item00", "Item01"), ("Cat", "Item00", "Item03"), ("Purse", "Item00", "Item01"),
        ("Lips", "Item00", "Item01"), ("Glasses", "Item00", "Item03"), ("Flowers", "Item00", "Item01"),
    ];

    /// <summary>
    /// Styling in "Lumora" while items are tapped (about 20 s of a category, then three items, in
    /// nine categories) beside a reference drawing the quads of a styling frame every frame.
    /// </summary>
    public static void Styling(FigureTable table, string game, string bare, int runs)
    {
        Console.WriteLine($"styling while tapping items, {runs} pairs of runs");
        var work = Directory.CreateTempSubdirectory("dd-figures-styling-");
        try
        {
            var (script, firstTap, seconds) = StylingScript();
            var scriptPath = Path.Combine(work.FullName, "styling.txt");
            File.WriteAllText(scriptPath, script);
            var drawn = Path.Combine(work.FullName, "drawn.tsv");
            var (quads, _) = SceneSprites.Write("Lumora", StylingStart, drawn, Path.Combine(work.FullName, "held.tsv"));
            var ours = new List<FrameStats>();
            var reference = new List<FrameStats>();
            for (var i = 0; i < runs; i++)
            {
                var times = Path.Combine(work.FullName, $"game-{i}.tsv");
                ChildRun.Start(work.FullName, ownHome: true, game, "--scene", "Lumora", "--seed", "7", "--script", scriptPath, "--frame-times", times);
                ours.Add(FrameStats.FromFile(times, fromLine: firstTap));
                var bareTimes = Path.Combine(work.FullName, $"bare-{i}.tsv");
                ChildRun.Start(work.FullName, ownHome: true, bare, "sprites", drawn, seconds.ToString(CultureInfo.InvariantCulture), bareTimes);
                reference.Add(FrameStats.FromFile(bareTimes, skip: 30));
                Console.WriteLine($"    game {ours[^1]}; reference {reference[^1]}");
            }

            table.Add("styling while tapping items, frame p95", Spread.Of(ours.Select(s => s.P95), "F1", " ms"),
                $"a window drawing its {quads} sprites: {Spread.Of(reference.Select(s => s.P95), "F1", " ms")}",
                Spread.Of(ours.Zip(reference, (a, b) => a.P95 / b.P95), "F2", "x"), "<= 1.1x");
            table.Add("styling while tapping items, frames over 20 ms", Spread.Of(ours.Select(s => s.Over20Share * 100), "F1", " %"),
                Spread.Of(reference.Select(s => s.Over20Share * 100), "F1", " %"), "", "< 5 %");
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>The walk, the script line of its first tap in styling, and its styling seconds.</summary>
    private static (string Script, int FirstTap, double Seconds) StylingScript()
    {
        var text = new StringBuilder(StylingStart);
        var firstTap = StylingStart.Count(c => c == '\n') + 1;
        var seconds = 0.0;
        foreach (var (category, first, second) in StylingTaps)
        {
            text.Append(CultureInfo.InvariantCulture, $"tap {category}\nwait 1\n");
            foreach (var item in (string[])[first, second, first])
                text.Append(CultureInfo.InvariantCulture, $"tap {item}\nwait 0.4\n");
            seconds += 1 + (3 * 0.4);
        }

        text.Append("quit\n");
        return (text.ToString(), firstTap, seconds);
    }

    /// <summary>Processor time of the main menu left alone, over <paramref name="seconds"/> after it settled, beside an idle window's.</summary>
    public static void IdleCpu(FigureTable table, string game, string bare, int runs, double seconds = 30)
    {
        Console.WriteLine($"idle main menu, {runs} pairs of runs of {seconds:F0} s");
        var script = Path.Combine(Path.GetTempPath(), $"dd-figures-idle-{Environment.ProcessId}.txt");
        File.WriteAllText(script, $"wait 0.5\ntap Yes\nwait-real {seconds + 60}\nquit\n");
        try
        {
            var ours = new List<double>();
            var reference = new List<double>();
            for (var i = 0; i < runs; i++)
            {
                ours.Add(CoresWhileIdle(LiveRun.Start(Path.GetTempPath(), game, "--script", script), "Scene 'MyMainMenu': first frame", seconds));
                reference.Add(CoresWhileIdle(LiveRun.Start(Path.GetTempPath(), bare, "idle", (seconds + 30).ToString(CultureInfo.InvariantCulture)), "^ready", seconds));
                Console.WriteLine($"    game {ours[^1]:F2} cores; idle window {reference[^1]:F2}");
            }

            table.Add($"idle main menu, processor over {seconds:F0} s", Spread.Of(ours, "F2", " cores"), $"an idle window: {Spread.Of(reference, "F2", " cores")}",
                Spread.Of(ours.Zip(reference, (a, b) => a / b), "F1", "x"), "<= 2x");
        }
        finally
        {
            File.Delete(script);
        }
    }

    /// <summary>Cores used from 5 s after the line that says the screen is up, over <paramref name="seconds"/>.</summary>
    private static double CoresWhileIdle(LiveRun run, string shownLine, double seconds)
    {
        using (run)
        {
            run.WaitForLine(shownLine, TimeSpan.FromSeconds(60));
            Thread.Sleep(TimeSpan.FromSeconds(5)); // sliding panels, a loading bar's end
            var before = run.CpuSeconds();
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            return (run.CpuSeconds() - before) / seconds;
        }
    }

    /// <summary>
    /// Ten quick contests in "Lumora" from a first launch (an avatar, the search, straight to the
    /// judges, Next), the resident memory read at mode selection 4 s after each.
    /// </summary>
    public static void Soak(FigureTable table, string game, int runs, int contests = 10)
    {
        Console.WriteLine($"memory at mode selection after 1 and {contests} contests, {runs} runs");
        var script = new StringBuilder("wait 1\ntap Yes\nwait 4\ntap Play\nwait 5\ntap Play\nwait 5\n");
        for (var i = 0; i < contests; i++)
            script.Append("tap Lumora\nwait 6\ntap Select\nwait 4.6\ntap Start\nwait 1.5\ntap Submit\nwait 17.5\ntap Next\nwait 8\n");
        script.Append("quit\n");
        var path = Path.Combine(Path.GetTempPath(), $"dd-figures-soak-{Environment.ProcessId}.txt");
        File.WriteAllText(path, script.ToString());
        try
        {
            var first = new List<double>();
            var last = new List<double>();
            for (var r = 0; r < runs; r++)
            {
                using var run = LiveRun.Start(Path.GetTempPath(), game, "--script", path);
                var after = new List<double>();
                for (var c = 1; c <= contests; c++)
                {
                    // The first visit of mode selection comes before the first contest.
                    run.WaitForLine("Scene 'MyLevelSelection': first frame", TimeSpan.FromMinutes(2), count: c + 1);
                    Thread.Sleep(TimeSpan.FromSeconds(4));
                    after.Add(run.ResidentMiB());
                }

                run.WaitForExit(TimeSpan.FromMinutes(1));
                first.Add(after[0]);
                last.Add(after[^1]);
                Console.WriteLine($"    after each contest: {string.Join(", ", after.Select(m => m.ToString("F0", CultureInfo.InvariantCulture)))} MiB");
            }

            table.Add($"resident memory at mode selection after {contests} contests", Spread.Of(last, "F0", " MiB"), $"after 1: {Spread.Of(first, "F0", " MiB")}",
                Spread.Of(last.Zip(first, (a, b) => a / b), "F3", "x"), "<= 1.05x");
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>The 3D demo's level 2 with <paramref name="enemies"/> walking enemies and without, in turns within each run (see <see cref="LevelFrames"/>).</summary>
    public static void Level(FigureTable table, string harness, int runs, int enemies = 90)
    {
        Console.WriteLine($"3D demo with {enemies} enemies and with none, {runs} runs of two pairs");
        var with = new List<double>();
        var without = new List<double>();
        var ratios = new List<double>();
        var (workWith, workWithout) = (new List<double>(), new List<double>());
        for (var r = 0; r < runs; r++)
        {
            var output = ChildRun.Start(Path.GetTempPath(), ownHome: true, "dotnet", harness, "level-frames", "300", enemies.ToString(CultureInfo.InvariantCulture)).Output;
            var none = Figure(output, "no enemies", "p50");
            var some = Figure(output, $"{enemies} enemies", "p50");
            workWithout.AddRange(Figure(output, "no enemies", "frame thread"));
            workWith.AddRange(Figure(output, $"{enemies} enemies", "frame thread"));
            with.AddRange(some);
            without.AddRange(none);
            ratios.AddRange(some.Zip(none, (a, b) => a / b));
            Console.WriteLine($"    frame p50 with {string.Join(", ", some.Select(m => m.ToString("F1", CultureInfo.InvariantCulture)))} ms; without {string.Join(", ", none.Select(m => m.ToString("F1", CultureInfo.InvariantCulture)))} ms");
        }

        table.Add($"3D demo, {enemies} enemies, frame p50", Spread.Of(with, "F1", " ms"), $"its level with none: {Spread.Of(without, "F1", " ms")}",
            Spread.Of(ratios, "F2", "x"), "60 fps (16.7 ms)");
        table.Add($"3D demo, {enemies} enemies, frame thread's processor time", Spread.Of(workWith, "F1", " ms a frame"), $"with none: {Spread.Of(workWithout, "F1", " ms")}",
            Spread.Of(workWith.Zip(workWithout, (a, b) => a - b), "F1", " ms for the enemies"), "");
    }

    /// <summary>A figure of each phase's line of the level bench ("no enemies: ... p50 16.70 ms, ... frame thread 3.10 ms a frame").</summary>
    private static List<double> Figure(string output, string phase, string name) =>
        Regex.Matches(output, $"^{Regex.Escape(phase)}: .*{Regex.Escape(name)} ([0-9.]+) ms", RegexOptions.Multiline)
            .Select(m => double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).ToList();
}
