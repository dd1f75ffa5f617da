using BenchmarkDotNet.Attributes;
using DressDuel.Engine.Automation;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Storage;
using DressDuel.Game;
using DressDuel.Game.Contest;
using DressDuel.Platform.Analytics;

namespace DressDuel.Bench;

/// <summary>
/// One whole headless contest: from loading the "Lumora" scene, through avatar choice, the
/// opponent search, a full outfit and the judgement, to the result panel (about 30 s of game time).
/// </summary>
[MemoryDiagnoser]
public class ContestBenchmarks
{
    private const string Script = """
        wait 2.5
        tap Select
        wait 4.6
        tap Start
        wait 1
        tap Glasses
        wait 0.8
        tap Item00
        tap Cat
        wait 0.8
        tap Item00
        tap Purse
        wait 0.8
        tap Item00
        tap Earrings
        wait 0.8
        tap Item00
        tap Necklace
        wait 0.8
        tap Item00
        tap Flowers
        wait 0.8
        tap Item00
        tap Submit
        """;

    private static readonly IReadOnlyList<ScriptCommand> Commands = ScriptCommand.Parse(Script);
    private string _folder = "";
    private HeadlessHost _host = null!;

    [IterationSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "dd-bench-contest-" + Guid.NewGuid().ToString("N"));
        _host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, AssetRoot = Path.Combine(AppContext.BaseDirectory, "assets") }, new DebugLog(null, console: false));
        GameSetup.Install(_host.Runtime, new AnalyticsStandIn(null, _host.Log));
    }

    [IterationCleanup]
    public void Cleanup()
    {
        _host.Log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public int WholeContest()
    {
        _host.Runtime.LoadScene(nameof(Lumora));
        var driver = new ScriptDriver(_host.Runtime, Commands, canCapture: false);
        _host.Run(driver.EndOfFrame);
        if (driver.Failure is { } failure)
            throw failure;
        var contest = _host.Runtime.ActiveScene.AllObjects().Select(o => o.GetComponent<ContestMode>()).OfType<ContestMode>().Single();
        if (!_host.RunUntil(() => contest.UI.levelCompletePanel!.ActiveInHierarchy, 20 * 60))
            throw new InvalidOperationException("the result panel did not come");
        return contest.playerScore;
    }
}
