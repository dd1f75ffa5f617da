using DressDuel.Game.Ads;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Game.Tests.Ads;

public class BackoffTests
{
    /// <summary>Seconds between one AppLovin load's failure and the next load, from the journal (each load answers after 0.2 s).</summary>
    private static List<double> Waits(AdsRig rig, string operation, int from = 0)
    {
        var loads = rig.Simulation.CallsOf(NetworkNames.AppLovin).Where(c => c.Operation == operation).Skip(from).Select(c => c.Time).ToList();
        return [.. loads.Zip(loads.Skip(1), (a, b) => Math.Round(b - a - 0.2))];
    }

    [Fact]
    public void FailedLoadsWaitTwoToThePowerOfTheFailuresUpToSixtyFourAndASuccessStartsOver()
    {
        using var rig = new AdsRig(AdsRig.Filling(true, false, true), ads => ads.isDebugLog = true);
        rig.StartUp();
        rig.Seconds(2 + 4 + 8 + 16 + 32 + 64 + 64 + 5);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Waits(rig, "load rewarded").Take(7));
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Waits(rig, "load interstitial").Take(7));

        // The rewarded failure is logged when asked; the interstitial's never is.
        var log = rig.Host.Log.Recent.Select(l => l.Message).ToList();
        Assert.Contains("Rewarded ad failed to load with error code: NoFill", log);
        Assert.DoesNotContain(log, l => l.StartsWith("Interstitial", StringComparison.Ordinal));

        // A load that fills resets the count: after a show, the next failure waits 2 s again.
        rig.Simulation.AppLovin.Profile = AdsRig.Quick;
        rig.Seconds(65);
        var ads = rig.Ads;
        Assert.Equal(0, ads.rewardedRetryAttempt);
        rig.Simulation.AppLovin.Profile = AdsRig.Quick with { FillChance = 0 };
        var before = rig.Simulation.CallsOf(NetworkNames.AppLovin).Count(c => c.Operation == "load rewarded");
        ads.rewardedAdSequence = AdSequence.Applovin;
        ads.ShowRewardedVideos();
        rig.Host.Step(2);
        rig.CloseAd();
        rig.Seconds(8);
        Assert.Equal([2, 4], Waits(rig, "load rewarded", from: before));
    }
}
