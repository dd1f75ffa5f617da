/*
 * Checks what the ad manager does in its first seconds: the order in which analytics and the
 * networks start, which unit ids and banner orders it ends up with, and what removed ads still
 * allow. Most tests set the feed, the save data or the manager's fields through the rig's hooks,
 * let the start-up run, and then read the simulation's journal and the manager's state. The hooks
 * matter because they run before the manager's first frame; a value set later may no longer be
 * read. The last test uses the whole game instead, since it needs two scenes that each bring a
 * manager.
 */
using DressDuel.Game.Ads;
using DressDuel.Game.Promo;
using DressDuel.Game.State;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Ads.UnityAds;
using DressDuel.Platform.Analytics;

namespace DressDuel.Game.Tests.Ads;

public class AdsStartupTests
{
    [Fact]
    public void TheNetworksStartAtThreeFiveSevenAndNineSecondsAfterAnalytics()
    {
        var analytics = new AnalyticsStandIn(null, new Engine.Storage.DebugLog(null, console: false));
        using var rig = new AdsRig(analytics: analytics);
        // 2.9 s and then 0.2 s more put the two checks on either side of the 3 s mark.
        rig.Seconds(2.9);
        Assert.False(analytics.IsInitialized);
        rig.Seconds(0.2);
        Assert.True(analytics.IsInitialized);
        rig.StartUp();

        // A call lands on the first frame at or after its due time, so times are rounded to whole
        // seconds before they are compared.
        var starts = rig.Simulation.Journal.Where(c => c.Operation == "initialize").Select(c => (c.Network, Math.Round(c.Time))).ToList();
        Assert.Equal([(NetworkNames.AppLovin, 5.0), (NetworkNames.UnityAds, 7.0), (NetworkNames.AdMob, 9.0)], starts);
        var max = rig.Simulation.CallsOf(NetworkNames.AppLovin).ToList();
        Assert.Equal(["set sdk key", "set user id", "initialize"], max.Take(3).Select(c => c.Operation));
        Assert.Equal("USER_ID", max[1].Detail);
        // Only the key's length is checked, which shows that a full key was handed over without
        // repeating it here.
        Assert.Equal(86, max[0].Detail.Length);
        Assert.Contains("MAX SDK Initialized", rig.Host.Log.Recent.Select(l => l.Message));
        Assert.Contains("Unity Initializd", rig.Host.Log.Recent.Select(l => l.Message));
        Assert.True(rig.Ads.isAdmobInitialized);
    }

    [Theory]
    [InlineData(AdsType.TestAds, "ca-app-pub-3940256099942544/1033173712", "keywords=unity-admob-sample", "test mode")]
    [InlineData(AdsType.LiveAds, "live-interstitial", "", "live")]
    public void TestModeUsesThePublicTestIdsAndTheKeywordAndLeavesUnityIdsAlone(AdsType type, string interstitialId, string keywords, string unityMode)
    {
        // The setup runs while the scene is being built, so these stand for ids configured in the
        // scene: test mode has to replace the AdMob and AppLovin ones, live mode has to keep them.
        using var rig = new AdsRig(setup: ads =>
        {
            ads.adsType = type;
            ads.AdmobInterstitialID = "live-interstitial";
            ads.InterstitialAdUnitId = "live-max-interstitial";
            ads.UnityInterstitialId = "live-video";
        });
        rig.StartUp();
        var ads = rig.Ads;
        Assert.Equal(interstitialId, ads.AdmobInterstitialID);
        Assert.Equal(type == AdsType.TestAds ? "ENTER_INTERSTITIAL_AD_UNIT_ID_HERE" : "live-max-interstitial", ads.InterstitialAdUnitId);
        Assert.Equal("live-video", ads.UnityInterstitialId);
        Assert.Equal(type == AdsType.TestAds ? "ca-app-pub-3940256099942544/3419835294" : "", ads.AdmobAppOpenId);

        var admobLoads = rig.Simulation.CallsOf(NetworkNames.AdMob).Where(c => c.Operation.StartsWith("load")).ToList();
        // The sequence is part of the check, and the interstitial is picked out below by its place
        // in it, index 1.
        Assert.Equal(["load rewarded", "load interstitial", "load banner"], admobLoads.Select(c => c.Operation));
        Assert.All(admobLoads, c => Assert.Equal(keywords, c.Detail));
        Assert.Equal(interstitialId, admobLoads[1].UnitId);
        Assert.Equal(unityMode, rig.Simulation.CallsOf(NetworkNames.UnityAds).First().Detail);
        Assert.Equal(type == AdsType.TestAds, ((UnityAdsStandIn)rig.Networks.UnityAds).TestMode);
    }

