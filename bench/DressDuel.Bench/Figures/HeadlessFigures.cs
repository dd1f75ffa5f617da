using System.Diagnostics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Storage;
using DressDuel.Game;
using DressDuel.Platform.Analytics;

namespace DressDuel.Bench.Figures;

/// <summary>The in-process rows: a whole headless contest, and an idle frame of the main menu.</summary>
public static class HeadlessFigures
{
    /// <summary>Bytes allocated (all threads), wall milliseconds and seconds of game time of one headless contest.</summary>
    public static (double Bytes, double Milliseconds, double GameSeconds) Contest()
    {
        using var contest = new HeadlessContest();
        GC.Collect();
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var clock = Stopwatch.StartNew();
        contest.Play();
        var ms = clock.Elapsed.TotalMilliseconds;
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - before;
        return (bytes, ms, contest.Host.Runtime.Time.FrameCount * HeadlessHost.FrameSeconds);
    }

    /// <summary>Bytes allocated on the frame thread per frame of the settled main menu, update and draw walk.</summary>
    public static double IdleFrameBytes(int frames = 600)
    {
        var folder = Directory.CreateTempSubdirectory("dd-figures-idle-");
        try
        {
            using var log = new DebugLog(null, console: false);
            var host = new HeadlessHost(new RuntimeOptions { DataFolder = folder.FullName, AssetRoot = Path.Combine(AppContext.BaseDirectory, "assets") }, log);
            GameSetup.Install(host.Runtime, new AnalyticsStandIn(null, log));
            host.Runtime.LoadScene("MyMainMenu");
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
