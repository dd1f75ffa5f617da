/*
 * Measures the chosen rows of the speed and memory table and prints them together at the end. Run
 * resolves the paths of the game and the bare window, then calls one measuring method per
 * requested row name, each adding its rows to the same FigureTable. The window rows here start
 * child processes through ChildRun and read their time, peak memory and output; the headless rows
 * run in this process. Most figures are medians, set beside a reference taken in the same pass.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace DressDuel.Bench.Figures;

/// <summary>
/// Every row of the speed and memory goals in one run, each figure beside its reference measured
/// in the same run: the game's Release build against a bare Raylib-cs window (start-up, memory),
/// the window game through one contest (scene first frames, peak memory), the headless game in
/// this process (allocation), and the developer's loop (<see cref="BuildLoop"/>).
/// </summary>
public static partial class Figures
{
    /// <summary>
    /// Names in rows choose what is measured, while the order of the checks below fixes the order
    /// of the table; a name that matches no check is ignored. The result is 0 whatever the figures
    /// say, because the goals are only text in the table. A child program that fails throws instead
    /// of giving a row.
    /// </summary>
    public static int Run(string repo, int runs, int contestRuns, IReadOnlySet<string> rows)
    {
        var harness = typeof(Figures).Assembly.Location;
        // Children are started in other working folders, so a relative repo path would no longer
        // lead to the binaries.
        repo = Path.GetFullPath(repo);
        var game = Path.Combine(repo, "src", "DressDuel", "bin", "Release", "net10.0", "DressDuel");
        var bare = Path.Combine(repo, "bench", "DressDuel.BareWindow", "bin", "Release", "net10.0", "DressDuel.BareWindow");
        var table = new FigureTable();
        if (rows.Contains("start"))
            StartUp(table, game, bare, runs);
        if (rows.Contains("native"))
            NativeStart(table, repo, game, bare, runs);
        if (rows.Contains("contest"))
            ContestWindow(table, repo, game, bare, contestRuns);
        if (rows.Contains("styling"))
            WindowFigures.Styling(table, game, bare, contestRuns);
        if (rows.Contains("idle-cpu"))
            WindowFigures.IdleCpu(table, game, bare, contestRuns);
        if (rows.Contains("soak"))
            WindowFigures.Soak(table, game, Math.Max(1, contestRuns - 1));
        if (rows.Contains("level"))
            WindowFigures.Level(table, harness, contestRuns);
        if (rows.Contains("headless"))
            HeadlessContestRow(table, runs);
        if (rows.Contains("idle"))
            table.Add("allocation on an idle frame (main menu, headless, update and draw walk)", $"{HeadlessFigures.IdleFrameBytes():F0} bytes", "", "", "0");
        if (rows.Contains("dotnet-run"))
            BuildLoop.DotnetRun(table, repo, runs: Math.Max(3, runs / 2));
        if (rows.Contains("build"))
            BuildLoop.Build(table, repo, runs: Math.Max(3, runs / 2));
        if (rows.Contains("tests"))
            BuildLoop.Tests(table, repo, runs: Math.Max(3, runs / 2));
        table.Print();
        return 0;
    }

    /// <summary>
    /// Compares whole process lifetimes, from start to exit, of the game showing one frame and the
    /// bare window showing one. Nothing is built here, so both Release binaries must exist already.
    /// </summary>
    private static void StartUp(FigureTable table, string game, string bare, int runs)
    {
        Console.WriteLine($"start-up, {runs} runs each, interleaved");
        var ours = new List<ChildRun>();
        var reference = new List<ChildRun>();
        ChildRun.Start(Path.GetTempPath(), ownHome: true, bare); // the first run warms the disk cache for both
        ChildRun.Start(Path.GetTempPath(), ownHome: true, game, "--frames", "1");
        // The two programs alternate, so a change in the machine's load during the loop touches
        // both sides of the ratio. The warm-up runs above are left out of the lists.
        for (var i = 0; i < runs; i++)
        {
            reference.Add(ChildRun.Start(Path.GetTempPath(), ownHome: true, bare));
            ours.Add(ChildRun.Start(Path.GetTempPath(), ownHome: true, game, "--frames", "1"));
        }

        var (time, bareTime) = (Median.Of(ours.Select(r => r.Seconds)), Median.Of(reference.Select(r => r.Seconds)));
        table.Add("start to first frame and exit (--frames 1, the built binary)", $"{time:F3} s", $"bare window {bareTime:F3} s", $"{time / bareTime:F2}x", "<= 1.2x");
        table.Note("  phases (medians, ms): " + Phases(ours.Select(r => r.Output)));
        var (peak, barePeak) = (Median.Of(ours.Select(r => r.PeakMiB)), Median.Of(reference.Select(r => r.PeakMiB)));
        table.Add("peak memory of that start", $"{peak:F0} MiB", $"bare window {barePeak:F0} MiB", $"{peak / barePeak:F2}x", "<= 1.3x");
    }

    /// <summary>The medians of the phases in the game's start-up line ("start-up N ms to the first frame: runtime 28, window 101, ...").</summary>
    private static string Phases(IEnumerable<string> outputs)
    {
        // The dictionary gathers each phase's times over all runs, and the list beside it keeps
        // the order in which the phases first appeared, which a dictionary does not promise.
        var phases = new Dictionary<string, List<double>>();
        var order = new List<string>();
        foreach (var output in outputs)
        {
            var line = StartupLine().Match(output);
            // An output without the start-up line adds nothing; if none has it, the result is an
            // empty string.
            if (!line.Success)
                continue;
            foreach (var part in line.Groups[1].Value.Split(", "))
            {
                // The number follows the last space, so a phase name may itself hold spaces:
                // "runtime 28" splits into "runtime" and 28.
                var cut = part.LastIndexOf(' ');
                var name = part[..cut];
                if (!phases.TryGetValue(name, out var list))
                {
                    phases[name] = list = [];
                    order.Add(name);
                }

                list.Add(double.Parse(part[(cut + 1)..], CultureInfo.InvariantCulture));
            }
        }

        return string.Join(", ", order.Select(n => $"{n} {Median.Of(phases[n]):F0}"));
    }

    /// <summary>
    /// Plays a scripted contest in the game's window and, after each play, has the bare window load
    /// the contest's textures, so the memory figure has a reference from the same round. The scene
    /// times are read from the game's own output.
    /// </summary>
    private static void ContestWindow(FigureTable table, string repo, string game, string bare, int runs)
    {
        Console.WriteLine($"window run through one contest, {runs} runs, each beside a window holding the textures a contest holds");
        var work = Directory.CreateTempSubdirectory("dd-figures-contest-");
        try
        {
            // The walk of the window tests, without its shots and dumps (they take a frame's time of their own).
            var script = File.ReadAllLines(Path.Combine(repo, "tests", "scripts", "contest-lumora.txt"))
                .Where(l => !l.TrimStart().StartsWith("shot ", StringComparison.Ordinal) && !l.TrimStart().StartsWith("dump ", StringComparison.Ordinal));
            var scriptPath = Path.Combine(work.FullName, "contest.txt");
            File.WriteAllLines(scriptPath, script);
            var held = Path.Combine(work.FullName, "held.tsv");
            // The held list is what the bare window's hold mode loads below; the count of its
            // textures goes into the reference text.
            var (_, heldCount) = SceneSprites.Write("Lumora", WindowFigures.StylingStart, Path.Combine(work.FullName, "drawn.tsv"), held);
            var results = new List<ChildRun>();
            var holding = new List<ChildRun>();
            for (var i = 0; i < runs; i++)
            {
                results.Add(ChildRun.Start(work.FullName, ownHome: true, game, "--script", scriptPath));
                holding.Add(ChildRun.Start(work.FullName, ownHome: true, bare, "hold", held));
            }

            var contest = Median.Of(results.Select(r => SceneFirstFrame(r.Output, "Lumora")));
            var players = Median.Of(results.Select(r => SceneFirstFrame(r.Output, "MyPlayerSelection")));
            table.Add("contest scene's first frame (window)", $"{contest:F0} ms", "after mode selection's 4 s loading bar", "", "< 50 ms");
            table.Add("player selection's first frame (window)", $"{players:F0} ms", "after the menu's 4 s loading bar", "", "< 50 ms");
            table.Add("peak memory of a window run through one contest", Spread.Of(results.Select(r => r.PeakMiB), "F0", " MiB"),
                $"a window holding the {heldCount} textures a contest holds in styling, with mipmaps: {Spread.Of(holding.Select(r => r.PeakMiB), "F0", " MiB")}",
                Spread.Of(results.Zip(holding, (a, b) => a.PeakMiB / b.PeakMiB), "F2", "x"), "<= 250 MiB");
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Takes the first report for the scene, so a later visit in the same run does not count:
    /// "Scene 'Lumora': first frame 31.5 ms" gives 31.5. A missing report gives NaN rather than an
    /// error, and the wording must stay in step with what the game prints.
    /// </summary>
    private static double SceneFirstFrame(string output, string scene)
    {
        var match = Regex.Match(output, $"Scene '{Regex.Escape(scene)}': first frame ([0-9.]+) ms");
        return match.Success ? double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : double.NaN;
    }

    private static void HeadlessContestRow(FigureTable table, int runs)
    {
        // The first contests of a process allocate more while the runtime settles (caches, tiering).
        Console.WriteLine($"headless contest, three warm-ups and {runs} runs");
        for (var i = 0; i < 3; i++)
            HeadlessFigures.Contest();
        // ToList runs the contests here, once; a lazy sequence would play them again for each
        // median below.
        var results = Enumerable.Range(0, runs).Select(_ => HeadlessFigures.Contest()).ToList();
        var bytes = Median.Of(results.Select(r => r.Bytes));
        var ms = Median.Of(results.Select(r => r.Milliseconds));
        // The first result's game time stands for all of them in the figures per frame and the
        // speed ratio.
        var gameSeconds = results[0].GameSeconds;
        // Game time becomes frames at 60 a second: 30 s is 1800 frames, so 0.9 MB would be 0.50 KB
        // a frame.
        table.Add("one headless contest: allocation", $"{bytes / 1e6:F2} MB", $"{gameSeconds * 60:F0} frames", $"{bytes / (gameSeconds * 60) / 1e3:F2} KB a frame", "< 1 MB");
        // Game milliseconds over wall milliseconds: 30 s played in 10 ms is 3000x.
        table.Add("one headless contest: time", $"{ms:F1} ms", $"{gameSeconds:F1} s of game time", $"{gameSeconds * 1000 / ms:F0}x real time", "< 10 ms (3000x)");
        // Build and later frames get medians of their own, so the two parts need not add up
        // exactly to the totals above.
        var (buildBytes, buildMs) = (Median.Of(results.Select(r => r.Build.Bytes)), Median.Of(results.Select(r => r.Build.Milliseconds)));
        var (frameBytes, frameMs) = (Median.Of(results.Select(r => r.Frames.Bytes)), Median.Of(results.Select(r => r.Frames.Milliseconds)));
        table.Note($"  of which the scene's build (its first frame) {buildBytes / 1e6:F2} MB, {buildMs:F1} ms; the frames after it {frameBytes / 1e6:F2} MB, {frameMs:F1} ms");
    }

    /// <summary>
    /// The group takes the rest of the line after the colon, which Phases then splits at each comma
    /// and space. The total must be whole milliseconds for the line to match.
    /// </summary>
    [GeneratedRegex("start-up [0-9]+ ms to the first frame: (.*)")]
    private static partial Regex StartupLine();
}
