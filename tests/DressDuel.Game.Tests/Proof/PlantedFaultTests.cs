using DressDuel.Engine.Automation;
using DressDuel.Engine.Core;
using DressDuel.Game.Ads;
using DressDuel.Game.State;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Game.Tests.Proof;

/// <summary>
/// The monkey's teeth: faults planted in a game, each of which a seeded monkey must find and report
/// by its kind, and a found fault's replay shrunk to the taps that reach it. A class of its own so
/// that it runs beside the seeds rather than after them.
/// </summary>
public class PlantedFaultTests
{
    /// <summary>How long the wrecked-coins monkey may play, as the seeds do by default.</summary>
    private const double ShrinkSeconds = 5 * 60;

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
        "audio left off" => new(1, "always", game => Planting.EveryFrame(game, () =>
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
        "reward lost" => new(RewardSeed, "always", game => Planting.EveryFrame(game, () =>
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
        var run = MonkeyRun.Play(WreckedCoins.Seed, AdProfiles.Never, game => Monkey.Commands(game, WreckedCoins.Seed), ShrinkSeconds, WreckedCoins.Plant);
        Assert.Equal("negative coins", run.Failure?.Kind);
        var shortest = Shrinker.Shrink(run, ShrinkSeconds, WreckedCoins.Plant);
        Assert.Equal("negative coins", shortest.Failure?.Kind);
        Assert.True(shortest.Executed.Count <= 8, shortest.Script());
        Assert.EndsWith("RateUs", shortest.Executed.Last(c => c.Verb != ScriptVerb.WaitReal).Argument);
        Assert.Contains("--seed 3", shortest.Script());
    }
}
