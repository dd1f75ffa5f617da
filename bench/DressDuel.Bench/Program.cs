using BenchmarkDotNet.Running;
using DressDuel.Bench;
using DressDuel.Bench.Figures;

// dotnet run -c Release --project bench/DressDuel.Bench -- --filter '*' [--job short]
// dotnet run -c Release --project bench/DressDuel.Bench -- textures ART_FOLDER
// dotnet run -c Release --project bench/DressDuel.Bench -- level-frames [FRAMES [ENEMIES]]   (needs a display)
// bench/figures.sh [ROW...]  (builds first, then: DressDuel.Bench figures REPO RUNS CONTEST_RUNS [ROW...])
switch (args)
{
    case ["textures", var folder]:
        return TextureMemory.Report(folder);
    case ["level-frames", .. var rest]:
        return LevelFrames.Report(rest.Length > 0 ? int.Parse(rest[0], System.Globalization.CultureInfo.InvariantCulture) : 600, rest.Length > 1 ? int.Parse(rest[1], System.Globalization.CultureInfo.InvariantCulture) : 30);
    case ["figures", var repo, var runs, var contestRuns, .. var rows]:
        string[] all = ["start", "native", "contest", "styling", "idle-cpu", "soak", "level", "headless", "idle", "dotnet-run", "build", "tests"];
        return Figures.Run(repo, int.Parse(runs), int.Parse(contestRuns), new HashSet<string>(rows.Length == 0 ? all : rows));
    default:
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
}
