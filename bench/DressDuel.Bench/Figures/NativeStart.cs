namespace DressDuel.Bench.Figures;

/// <summary>
/// The player's build of the game against a bare Raylib-cs window built the same way: the native
/// (NativeAOT) game of the Linux release archive and the bare window published with NativeAOT,
/// beside the JIT (Release) builds of both. The four programs run in turn, round after round, so
/// that the machine's load falls on all alike; each ratio is taken within a round.
/// </summary>
public static partial class Figures
{
    private static void NativeStart(FigureTable table, string repo, string jitGame, string jitBare, int runs)
    {
        var native = Path.Combine(repo, "artifacts", "bench", "native");
        var game = Path.Combine(native, "game", "DressDuel");
        var bare = Path.Combine(native, "bare", "DressDuel.BareWindow");
        if (!File.Exists(game) || !File.Exists(bare))
            throw new InvalidOperationException($"no native builds in {native}: bench/native-builds.sh makes them");

        Console.WriteLine($"native and JIT start-up, {runs} rounds of the four, in turn");
        (string Name, string Program, string[] Arguments)[] programs =
        [
            ("native bare", bare, []),
            ("native game", game, ["--frames", "1"]),
            ("JIT bare", jitBare, []),
            ("JIT game", jitGame, ["--frames", "1"]),
        ];
        var results = programs.ToDictionary(p => p.Name, _ => new List<ChildRun>());
        foreach (var p in programs)
            ChildRun.Start(Path.GetTempPath(), ownHome: true, p.Program, p.Arguments); // warms the disk cache
        for (var i = 0; i < runs; i++)
        {
            foreach (var p in programs)
                results[p.Name].Add(ChildRun.Start(Path.GetTempPath(), ownHome: true, p.Program, p.Arguments));
        }

        Pair(table, "native game: start to first frame and exit", results["native game"], results["native bare"], r => r.Seconds, "s", "<= 1.2x");
        Pair(table, "native game: peak memory of that start", results["native game"], results["native bare"], r => r.PeakMiB, "MiB", "<= 1.3x");
        Pair(table, "JIT game (Release build): start to first frame and exit", results["JIT game"], results["JIT bare"], r => r.Seconds, "s", "");
        Pair(table, "JIT game: peak memory of that start", results["JIT game"], results["JIT bare"], r => r.PeakMiB, "MiB", "");
        Pair(table, "native game against the JIT game: start", results["native game"], results["JIT game"], r => r.Seconds, "s", "");
        table.Note("  native phases (medians, ms): " + Phases(results["native game"].Select(r => r.Output)));
        table.Note("  JIT phases (medians, ms): " + Phases(results["JIT game"].Select(r => r.Output)));
    }

    /// <summary>A row of one figure beside its reference, each a median with its range, and the ratio of each round's pair.</summary>
    private static void Pair(FigureTable table, string what, List<ChildRun> ours, List<ChildRun> reference, Func<ChildRun, double> value, string unit, string goal)
    {
        var format = unit == "s" ? "F3" : "F0";
        table.Add(what, Spread.Of(ours.Select(value), format, " " + unit), Spread.Of(reference.Select(value), format, " " + unit),
            Spread.Of(ours.Zip(reference, (a, b) => value(a) / value(b)), "F2", "x"), goal);
    }
}
