using DressDuel.Engine.Automation;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Storage;
using DressDuel.Game;
using DressDuel.Game.Contest;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Analytics;

namespace DressDuel.Bench;

/// <summary>
/// One whole headless contest in "Lumora" over a scratch data folder: from loading the scene,
/// through avatar choice, the opponent search, a full outfit and the judgement, to the result panel.
/// </summary>
public sealed class HeadlessContest : IDisposable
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
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "dd-bench-contest-" + Guid.NewGuid().ToString("N"));

    public HeadlessContest()
    {
        Host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, AssetRoot = Path.Combine(AppContext.BaseDirectory, "assets") }, new DebugLog(null, console: false));
        GameSetup.Install(Host.Runtime, SimulatedAds.Install(Host.Runtime, AdProfiles.Never), new AnalyticsStandIn(null, Host.Log));
    }

    public HeadlessHost Host { get; }

    /// <summary>Plays the contest to its result panel and returns the player's score.</summary>
    public int Play()
    {
        BuildScene();
        return PlayToResult();
    }

    /// <summary>The frame that switches to the contest scene: its builder and its going live.</summary>
    public void BuildScene()
    {
        Host.Runtime.World.LoadScene(nameof(Lumora));
        Host.Step();
    }

    /// <summary>The frames after the scene's first, through the script, until the result panel shows; returns the player's score.</summary>
    public int PlayToResult()
    {
        var driver = new ScriptDriver(Host.Runtime, Commands, canCapture: false);
        Host.Run(driver.EndOfFrame);
        if (driver.Failure is { } failure)
            throw failure;
        var contest = Host.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<ContestMode>()).OfType<ContestMode>().Single();
        if (!Host.RunUntil(() => contest.UI.levelCompletePanel!.ActiveInHierarchy, 20 * 60))
            throw new InvalidOperationException("the result panel did not come");
        return contest.playerScore;
    }

    public void Dispose()
    {
        Host.Log.Dispose();
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }
}
