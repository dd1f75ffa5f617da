namespace DressDuel.Bench.Figures;

/// <summary>
/// A developer's loop in Debug, as the README's commands run it, each way in turn with its
/// reference: `dotnet run` of the game against `dotnet run` of the bare window (one project's
/// restore, up-to-date checks and start) and against the binary; a build with nothing changed
/// against the bare window's; the size of bin/; and each test project but the art and window ones
/// against the same project with no test selected (the test host's start and discovery).
/// </summary>
public static class BuildLoop
{
    private static readonly string[] FastTestProjects =
        ["DressDuel.Engine.Tests", "DressDuel.Platform.Tests", "DressDuel.Backend.Raylib.Tests", "DressDuel.Audio.Tests", "DressDuel.Game.Tests"];

    public static void DotnetRun(FigureTable table, string repo, int runs)
    {
        Console.WriteLine($"dotnet run with nothing changed, {runs} runs of each way, in turn");
        Dotnet(repo, "build", "src/DressDuel", "-v", "quiet", "-nologo");
        Dotnet(repo, "build", "bench/DressDuel.BareWindow", "-v", "quiet", "-nologo");
        ChildRun.Start(repo, ownHome: false, "bash", "dressduel.sh", "--frames", "1"); // its first run builds once more, for its stamp
        var binary = Path.Combine(repo, "src", "DressDuel", "bin", "Debug", "net10.0", "DressDuel");
        var times = InTurn(runs,
            () => Dotnet(repo, "run", "--project", "src/DressDuel", "--", "--frames", "1"),
            () => Dotnet(repo, "run", "--project", "bench/DressDuel.BareWindow"),
            () => Dotnet(repo, "run", "--no-build", "--project", "src/DressDuel", "--", "--frames", "1"),
            () => ChildRun.Start(repo, ownHome: false, "bash", "dressduel.sh", "--frames", "1").Seconds,
            () => ChildRun.Start(repo, ownHome: false, binary, "--frames", "1").Seconds);
        var (run, bare, binaryTime) = (Median.Of(times[0]), Median.Of(times[1]), Median.Of(times[4]));
        table.Add("`dotnet run --project src/DressDuel`, nothing changed, to first frame and exit", Seconds(times[0]), $"`dotnet run` of the bare window {Seconds(times[1])}; the binary {Seconds(times[4])}", $"{run / bare:F2}x the bare window's", "< 2 s");
        table.Add("`dotnet run --no-build --project src/DressDuel`", Seconds(times[2]), $"the binary {binaryTime:F2} s", $"{Median.Of(times[2]) / binaryTime:F1}x", "");
        table.Add("`./dressduel.sh` (builds only when a source changed since its last build)", Seconds(times[3]), $"the binary {binaryTime:F2} s", $"{Median.Of(times[3]) / binaryTime:F1}x", "");
    }

    public static void Build(FigureTable table, string repo, int runs)
    {
        Console.WriteLine($"builds with nothing changed, {runs} runs of each, in turn");
        Dotnet(repo, "build", "DressDuel.slnx", "-v", "quiet", "-nologo");
        Dotnet(repo, "build", "bench/DressDuel.BareWindow", "-v", "quiet", "-nologo");
        var times = InTurn(runs,
            () => Dotnet(repo, "build", "DressDuel.slnx", "-v", "quiet", "-nologo"),
            () => Dotnet(repo, "build", "bench/DressDuel.BareWindow", "-v", "quiet", "-nologo"));
        table.Add("`dotnet build DressDuel.slnx`, nothing changed (18 projects)", Seconds(times[0]), $"the bare window's project {Seconds(times[1])}", $"{Median.Of(times[0]) / Median.Of(times[1]):F1}x", "< 5 s");

        var bins = Directory.EnumerateDirectories(repo, "bin", SearchOption.AllDirectories)
            .Select(bin => Path.Combine(bin, "Debug"))
            .Where(Directory.Exists)
            .ToList();
        // du counts a file hard-linked into several folders once, as the disk holds it.
        var du = ChildRun.Start(repo, ownHome: false, "du", ["-scb", .. bins]).Output;
        var bytes = double.Parse(du.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1].Split('\t')[0], System.Globalization.CultureInfo.InvariantCulture);
        table.Add("build output, bin/*/Debug of every project (on disk)", $"{bytes / 1e6:F0} MB", $"{bins.Count} projects", "", "< 500 MB");
    }

    public static void Tests(FigureTable table, string repo, int runs)
    {
        Console.WriteLine($"test projects, {runs} runs of each with and without its tests, in turn");
        Dotnet(repo, "build", "DressDuel.slnx", "-v", "quiet", "-nologo");
        foreach (var project in FastTestProjects)
        {
            var path = Path.Combine("tests", project);
            var times = InTurn(runs,
                () => Dotnet(repo, "test", path, "--no-build", "-nologo"),
                () => Dotnet(repo, "test", path, "--no-build", "-nologo", "--filter", "FullyQualifiedName=None"));
            table.Add($"`dotnet test {path} --no-build`", Seconds(times[0]), $"no test selected {Seconds(times[1])}", "", "< 10 s");
        }
    }

    private static string Seconds(List<double> seconds) => Spread.Of(seconds, "F2", " s");

    private static double Dotnet(string repo, params string[] arguments) =>
        ChildRun.Start(repo, ownHome: false, "dotnet", arguments).Seconds;

    /// <summary>Each way once a round, in turn, so that the machine's load falls on all of them alike.</summary>
    private static List<double>[] InTurn(int runs, params Func<double>[] ways)
    {
        var times = ways.Select(_ => new List<double>()).ToArray();
        for (var i = 0; i < runs; i++)
        {
            for (var w = 0; w < ways.Length; w++)
                times[w].Add(ways[w]());
        }

        return times;
    }
}
