using DressDuel.Engine.Automation;
using DressDuel.Engine.Core;
using DressDuel.Game.Ads;
using DressDuel.Game.LevelPlay;
using DressDuel.Game.LevelPlay.Demo;
using DressDuel.Game.State;
using DressDuel.Platform.Ads.Simulation;
using Xunit.Abstractions;

namespace DressDuel.Game.Tests.Proof;

/// <summary>
/// Seeded monkeys from a first launch. DD_MONKEY_SEEDS and DD_MONKEY_MINUTES make the run longer,
/// DD_MONKEY_FIRST moves the first seed and DD_MONKEY_ADS names the ad profiles the seeds meet
/// (bench/monkey.sh); a failure names its seed and prints the shortest script found that replays it.
/// </summary>
public class MonkeyTests(ITestOutputHelper output)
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

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(Setting("DD_MONKEY_FIRST", 1), Setting("DD_MONKEY_SEEDS", 10))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoTapsBreakTheGame(int seed)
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

    /// <summary>A fault planted in a game before its first scene, and a seed whose monkey meets it within some minutes.</summary>
    public sealed record Fault(int Seed, string Ads, Action<GameHarness> Plant, double Minutes = 5);

    /// <summary>Rate Us on the main menu is made to wreck the coins.</summary>
    private static readonly Fault WreckedCoins = new(3, "never", game => game.Runtime.World.SceneChanged += scene =>
    {
        if (scene.Name == "MyMainMenu")
            game.Button("RateUs").AddListener(() => SaveData.Instance.Coins = -5);
    });

    /// <summary>The faults, by the kind of failure the monkey must report for each.</summary>
    public static TheoryData<string> PlantedFaults() => ["negative coins", "audio left off", "reward misdirected", "reward lost"];

    private static Fault Planted(string kind) => kind switch
    {
        "negative coins" => WreckedCoins,

        // The sound never comes back once a full-screen ad has closed: the ad layer's hold is
        // taken again whenever no ad is up.
        "audio left off" => new(1, "always", game => EveryFrame(game, () =>
        {
            if (game.Runtime.Services.Get<AdSimulation>() is { PresentedCount: > 0, Showing: null })
                new SharedFlags(game.Runtime, MyAdsManager.AudioOwner, lasting: true).AudioPaused = true;
        })),

        // Every payout gives a coin more than it was asked for.
        "reward misdirected" => new(RewardSeed, "always", game => game.Runtime.World.SceneChanged += _ =>
        {
            if (MyAdsManager.In(game.Runtime) is { } ads)
            {
                ads.onRewardedVideoAdCompletedEvent -= OneCoinMore;
                ads.onRewardedVideoAdCompletedEvent += OneCoinMore;
            }
        }, RewardMinutes),

        // No payout reaches the contest: a one-shot callback that does nothing takes each reward.
        "reward lost" => new(RewardSeed, "always", game => EveryFrame(game, () =>
        {
            if (MyAdsManager.In(game.Runtime) is { } ads)
                ads.rewardedAction ??= static () => { };
        }), RewardMinutes),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>A seed whose monkey, with ads that always fill, first watches a rewarded video to its end after some 11 minutes.</summary>
    private const int RewardSeed = 3;

    private const double RewardMinutes = 15;

    private static void OneCoinMore() => SaveData.Instance.Coins++;

    [Theory]
    [MemberData(nameof(PlantedFaults))]
    public void APlantedFaultIsFound(string kind)
    {
        var fault = Planted(kind);
        Assert.True(AdProfiles.TryGet(fault.Ads, out var ads));
        var run = MonkeyRun.Play(fault.Seed, ads, game => Monkey.Commands(game, fault.Seed), fault.Minutes * 60, fault.Plant);
        Assert.True(run.Failure?.Kind == kind, $"{kind}: the monkey reported {run.Failure?.ToString() ?? "nothing"}");
    }

    [Fact]
    public void APlantedFaultsReplayIsShrunkToTheTapsThatReachIt()
    {
        var run = MonkeyRun.Play(WreckedCoins.Seed, AdProfiles.Never, game => Monkey.Commands(game, WreckedCoins.Seed), Seconds, WreckedCoins.Plant);
        Assert.Equal("negative coins", run.Failure?.Kind);
        var shortest = Shrinker.Shrink(run, Seconds, WreckedCoins.Plant);
        Assert.Equal("negative coins", shortest.Failure?.Kind);
        Assert.True(shortest.Executed.Count <= 8, shortest.Script());
        Assert.EndsWith("RateUs", shortest.Executed.Last(c => c.Verb != ScriptVerb.WaitReal).Argument);
        Assert.Contains("--seed 3", shortest.Script());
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
        var run = MonkeyRun.Play(15, AdProfiles.Always, _ => ScriptCommand.Parse(replay), Seconds, game => EveryFrame(game, () =>
        {
            paused = game.Runtime.World.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<ZEP_GameController>()).Any(c => c.IsPaused);
            silent = game.Runtime.Audio.Paused;
        }), LevelPlaySceneBuilder.SceneName);
        Assert.Null(run.Failure);
        Assert.True(paused && silent);
    }

    /// <summary>Runs <paramref name="act"/> once a frame from the game's first scene on.</summary>
    private static void EveryFrame(GameHarness game, Action act)
    {
        var added = false;
        game.Runtime.World.SceneChanged += _ =>
        {
            if (added)
                return;
            added = true;
            var o = game.Runtime.World.CreateObject("Planted");
            o.AddComponent<FrameHook>().Act = act;
            game.Runtime.World.MarkPersistent(o);
        };
    }

    private sealed class FrameHook : Component
    {
        public Action? Act;

        protected override void OnUpdate() => Act?.Invoke();
    }
}
