using DressDuel.Engine.Automation;
using DressDuel.Game.Ads;
using DressDuel.Game.LevelPlay;
using DressDuel.Game.LevelPlay.Demo;
using DressDuel.Platform.Ads.Simulation;
using Xunit.Abstractions;

namespace DressDuel.Game.Tests.Proof;

/// <summary>
/// Seeded monkeys from a first launch. DD_MONKEY_SEEDS and DD_MONKEY_MINUTES make the run longer,
/// DD_MONKEY_FIRST moves the first seed and DD_MONKEY_ADS names the ad profiles the seeds meet
/// (bench/monkey.sh); a failure names its seed and prints the shortest script found that replays it.
/// </summary>
public class MonkeyTests
{
    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var n) && n > 0 ? n : fallback;

    private static double Seconds => Setting("DD_MONKEY_MINUTES", 5) * 60;

    /// <summary>
    /// The profiles named in DD_MONKEY_ADS (comma-separated), taken in turn from the first seed on;
    /// by default odd seeds meet ads that always work, even ones flaky networks (no fill, failed
    /// shows, doubled events).
    /// </summary>
    private static AdProfile AdsFor(int seed)
    {
        var names = Environment.GetEnvironmentVariable("DD_MONKEY_ADS")?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (names is not { Length: > 0 })
            return seed % 2 == 1 ? AdProfiles.Always : AdProfiles.Flaky;
        var name = names[(seed - Setting("DD_MONKEY_FIRST", 1)) % names.Length];
        return AdProfiles.TryGet(name, out var profile)
            ? profile
            : throw new ArgumentException($"DD_MONKEY_ADS names no ad profile '{name}' (there are {string.Join(", ", AdProfiles.All.Select(p => p.Name))})");
    }

    /// <summary>Every fifth seed plays the level template, which no menu leads to.</summary>
    private static string FirstSceneFor(int seed) => seed % 5 == 0 ? LevelPlaySceneBuilder.SceneName : GameSetup.FirstScene;

    /// <summary>The seeds of the run whose place in it (counted from 0) leaves <paramref name="remainder"/> by 2.</summary>
    public static TheoryData<int> Seeds(int remainder) =>
        [.. Enumerable.Range(Setting("DD_MONKEY_FIRST", 1), Setting("DD_MONKEY_SEEDS", 10)).Where((_, i) => i % 2 == remainder)];

    // xunit plays the cases of one class in turn and the classes side by side: the seeds in two classes halve the run.
    public sealed class FirstOfEachPair(ITestOutputHelper output)
    {
        [Theory, MemberData(nameof(Seeds), 0, MemberType = typeof(MonkeyTests))]
        public void NoTapsBreakTheGame(int seed) => Play(seed, output);
    }

    public sealed class SecondOfEachPair(ITestOutputHelper output)
    {
        [Theory, MemberData(nameof(Seeds), 1, MemberType = typeof(MonkeyTests))]
        public void NoTapsBreakTheGame(int seed) => Play(seed, output);
    }

    private static void Play(int seed, ITestOutputHelper output)
    {
        var scenes = new HashSet<string>();
        var run = MonkeyRun.Play(seed, AdsFor(seed), game =>
        {
            game.Runtime.World.SceneChanged += scene => scenes.Add(scene.Name);
            return Monkey.Commands(game, seed);
        }, Seconds, firstScene: FirstSceneFor(seed));
        output.WriteLine($"seed {seed} (ads {run.Ads.Name}): {run.Taps} taps, keys and drags over {run.PlayedSeconds / 60:0.0} min{(run.Quit ? " (quit)" : "")}, {run.AdSeconds:0} s under full-screen ads, {run.RewardsEarned} rewards earned, {run.RewardsPaid} paid as asked; scenes {string.Join(", ", scenes.Order())}");
        if (run.Failure is null)
            return;
        var shortest = Shrinker.Shrink(run, Seconds);
        var file = Path.Combine(Path.GetTempPath(), $"monkey-{seed}.txt");
        File.WriteAllText(file, shortest.Script());
        Assert.Fail($"seed {seed}: {run.Failure} after {run.Taps} taps; shortest replay ({shortest.Executed.Count} lines) in {file}:\n{shortest.Script()}");
    }

    /// <summary>
    /// Seed 15's replay: the level template's Play, its Pause, a key that presses the focused
    /// button, and a wait. The level's own pause holds the sound off, which is no fault.
    /// </summary>
    [Fact]
    public void TheLevelsOwnPauseMayKeepTheSoundOff()
    {
        const string replay = """
            tap-path /Canvas/InstructionPanel/Card/Play
            tap-path /Canvas/Hud/Pause
            wait-real 0.078
            key Space
            wait-real 0.139
            wait-real 2.239
            wait-real 5
            """;
        var (paused, silent) = (false, false);
        var run = MonkeyRun.Play(15, AdProfiles.Always, _ => ScriptCommand.Parse(replay), Seconds, game => Planting.EveryFrame(game, () =>
        {
            paused = game.Runtime.World.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<ZEP_GameController>()).Any(c => c.IsPaused);
            silent = game.Runtime.Audio.Paused;
        }), LevelPlaySceneBuilder.SceneName);
        Assert.Null(run.Failure);
        Assert.True(paused && silent);
    }
}
