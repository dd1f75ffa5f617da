/*
 * Checks which banner is on screen for each order the feed can name, what happens when AdMob does
 * not fill, and how banners are hidden. Feed writes the order before the manager's scene loads,
 * and OnScreen turns the simulation's visible banners into one string that the tests compare. The
 * manager's own flags are checked beside that string, because a loaded banner, a shown one and a
 * flag can each differ from the others. The last two tests run the whole game to look at the
 * layout around the banner and at the space reserved for it.
 */
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Game.Ads;
using DressDuel.Game.Promo;
using DressDuel.Platform.Ads.Simulation;

using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Ads;

public class BannerTests
{
    /// <summary>
    /// Returns a hook for the rig's "before" parameter, so the feed is set before the manager
    /// exists. The runtime it is handed is not needed, as GamesInfo is reached through its static
    /// Instance.
    /// </summary>
    private static Action<Runtime> Feed(string bannerOrder, bool unityBanner = true) => _ =>
    {
        GamesInfo.Instance.adsData.bannerAdSequence = bannerOrder;
        GamesInfo.Instance.adsData.canShowUnityBanner = unityBanner;
    };

    /// <summary>
    /// Gives "" when nothing is up. Two banners at once would give two names with a space between,
    /// so comparing with a single name also proves that no second banner is showing.
    /// </summary>
    private static string OnScreen(AdsRig rig) => string.Join(" ", rig.Simulation.Banners.Where(b => b.OnScreen).Select(b => b.Network));

    /// <summary>Which banner the feed's order puts up at start-up, every network filling and the Unity Ads banner allowed.</summary>
    [Theory]
    [InlineData("None", "")]
    [InlineData("Admob", NetworkNames.AdMob)]
    [InlineData("Applovin", NetworkNames.AppLovin)]
    [InlineData("Unity", "")]
    [InlineData("Admob_Unity", NetworkNames.AdMob)]
    [InlineData("Unity_Admob", "")]
    [InlineData("Admob_Applovin", NetworkNames.AdMob)]
    [InlineData("Applovin_Admob", "")]
    [InlineData("Applovin_Unity", "")]
    [InlineData("Admob_Applovin_Unity", "")]
    [InlineData("Admob_Unity_Applovin", "")]
    [InlineData("Applovin_Admob_Unity", "")]
    public void OnlyFiveOrdersHaveABanner(string order, string shown)
    {
        using var rig = new AdsRig(before: Feed(order));
        rig.StartUp();
        Assert.Equal(shown, OnScreen(rig));
        Assert.Equal(shown == NetworkNames.AdMob, rig.Ads.isAdmobBannerLoaded);
        // isBannerShowing follows the AppLovin banner: with AdMob's on screen it is still false,
        // and isAdmobBannerLoaded is the flag that is set.
        Assert.Equal(shown == NetworkNames.AppLovin, rig.Ads.isBannerShowing);

        // The Unity Ads order only loads its banner at start-up; nothing asks for it to be shown.
        Assert.Equal(order == "Unity", rig.Ads.IsUnityBannerAvailable());
    }

    [Fact]
    public void WithoutTheFeedsSwitchNoUnityBannerIsEverLoaded()
    {
        using var rig = new AdsRig(before: Feed("Unity", unityBanner: false));
        rig.StartUp();
        // Asks for a banner explicitly as well, so the missing load does not depend on the
        // start-up path alone.
        rig.Ads.ShowBanner();
        Assert.DoesNotContain(rig.Simulation.CallsOf(NetworkNames.UnityAds), c => c.Operation == "load banner");
    }

    /// <summary>AdMob never fills: one immediate second request, then an AdMob-first pair turns to its second network.</summary>
    [Theory]
    [InlineData("Admob", "Admob", "")]
    [InlineData("Admob_Applovin", "Applovin", NetworkNames.AppLovin)]
    [InlineData("Admob_Unity", "Unity", "")]
    public void AFailingAdMobBannerIsAskedForOnceMoreThenGivesWay(string order, string after, string shown)
    {
        using var rig = new AdsRig(AdsRig.Filling(false, true, true), before: Feed(order));
        rig.StartUp();
        rig.Seconds(5);
        // The first request and its one repeat make 2. The 5 s after the start-up leave room for a
        // third, which must not come.
        Assert.Equal(2, rig.Simulation.CallsOf(NetworkNames.AdMob).Count(c => c.Operation == "load banner"));
        Assert.Equal(2, rig.Ads.bannerRetryCount);
        // The manager rewrites its own order when it gives up on AdMob: Admob_Applovin becomes
        // Applovin, while plain Admob has nothing to turn to and stays.
        Assert.Equal(after, rig.Ads.bannerAdSequence.ToString());
        Assert.Equal(shown, OnScreen(rig));
        // Giving way to Unity Ads loads its banner but does not put it up, which is why the
        // expected screen for Admob_Unity is empty.
        Assert.Equal(order == "Admob_Unity", rig.Ads.IsUnityBannerAvailable());
    }

