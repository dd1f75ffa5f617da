using System.Diagnostics;
using System.Numerics;
using DressDuel.Backend.Raylib;
using DressDuel.Engine.Audio.Playback;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Scene3D;
using DressDuel.Engine.Storage;
using DressDuel.Engine.Timing;
using DressDuel.Game;
using DressDuel.Game.LevelPlay;
using DressDuel.Game.LevelPlay.Demo;
using DressDuel.Game.State;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Analytics;

namespace DressDuel.Bench;

/// <summary>
/// Frame times of the level-play demo in the real window: level 2 (the one with robots, foxes and
/// carts) in play with no enemy (the reference), then with spawned enemies walking and animating,
/// twice in turns in the same run. The window keeps to the display's refresh (vsync), so a level that holds 60 fps
/// shows a mean near 16.7 ms in both phases.
/// </summary>
public static class LevelFrames
{
    private const int Level = 1;

    public static int Report(int frames, int enemies)
    {
        if (!WindowHost.DisplayAvailable(out var reason))
        {
            Console.Error.WriteLine($"level-frames: {reason}");
            return 1;
        }

        var folder = Path.Combine(Path.GetTempPath(), "dd-bench-level-" + Guid.NewGuid().ToString("N"));
        using var log = new DebugLog(null, console: false);
        var options = new RuntimeOptions { DataFolder = folder };
        try
        {
            using var window = new WindowHost(new WindowOptions { FontsFolder = Path.Combine(options.AssetRoot, "fonts") }, log);
            using var sound = RaylibAudioDevice.Open(log);
            var runtime = new Runtime(options, new RaylibGraphicsDevice(), sound as IAudioDevice ?? new SilentAudioDevice(ready: false), log, new StopwatchClock());
            var game = GameSetup.Install(runtime, SimulatedAds.Install(runtime, AdProfiles.Never), new AnalyticsStandIn(null, log));
            game.Session.selectedLevel = Level;
            runtime.World.LoadScene(LevelPlaySceneBuilder.SceneName);

            // Two pairs of phases, none then some, so that each figure has its reference beside it.
            string[] names = ["no enemies", $"{enemies} enemies", "no enemies", $"{enemies} enemies"];
            var phase = new Phase(frames);
            var next = 0;
            var step = 0;
            ZEP_GameController? controller = null;
            var spawned = new List<GameObject>();
            window.Run(runtime, () =>
            {
                step++;
                if (step == 30)
                    controller = Start(runtime);
                if (step >= 30 && (next == 0 || phase.Done))
                {
                    if (next == names.Length)
                        return false;
                    foreach (var enemy in spawned)
                        enemy.Destroy();
                    spawned = next % 2 == 1 ? Fill(runtime, controller!, enemies) : [];
                    phase.Begin(names[next++]);
                }

                phase.Tick();
                return true;
            });
            phase.Print();
            return 0;
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Starts the level without its waves: the bench places the enemies itself.</summary>
    private static ZEP_GameController Start(Runtime runtime)
    {
        var controller = runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<ZEP_GameController>()).OfType<ZEP_GameController>().Single();
        controller.gameplay_Level_Props[Level].gameLevel!.GetComponent<TapDuelLevel>()!.StopAllRoutines();
        controller.StartPlaying();
        return controller;
    }

    /// <summary>Spawns robots, foxes and carts until there are <paramref name="enemies"/>, spread over the runway and walking slowly.</summary>
    private static List<GameObject> Fill(Runtime runtime, ZEP_GameController controller, int enemies)
    {
        var spawner = controller.gameplay_Level_Props[Level].gameLevel!.GetComponent<MyEnemySpawner>()!;
        var made = new List<GameObject>();
        spawner.Spawned += made.Add;
        while (made.Count < enemies)
            spawner.Spawn(2, made.Count == 0 ? 2 : 0, 2);
        foreach (var (copy, i) in made.Take(enemies).Select((c, i) => (c, i)))
        {
            var enemy = copy.GetComponent<TapEnemy>()!;
            enemy.level = controller.gameplay_Level_Props[Level].gameLevel!.GetComponent<TapDuelLevel>();
            if (enemy.drives)
                continue;
            enemy.speed = 0.15f;
            copy.GetComponent<Transform3D>()!.LocalPosition = new Vector3(-4.5f + (i % 6 * 1.8f), 0, -8 - (i / 6 * 3.6f));
        }

        foreach (var extra in made.Skip(enemies))
            extra.Destroy();
        return made.Take(enemies).ToList();
    }

    /// <summary>Frame intervals over one phase of the run.</summary>
    private sealed class Phase(int frames)
    {
        private readonly List<double> _intervals = [];
        private readonly Stopwatch _clock = new();
        private double _last;
        private double _cpuAtStart;

        public string Name { get; private set; } = "";

        public bool Done => _intervals.Count >= frames;

        public void Begin(string name)
        {
            if (Name.Length > 0)
                Print();
            Name = name;
            _intervals.Clear();
            _clock.Restart();
            _last = 0;
            _cpuAtStart = FrameThreadCpuMs();
        }

        public void Tick()
        {
            if (Name.Length == 0)
                return;
            var now = _clock.Elapsed.TotalMilliseconds;
            if (_last > 0 || now > 0)
                _intervals.Add(now - _last);
            _last = now;
        }

        public void Print()
        {
            var sorted = _intervals.Skip(10).Order().ToArray(); // the first frames carry the phase change
            var mean = sorted.Average();
            var cpu = (FrameThreadCpuMs() - _cpuAtStart) / _intervals.Count;
            Console.WriteLine($"{Name}: {sorted.Length} frames, mean {mean:F2} ms ({1000 / mean:F1} fps), p50 {sorted[sorted.Length / 2]:F2} ms, p95 {sorted[(int)(sorted.Length * 0.95)]:F2} ms, slowest {sorted[^1]:F2} ms, over 20 ms {sorted.Count(t => t > 20)}, frame thread {cpu:F2} ms a frame");
        }

        /// <summary>Processor time of this (the frame) thread so far, in milliseconds.</summary>
        private static double FrameThreadCpuMs() => ProcStat.CpuSeconds("/proc/thread-self/stat") * 1000;
    }
}
