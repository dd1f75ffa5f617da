using System.Diagnostics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Storage;
using DressDuel.Game;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Analytics;

namespace DressDuel.Bench.Figures;

/// <summary>The in-process rows: a whole headless contest, and an idle frame of the main menu.</summary>
public static class HeadlessFigures
{
    /// <summary>
    /// One headless contest: bytes allocated (all threads) and wall milliseconds of its scene's
    /// build (the frame that switches to it) and of the frames after it, and its seconds of game time.
    /// </summary>
    public static ContestFigures Contest()
    {
        using var contest = new HeadlessContest();
        GC.Collect();
        var build = Measure(contest.BuildScene);
        var frames = Measure(() => contest.PlayToResult());
        return new ContestFigures(build, frames, contest.Host.Runtime.Time.FrameCount * HeadlessHost.FrameSeconds);
    }

    private static Cost Measure(Action run)
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var clock = Stopwatch.StartNew();
        run();
        var ms = clock.Elapsed.TotalMilliseconds;
        return new Cost(GC.GetTotalAllocatedBytes(precise: true) - before, ms);
    }

    /// <summary>Bytes allocated on the frame thread per frame of the settled main menu, update and draw walk.</summary>
    public static double IdleFrameBytes(int frames = 600)
    {
        var folder = Directory.CreateTempSubdirectory("dd-figures-idle-");
        try
        {
            using var log = new DebugLog(null, console: false);
            var host = new HeadlessHost(new RuntimeOptions { DataFolder = folder.FullName, AssetRoot = Path.Combine(AppContext.BaseDirectory, "assets") }, log);
            GameSetup.Install(host.Runtime, SimulatedAds.Install(host.Runtime, AdProfiles.Never), new AnalyticsStandIn(null, log));
            host.Runtime.World.LoadScene("MyMainMenu");
            host.Renderer = new NullRenderer();
            host.Step(300);
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(frames);
            return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

public readonly record struct Cost(double Bytes, double Milliseconds);

public sealed record ContestFigures(Cost Build, Cost Frames, double GameSeconds)
{
    public double Bytes => Build.Bytes + Frames.Bytes;

    public double Milliseconds => Build.Milliseconds + Frames.Milliseconds;
}