    /// <summary>The feed's order names are matched exactly and field by field; a name that matches nothing leaves the order as it was.</summary>
    [Theory]
    [InlineData("Unity", "Applovin_Unity", "Admob", AdSequence.Unity, AdSequence.Applovin_Unity, AdSequence.Admob)]
    [InlineData("unity", "ADMOB", "", AdSequence.Admob_Applovin_Unity, AdSequence.Admob_Applovin_Unity, AdSequence.Admob_Applovin_Unity)]
    [InlineData(null, "None", " Admob", AdSequence.Admob_Applovin_Unity, AdSequence.None, AdSequence.Admob_Applovin_Unity)]
    public void TheFeedSetsTheOrdersByTheirExactNames(string? banner, string? interstitial, string? rewarded, AdSequence bannerOrder, AdSequence interstitialOrder, AdSequence rewardedOrder)
    {
        // Set before the scene loads, so the feed is already filled in when the manager reads it.
        using var rig = new AdsRig(before: _ =>
        {
            var feed = GamesInfo.Instance.adsData;
            feed.bannerAdSequence = banner;
            feed.interstitialAdSequence = interstitial;
            feed.rewardedAdSequence = rewarded;
        });
        rig.StartUp();

        // A feed that arrives later changes nothing in this run.
        GamesInfo.Instance.adsData.rewardedAdSequence = "Unity";
        rig.Seconds(1);
        Assert.Equal((bannerOrder, interstitialOrder, rewardedOrder), (rig.Ads.bannerAdSequence, rig.Ads.interstitialAdSequence, rig.Ads.rewardedAdSequence));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RemovedAdsStopBannersAndInterstitialsButNotRewardedVideos(bool beforeStartUp)
    {
        using var rig = new AdsRig(before: _ =>
        {
            // The app-open switch is on in both cases, so the isShowingOtherAds check further down
            // differs only by when ads were removed.
            SaveData.Instance.RemoveAds = beforeStartUp;
            GamesInfo.Instance.adsData.canShowAppOpenAd = true;
        });
        rig.StartUp();
        rig.Seconds(2);
        if (!beforeStartUp)
        {
            Assert.Contains(rig.Simulation.Banners, b => b.OnScreen);
            // No frame runs between this call and the checks after it: the save file is written
            // and the banner taken down within the call itself.
            Helper.RemoveAds();
            Assert.Contains("\"RemoveAds\": true", File.ReadAllText(ZEP_SaveLoad.filePath));
        }

        Assert.DoesNotContain(rig.Simulation.Banners, b => b.OnScreen);
        // With ads removed beforehand the AdMob banner is not even created; removed later, its
        // creation is already in the journal.
        Assert.Equal(!beforeStartUp, rig.Simulation.CallsOf(NetworkNames.AdMob).Any(c => c.Operation == "create banner"));

        // The app-open path is never freed at start-up when ads were removed before it.
        Assert.Equal(beforeStartUp, rig.Ads.isShowingOtherAds);
        ZEP_AdsManager.ShowInterstitial(0, null);
        rig.Host.Step(2);
        Assert.Null(rig.Showing);
        // The interstitial is refused silently: the NotFound message must not be logged, as it
        // would wrongly suggest that no ad was loaded.
        Assert.Equal(0, rig.Host.Log.Count(ZEP_AdsManager.NotFound));
        ZEP_AdsManager.ShowRewardedVideo(0, null);
        rig.Host.Step(2);
        Assert.Equal(AdFormat.Rewarded, rig.Showing?.Format);
    }

    [Fact]
    public void ASecondManagerInALaterSceneRemovesItselfAndTheFirstGoesOn()
    {
        using var game = new GameHarness();
        game.Open("ConsentNotice");
        var first = MyAdsManager.Instance!;
        game.Open("MySplashScreen");
        game.Seconds(10);
        Assert.Same(first, MyAdsManager.Instance);
        Assert.Single(game.Runtime.World.DrawRoots(), r => r.GetComponent<MyAdsManager>() is not null);
        var simulation = game.Runtime.Services.Get<AdSimulation>();
        // A second manager that lived long enough to run its own start-up would leave a second
        // AdMob "initialize" here, even if it removed itself afterwards.
        Assert.Single(simulation.Journal, c => c.Network == NetworkNames.AdMob && c.Operation == "initialize");
    }
}
