using DressDuel.Game.Ads;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Game.Tests.Ads;

public static class WaterfallTests
{
    /// <summary>
    /// Per order, what one attempt does for each readiness of AdMob, AppLovin and Unity Ads, in the
    /// order ---, --U, -L-, -LU, A--, A-U, AL-, ALU: the network shown ("-" for none), then the
    /// networks asked to load, in order.
    /// </summary>
    private static readonly Dictionary<string, string> Interstitial = new()
    {
        [nameof(AdSequence.None)] = "-/ -/ -/ -/ -/ -/ -/ -/",
        [nameof(AdSequence.Admob)] = "-/A -/A -/A -/A A/ A/ A/ A/",
        [nameof(AdSequence.Applovin)] = "-/ -/ L/ L/ -/ -/ L/ L/",
        [nameof(AdSequence.Unity)] = "-/U U/ -/U U/ -/U U/ -/U U/",
        [nameof(AdSequence.Admob_Unity)] = "-/AU U/A -/AU U/A A/ A/ A/ A/",
        [nameof(AdSequence.Unity_Admob)] = "-/UA U/ -/UA U/ A/U U/ A/U U/",
        [nameof(AdSequence.Admob_Applovin)] = "-/A -/A L/A L/A A/ A/ A/ A/",
        [nameof(AdSequence.Applovin_Admob)] = "-/A -/A L/ L/ A/ A/ L/ L/",
        [nameof(AdSequence.Applovin_Unity)] = "-/U U/ L/ L/ -/U U/ L/ L/",
        [nameof(AdSequence.Admob_Applovin_Unity)] = "-/UA U/A L/A L/A A/ A/ A/ A/",
        [nameof(AdSequence.Admob_Unity_Applovin)] = "-/AU U/A L/AU U/A A/ A/ A/ A/",
        [nameof(AdSequence.Applovin_Admob_Unity)] = "-/UA U/A L/ L/ A/ A/ L/ L/",
    };

    /// <summary>The rewarded form differs only where nothing is ready in Unity_Admob: AdMob loads first.</summary>
    private static readonly Dictionary<string, string> Rewarded = new(Interstitial)
    {
        [nameof(AdSequence.Unity_Admob)] = "-/AU U/ -/AU U/ A/U U/ A/U U/",
    };

    /// <summary>The readiness of AdMob, AppLovin and Unity Ads as three bits, in the tables' order.</summary>
    public static TheoryData<int> Readiness() => [.. Enumerable.Range(0, 8)];

    // xunit plays the cases of one class in turn and the classes side by side: a class for each kind of ad halves the run.
    public sealed class Interstitials
    {
        [Theory, MemberData(nameof(Readiness), MemberType = typeof(WaterfallTests))]
        public void EachOrderShowsTheFirstReadyNetworkOnceAndLoadsWhatItSays(int combo) => Attempt(rewarded: false, combo);
    }

    public sealed class RewardedVideos
    {
        [Theory, MemberData(nameof(Readiness), MemberType = typeof(WaterfallTests))]
        public void EachOrderShowsTheFirstReadyNetworkOnceAndLoadsWhatItSays(int combo) => Attempt(rewarded: true, combo);
    }

    private static void Attempt(bool rewarded, int combo)
    {
        var (admob, applovin, unity) = ((combo & 4) != 0, (combo & 2) != 0, (combo & 1) != 0);
        var table = rewarded ? Rewarded : Interstitial;
        var failures = new List<string>();
        foreach (var (order, row) in table)
        {
            using var rig = new AdsRig(AdsRig.Filling(admob, applovin, unity));
            rig.StartUp();
            var ads = rig.Ads;
            Assert.Equal((admob, applovin, unity), (rewarded ? ads.isAdmobRewardedAvailable : ads.isAdmobInterstitialAvailable, rewarded ? ads.IsApplovinRewardedReady() : AppLovinReady(rig), rewarded ? ads.isUnityRewardedAvailable : ads.isUnityInterstitialAvailable));
            var sequence = Enum.Parse<AdSequence>(order);
            var mark = rig.Mark();
            if (rewarded)
            {
                ads.rewardedAdSequence = sequence;
                ads.ShowRewardedVideos();
            }
            else
            {
                ads.interstitialAdSequence = sequence;
                ads.ShowInterstitialAds();
            }

            var calls = rig.CallsSince(mark);
            rig.Host.Step(2);
            var expected = row.Split(' ')[combo];
            var actual = $"{Letters(calls.Where(IsShow))}/{Letters(calls.Where(IsWaterfallLoad))}";
            if (actual == "/" + Letters(calls.Where(IsWaterfallLoad)))
                actual = "-" + actual;
            if (actual != expected)
                failures.Add($"{order}: expected {expected}, got {actual}");
            if (rig.Simulation.PresentedCount > (expected[0] == '-' ? 0 : 1))
                failures.Add($"{order}: {rig.Simulation.PresentedCount} ads presented");
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static bool AppLovinReady(AdsRig rig) =>
        rig.Networks.AppLovin.IsInterstitialReady(rig.Ads.InterstitialAdUnitId);

    private static bool IsShow(AdCall call) => call.Operation.StartsWith("show", StringComparison.Ordinal) && !call.Operation.EndsWith("banner", StringComparison.Ordinal);

    /// <summary>The loads a waterfall asks for: AdMob's and Unity Ads' (AppLovin reloads by itself).</summary>
    private static bool IsWaterfallLoad(AdCall call) =>
        call.Network != NetworkNames.AppLovin && call.Operation.StartsWith("load", StringComparison.Ordinal) && !call.Operation.EndsWith("banner", StringComparison.Ordinal);

    /// <summary>
    /// The letters keep the order of the calls, and a repeated call repeats its letter, so showing
    /// or loading twice fails the comparison.
    /// </summary>
    private static string Letters(IEnumerable<AdCall> calls) => string.Concat(calls.Select(c => c.Network switch
    {
        NetworkNames.AdMob => "A",
        NetworkNames.AppLovin => "L",
        _ => "U",
    }));
}
