using Xunit.Abstractions;

namespace DressDuel.Game.Tests.Proof;

/// <summary>
/// Seeded monkeys from a first launch. DD_MONKEY_SEEDS and DD_MONKEY_MINUTES make the run longer
/// (bench/monkey.sh); a failure names its seed and prints the shortest script found that replays it.
/// </summary>
public class MonkeyTests(ITestOutputHelper output)
{
    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var n) && n > 0 ? n : fallback;

    private static double GameSeconds => Setting("DD_MONKEY_MINUTES", 5) * 60;

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, Setting("DD_MONKEY_SEEDS", 10))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoTapsBreakTheGame(int seed)
    {
        var scenes = new HashSet<string>();
        var run = MonkeyRun.Play(seed, game =>
        {
            game.Runtime.SceneChanged += scene => scenes.Add(scene.Name);
            return Monkey.Commands(game, seed);
        }, GameSeconds);
        output.WriteLine($"seed {seed}: {run.Taps} taps, keys and drags over {run.PlayedSeconds / 60:0.0} min{(run.Quit ? " (quit)" : "")}; scenes {string.Join(", ", scenes.Order())}");
        if (run.Failure is null)
            return;
        var shortest = Shrinker.Shrink(run, GameSeconds);
        var file = Path.Combine(Path.GetTempPath(), $"monkey-{seed}.txt");
        File.WriteAllText(file, shortest.Script());
        Assert.Fail($"seed {seed}: {run.Failure} after {run.Taps} taps; shortest replay ({shortest.Executed.Count} lines) in {file}:\n{shortest.Script()}");
    }

    [Fact]
    public void APlantedFaultIsFoundAndItsReplayShrunkToTheTapsThatReachIt()
    {
        // Rate Us on the main menu is made to wreck the coins.
        static void Plant(GameHarness game) => game.Runtime.SceneChanged += scene =>
        {
            if (scene.Name == "MyMainMenu")
                game.Button("RateUs").AddListener(() => State.SaveData.Instance.Coins = -5);
        };

        var run = MonkeyRun.Play(3, game => Monkey.Commands(game, 3), GameSeconds, Plant);
        Assert.Equal("negative coins", run.Failure?.Kind);
        var shortest = Shrinker.Shrink(run, GameSeconds, Plant);
        Assert.Equal("negative coins", shortest.Failure?.Kind);
        Assert.True(shortest.Executed.Count <= 8, shortest.Script());
        Assert.EndsWith("RateUs", shortest.Executed.Last(c => c.Verb != Engine.Automation.ScriptVerb.Wait).Argument);
        Assert.Contains("--seed 3", shortest.Script());
    }
}
