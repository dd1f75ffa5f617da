/*
 * Measures single steps of a headless game already sitting in the main menu, with one host kept
 * across iterations, so each step continues from the state the last one left.
 */
using BenchmarkDotNet.Attributes;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Storage;
using DressDuel.Game;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Analytics;

namespace DressDuel.Bench;

/// <summary>The engine's cost of one headless frame of the main menu (updates, routines, tweens; no drawing).</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    /// <summary>
    /// The random suffix keeps runs from sharing saved data.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "dd-bench-frame-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, AssetRoot = Path.Combine(_folder, "assets") }, new DebugLog(null, console: false));
        GameSetup.Install(_host.Runtime, SimulatedAds.Install(_host.Runtime, AdProfiles.Never), new AnalyticsStandIn(null, _host.Log));
        _host.Runtime.World.LoadScene("MyMainMenu");
        // The first step switches to the loaded scene; running ten here keeps that cost out of the
        // measured frames.
        _host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void MainMenuFrame() => _host.Step();
}