    [Fact]
    public void HideBannerTakesDownWhicheverBannerIsUp()
    {
        foreach (var order in new[] { "Admob", "Applovin" })
        {
            using var rig = new AdsRig(before: Feed(order));
            rig.StartUp();
            // Makes sure that a banner was up, or the check after HideBanner would prove nothing.
            Assert.NotEqual("", OnScreen(rig));
            ZEP_AdsManager.HideBanner();
            Assert.Equal("", OnScreen(rig));
            Assert.False(rig.Ads.isBannerShowing);
        }
    }

    [Fact]
    public void AnAppLovinBannerGivesWayToALoadedAdMobBanner()
    {
        using var rig = new AdsRig(before: Feed("Applovin"));
        var ads = rig.Ads;
        // Asked for before AppLovin has started, the banner does not show and the flag stays
        // false.
        ads.ShowApplovinBanner();
        Assert.False(ads.isBannerShowing);
        rig.StartUp();
        Assert.True(ads.isBannerShowing);
        // Set by hand, since the Applovin order requests no AdMob banner. With this flag true,
        // HideApplovinBanner leaves the AppLovin banner up and isBannerShowing true.
        ads.isAdmobBannerLoaded = true;
        ads.HideApplovinBanner();
        Assert.True(ads.isBannerShowing);
        Assert.Equal(NetworkNames.AppLovin, OnScreen(rig));
    }

    [Fact]
    public void TheMenuStaysStillWhenTheBannerArrivesAndTheHoveredBannerStaysInside()
    {
        using var game = new GameHarness(ads: AdsRig.Filling(true, true, true));
        game.Open(nameof(SceneNames.MySplashScreen));
        Assert.NotNull(game.SecondsUntilScene(nameof(SceneNames.MyMainMenu)));
        var play = game.Button("Play").GameObject;
        // The button's centre in world space, so a shift of any parent would show up as well as
        // one of the button itself.
        var before = System.Numerics.Vector2.Transform(default, play.WorldMatrix);
        var simulation = game.Runtime.Services.Get<AdSimulation>();
        Assert.DoesNotContain(simulation.Banners, b => b.OnScreen);

        Assert.NotNull(game.SecondsUntil(() => simulation.Banners.Any(b => b.OnScreen), 20));
        game.Host.Step(2);
        Assert.Equal(before, System.Numerics.Vector2.Transform(default, play.WorldMatrix));

        var banner = game.Runtime.World.OverlayScene.AllObjects().First(o => o.Name.StartsWith("TestBanner", StringComparison.Ordinal) && o.ActiveInHierarchy);
        game.Runtime.Input.Enqueue(new Engine.Input.PointerEvent(Engine.Input.PointerKind.Move, System.Numerics.Vector2.Transform(default, banner.WorldMatrix)));
        game.Host.Step(2);
        // Confirms that the hover took effect, so the edges below are measured in the hovered
        // state.
        Assert.Same(banner.GetComponent<Engine.UI.Button>(), game.Runtime.Input.Hovered);
        var left = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(-banner.Size.X / 2, 0), banner.WorldMatrix);
        var right = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(banner.Size.X / 2, 0), banner.WorldMatrix);
        // The banner spans the canvas from 0 to its full width even while hovered; 0.01 allows for
        // float rounding in the transform.
        Assert.InRange(left.X, -0.01f, 0.01f);
        Assert.InRange(right.X, game.Runtime.Canvas.Size.X - 0.01f, game.Runtime.Canvas.Size.X + 0.01f);
    }

    [Fact]
    public void NoSlotIsKeptOnceAdsAreRemoved()
    {
        using var game = new GameHarness();
        // Must come before Open, so that the save is there when the game loads it.
        game.WriteSave("""{ "RemoveAds": true }""");
        game.Open(nameof(SceneNames.MyMainMenu));
        game.Host.Step(2);
        Assert.Equal((0f, 0f), (game.Runtime.Canvas.ReservedTop, game.Runtime.Canvas.ReservedBottom));
    }
}
