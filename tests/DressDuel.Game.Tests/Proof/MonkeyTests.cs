using DressDuel.Game.LevelPlay.Demo;
using DressDuel.Platform.Ads.Simulation;
using Xunit.Abstractions;

namespace DressDuel.Game.Tests.Proof;

/// <summary>
/// Seeded monkeys from a first launch. DD_MONKEY_SEEDS and DD_MONKEY_MINUTES make the run longer
/// (bench/monkey.sh); a failure names its seed and prints the shortest script found that replays it.
/// </summary>
public class MonkeyTests
{
    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var n) && n > 0 ? n : fallback;

    private static double Seconds => Setting("DD_MONKEY_MINUTES", 5) * 60;

    /// <summary>Odd seeds meet ads that always work, even ones flaky networks (no fill, failed shows, doubled events).</summary>
    private static AdProfile AdsFor(int seed) => seed % 2 == 1 ? AdProfiles.Always : AdProfiles.Flaky;

    /// <summary>Every fifth seed plays the level template, which no menu leads to.</summary>
    private static string FirstSceneFor(int seed) => seed % 5 == 0 ? LevelPlaySceneBuilder.SceneName : GameSetup.FirstScene;

    public static TheoryData<int> Seeds(int parity) => [.. Enumerable.Range(1, Setting("DD_MONKEY_SEEDS", 10)).Where(seed => seed % 2 == parity)];

    // xunit plays the cases of one class in turn and the classes side by side: a class for each kind of network halves the run.
    public sealed class AlwaysFillingNetworks(ITestOutputHelper output)
    {
        [Theory, MemberData(nameof(Seeds), 1, MemberType = typeof(MonkeyTests))]
        public void NoTapsBreakTheGame(int seed) => Play(seed, output);
    }

    public sealed class FlakyNetworks(ITestOutputHelper output)
    {
        [Theory, MemberData(nameof(Seeds), 0, MemberType = typeof(MonkeyTests))]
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
        output.WriteLine($"seed {seed} (ads {run.Ads.Name}): {run.Taps} taps, keys and drags over {run.PlayedSeconds / 60:0.0} min{(run.Quit ? " (quit)" : "")}, {run.AdSeconds:0} s under full-screen ads; scenes {string.Join(", ", scenes.Order())}");
        if (run.Failure is null)
            return;
        var shortest = Shrinker.Shrink(run, Seconds);
        var file = Path.Combine(Path.GetTempPath(), $"monkey-{seed}.txt");
        File.WriteAllText(file, shortest.Script());
        Assert.Fail($"seed {seed}: {run.Failure} after {run.Taps} taps; shortest replay ({shortest.Executed.Count} lines) in {file}:\n{shortest.Script()}");
    }

    [Fact]
    public void APlantedFaultIsFoundAndItsReplayShrunkToTheTapsThatReachIt()
    {
        // Rate Us on the main menu is made to wreck the coins.
        static void Plant(GameHarness game) => game.Runtime.World.SceneChanged += scene =>
        {
            if (scene.Name == "MyMainMenu")
                game.Button("RateUs").AddListener(() => Game.State.SaveData.Instance.Coins = -5);
        };

        var run = MonkeyRun.Play(3, AdProfiles.Never, game => Monkey.Commands(game, 3), Seconds, Plant);
        Assert.Equal("negative coins", run.Failure?.Kind);
        var shortest = Shrinker.Shrink(run, Seconds, Plant);
        Assert.Equal("negative coins", shortest.Failure?.Kind);
        Assert.True(shortest.Executed.Count <= 8, shortest.Script());
        Assert.EndsWith("RateUs", shortest.Executed.Last(c => c.Verb != Engine.Automation.ScriptVerb.WaitReal).Argument);
        Assert.Contains("--seed 3", shortest.Script());
    }
}
