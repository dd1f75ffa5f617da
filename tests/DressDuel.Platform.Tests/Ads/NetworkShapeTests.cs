using DressDuel.Engine.Rendering;
using DressDuel.Platform.Ads.AdMob;
using DressDuel.Platform.Ads.AppLovin;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Ads.UnityAds;

namespace DressDuel.Platform.Tests.Ads;

/// <summary>What is particular to each network: start-up, readiness questions, placements and banners.</summary>
public class NetworkShapeTests
{
    [Fact]
    public void TheSecondNetworkIsReadyForNothingBeforeItStartsAndReportsPerAdUnit()
    {
        var world = new SimulatedWorld(SimulatedWorld.Exact with { FillChance = 1 });
        var heard = new List<string>();
        world.Max.SdkInitialized += c => heard.Add("initialized " + c.IsSuccessfullyInitialized);
        world.Max.Interstitial.AdLoaded += (id, _) => heard.Add("loaded " + id);
        world.Max.Interstitial.AdLoadFailed += (id, e) => heard.Add($"failed {id} {e.Code}");
        // Asked for before the SDK starts, so it must come back as a failed load and not wait for
        // the start.
        world.Max.LoadInterstitial("early");
        world.Seconds(0.1);
        Assert.False(world.Max.IsInterstitialReady("early"));

        world.Max.InitializeSdk();
        // Exactly the start-up time in Exact; the loads that follow need the SDK to be ready.
        world.Seconds(0.5);
        world.Max.LoadInterstitial("a");
        world.Max.LoadInterstitial("b");
        world.Seconds(1);

        Assert.Equal(["failed early SdkNotInitialized", "initialized True", "loaded a", "loaded b"], heard);
        Assert.True(world.Max.IsInterstitialReady("a"));
        // Readiness is kept per format: "a" was loaded as an interstitial, so it says nothing
        // about a rewarded ad of the same name.
        Assert.False(world.Max.IsRewardedAdReady("a"));
    }

    [Theory]
    [InlineData(true, "start rewardedVideo|complete rewardedVideo Completed")]
    [InlineData(false, "start rewardedVideo|complete rewardedVideo Skipped")]
    public void AThirdNetworkPlacementCompletesOrIsSkippedAndRefillsItself(bool watched, string expected)
    {
        var world = new SimulatedWorld(SimulatedWorld.Exact with { RefillsAfterShow = true });
        var heard = new List<string>();
        var listener = new SimulatedWorld.Listener(heard);
        world.Unity.Initialize("12345", testMode: true, listener);
        world.Seconds(0.5);
        world.Unity.Load("rewardedVideo", listener);
        world.Seconds(1);
        // Drops what initialising and loading reported, so that the expected text holds nothing
        // but the show's callbacks.
        heard.Clear();
        world.Unity.Show("rewardedVideo", listener);
        world.Seconds(0.1);
        // Including the 0.1 seconds above, 10.1 passes the ten-second video and completes it,
        // while 3.1 leaves it skipped.
        world.Seconds(watched ? 10 : 3);
        world.Simulation.Showing!.Close();
        // Gives the refill its one second to load. The comparison below then also shows that the
        // refill made no "loaded" callback.
        world.Seconds(1);

        Assert.Equal(expected, string.Join("|", heard));

        // The placement has fetched its next ad by itself, without a load call or a callback.
        world.Unity.Show("rewardedVideo", listener);
        world.Seconds(0.1);
        Assert.NotNull(world.Simulation.Showing);
        Assert.True(world.Unity.TestMode);
    }

    [Fact]
    public void AThirdNetworkCallBeforeItStartsFailsThroughTheListener()
    {
        var world = new SimulatedWorld();
        var heard = new List<string>();
        var listener = new SimulatedWorld.Listener(heard);
        world.Unity.Load("video", listener);
        world.Unity.Show("video", listener);
        world.Seconds(0.1);
        // Neither call throws; each failure arrives at its own callback, with the error type of
        // loading or of showing.
        Assert.Equal(["load failed video InitializeFailed", "show failed video NotInitialized"], heard);
    }

    [Fact]
    public void BannersAppearWhereTheyAreAnchoredOnceLoadedAndShown()
    {
        var world = new SimulatedWorld();
        world.StartAll();
        var admob = world.AdMob.CreateBanner("admob", AdSize.AnchoredAdaptive(AdSize.FullWidth), AdPosition.Top);
        world.Max.CreateBanner("max", MaxBannerPosition.BottomCenter);
        world.Max.SetBannerBackgroundColor("max", new Color(0, 0, 0, 128));
        world.Unity.Banner.SetPosition(BannerPosition.TopCenter);
        world.Unity.Banner.Load("banner");
        admob.Load(new AdRequest.Builder().Build());
        // No time has passed since the loads were requested, so no banner can be on screen yet.
        Assert.DoesNotContain(world.Simulation.Banners, b => b.OnScreen);

        world.Seconds(1);
        // Reads the simulation anew at each call, so the same function serves before and after
        // every change.
        string OnScreen() => string.Join(" ", world.Simulation.Banners.Where(b => b.OnScreen).Select(b => $"{b.UnitId}@{b.Anchor}"));
        // An AdMob banner appears as soon as it has loaded. The other two stay hidden until they
        // are told to show, although the Unity Ads one is already loaded.
        Assert.Equal("admob@TopCentre", OnScreen());
        Assert.True(world.Unity.Banner.IsLoaded);

        world.Max.ShowBanner("max");
        world.Unity.Banner.Show("banner");
        admob.Hide();
        // The calls take effect at once, without moving the clock, and the order is that of the
        // simulation's banner list.
        Assert.Equal("max@BottomCentre banner@TopCentre", OnScreen());
        Assert.Equal(new Color(0, 0, 0, 128), world.Simulation.Banners.Single(b => b.UnitId == "max").Background);

        world.Max.HideBanner("max");
        world.Unity.Banner.Hide();
        admob.Destroy();
        Assert.Equal("", OnScreen());
        // Hiding keeps the loaded banner, so it could be shown again without another load.
        Assert.True(world.Unity.Banner.IsLoaded);
    }

    [Fact]
    public void ProfilesAreFoundByTheirNames()
    {
        Assert.Equal(["always", "never", "flaky", "slow"], AdProfiles.All.Select(p => p.Name));
        Assert.True(AdProfiles.TryGet("never", out var never));
        Assert.Equal(0, never.AdMob.FillChance);
        // Names are matched by case, so "Always" does not find "always".
        Assert.False(AdProfiles.TryGet("Always", out _));
    }
}
