/*
 * Checks when an icon ad shows an app from the feed, what a tap on it opens, and when its textures
 * are freed. The simpler tests put entries straight into the shared GamesInfo.Instance and open a
 * scene with one ad or a real screen; the last two go through the splash, with a feed served over
 * loopback HTTP or with a refused connection. The entries have to be in place before the scene
 * opens, since an ad does not pick up an icon that arrives while it is enabled. Shown is the
 * common verdict on an ad, and it also fails the test when an ad is only partly up.
 */
using System.Numerics;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Input;
using DressDuel.Game.Promo;
using DressDuel.Game.Widgets;
using DressDuel.Tests.Shared.Web;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Promo;

/// <summary>
/// The class fixture gives all these tests one server, so a test that serves files does so under a
/// folder name of its own.
/// </summary>
public class IconAdTests(LoopbackServer server) : IClassFixture<LoopbackServer>
{
    /// <summary>
    /// Feed entries, space-separated: a letter names an app with the link "https://example.com/LETTER"
    /// ("_" for an empty link), then "+" if its icon has arrived (as wide as its place plus one) or "-".
    /// </summary>
    private static List<GamesData> Apps(string apps) =>
        [.. apps.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((a, i) => new GamesData
        {
            appName = a[..1],
            appLink = a[0] == '_' ? "" : "https://example.com/" + a[0],
            appIcon = a[1] == '+' ? new RgbaImage(i + 1, 1) : null,
        })];

    /// <summary>
    /// Columns are the feed entries, whether cross-promotion is on, the ad's index, and the link a
    /// tap should open, null for an ad that stays hidden. For "a+ _+" at index 1 the icon is there
    /// but the link is empty, so nothing shows; indexes 2 and -1 fall outside two entries and must
    /// hide the ad rather than throw.
    /// </summary>
    public static TheoryData<string, bool, int, string?> VisibilityCases => new()
    {
        { "a+ b+", true, 1, "https://example.com/b" },
        { "a+ b+", true, 0, "https://example.com/a" },
        { "a+ _+", true, 1, null },
        { "a+ b-", true, 1, null },
        { "a+ b+", false, 1, null },
        { "a+ b+", true, 2, null },
        { "a+ b+", true, -1, null },
        { "", true, 0, null },
    };

    [Theory]
    [MemberData(nameof(VisibilityCases))]
    public void AnIconAdShowsOnlyAReadyAppAndATapOpensItsLink(string apps, bool promotion, int index, string? link)
    {
        using var game = new GameHarness();
        GamesInfo.Instance.gamesData = Apps(apps);
        GamesInfo.Instance.adsData.canShowCP = promotion;

        var ad = OpenIconAd(game, index);

        Assert.Equal(link is not null, Shown(game, ad));
        if (link is null)
            return;
        // Apps makes each icon one pixel wider than its index, so the width tells whose icon was
        // drawn: index 1 must give width 2.
        Assert.Equal(index + 1, ad.iconImage!.Sprite!.Texture!.Width);
        game.Tap(ad.iconBtn!);
        Assert.Equal([link], game.Urls.Opened);
    }

    [Fact]
    public void AnIconThatArrivesWhileTheIconAdIsEnabledShowsTheNextTimeItIsEnabled()
    {
        using var game = new GameHarness();
        GamesInfo.Instance.gamesData = Apps("a+ b-");
        var ad = OpenIconAd(game, 1);
        Assert.False(Shown(game, ad));

        GamesInfo.Instance.gamesData[1].appIcon = new RgbaImage(2, 1);
        // A frame passes with the ad still enabled, which shows that the new icon alone does not
        // bring it up.
        game.Host.Step();
        Assert.False(Shown(game, ad));

        ad.GameObject.SetActive(false);
        game.Host.Step();
        ad.GameObject.SetActive(true);
        game.Host.Step();
        Assert.True(Shown(game, ad));
    }

    [Fact]
    public void AnIconAdWithoutItsPartsNeverShowsAndHandlesItselfQuietly()
    {
        using var game = new GameHarness();
        GamesInfo.Instance.gamesData = Apps("a+");
        IconAd? bare = null;
        game.Runtime.Scenes.Register("Bare", c => (bare = c.Root("Bare").AddComponent<IconAd>()).Feed = game.Context.Feed);
        game.Open("Bare");

        // None of the ad's parts are set here, so the test passes only if both calls and the frame
        // after them get by without throwing.
        bare!.HandleIcon(true);
        bare.ManageIconAd();
        game.Host.Step();

        Assert.Equal("", bare.appLink);
    }

    [Fact]
    public void TheIconTexturesOfAScreenAreFreedWhenItEnds()
    {
        using var game = new GameHarness();
        GamesInfo.Instance.gamesData = Apps("a+ b+ c+");
        var graphics = game.Runtime.Graphics;
        Assert.Equal(0, graphics.LiveTextureCount);

        game.Open(nameof(SceneNames.MyMainMenu));
        // Three icons are ready but the screen has ads for the first two apps only, so two
        // textures are live.
        Assert.Equal(2, graphics.LiveTextureCount);
        var panel = game.Find("/Canvas/UiPanel")!;
        panel.SetActive(false);
        game.Host.Step();
        panel.SetActive(true);
        game.Host.Step();
        // Hiding and showing the panel enables the ads again; a count above two would mean the
        // earlier textures were left behind.
        Assert.Equal(2, graphics.LiveTextureCount);

        game.Open(nameof(SceneNames.MyLevelSelection));
        // This screen has two icon ads as well, so the count would be four if the main menu's
        // textures had outlived it.
        Assert.Equal(2, graphics.LiveTextureCount);
        game.Open(nameof(SceneNames.MyPlayerSelection));
        Assert.Equal(0, graphics.LiveTextureCount);
    }

    public static TheoryData<string> IconAdScreens => [nameof(SceneNames.MyMainMenu), nameof(SceneNames.MyLevelSelection)];

    /// <summary>From the splash to a screen with icon ads: the splash fetches the feed and the icons, the screen shows them.</summary>
    [Theory]
    [MemberData(nameof(IconAdScreens))]
    public void TheSplashFetchesTheFeedAndTheScreenShowsTheFirstTwoApps(string screen)
    {
        // The screen's name serves as the folder, which keeps the two cases apart on the shared
        // server.
        using var feed = new FeedGame(server, screen);
        feed.Serve("feed.json", """
            { "gamesData": [
                { "appName": "Nail Studio", "appLink": "https://example.com/nail" },
                { "appName": "Gowns", "appLink": "https://example.com/gowns" },
                { "appName": "Cakes", "appLink": "https://example.com/cakes" } ] }
            """);
        feed.Serve("icons/Nail Studio.png", Answer.Bytes(TestPng.Solid(4, 4)));
        feed.Serve("icons/Gowns.png", Answer.Bytes(TestPng.Solid(5, 5)));
        var game = feed.Game;
        // Set before the splash opens, because the splash starts the fetch.
        game.Runtime.Services.Set(FeedAddresses.ForFeed(feed.Root + "feed.json"));

        // Game time stands still while the answers come, so the splash waits for them.
        game.Open(nameof(SceneNames.MySplashScreen));
        game.Runtime.Time.Paused = true;
        // The pattern needs exactly three entries with icons on the first two. The third is left
        // open because no icon is served for Cakes, so waiting for it would run into the
        // ten-second limit.
        Assert.True(feed.Settle(() => feed.Info.gamesData is [{ appIcon: not null }, { appIcon: not null }, _]));
        game.Runtime.Time.Paused = false;
        Assert.NotNull(game.SecondsUntilScene(nameof(SceneNames.MyMainMenu)));
        // The splash leads to the main menu by itself; the level selection has to be opened
        // directly.
        if (screen != nameof(SceneNames.MyMainMenu))
            game.Open(screen);

        // Sorted by index so that the checks below do not depend on the order of objects in the
        // scene.
        var ads = game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<IconAd>()).OfType<IconAd>().OrderBy(a => a.iconIndex).ToList();
        Assert.Equal([0, 1], ads.Select(a => a.iconIndex));
        Assert.All(ads, ad => Assert.True(Shown(game, ad), ad.GameObject.Path));
        Assert.Equal(["promo/Nail Studio", "promo/Gowns"], ads.Select(a => a.iconImage!.Sprite!.Name));
        game.Tap(ads[1].iconBtn!);
        Assert.Equal(["https://example.com/gowns"], game.Urls.Opened);
        Assert.Empty(feed.Warnings());
    }

    [Fact]
    public void WithoutNetworkTheGameRunsOnTheDefaultsAndShowsNoIconAds()
    {
        using var feed = new FeedGame(server, "offline");
        var game = feed.Game;
        game.Runtime.Services.Set(FeedAddresses.ForFeed(LoopbackServer.ClosedAddress()));

        game.Open(nameof(SceneNames.MySplashScreen));
        game.Runtime.Time.Paused = true;
        // Waits for the warning itself, as that is the sign that the request has failed and the
        // defaults are what remains.
        Assert.True(feed.Settle(() => feed.Warnings().Count > 0));
        game.Runtime.Time.Paused = false;
        Assert.NotNull(game.SecondsUntilScene(nameof(SceneNames.MyMainMenu)));

        var info = GamesInfo.Instance;
        Assert.Empty(info.gamesData);
        Assert.Equal(
            (true, false, false, false, "Admob", "Admob_Applovin_Unity", "Admob_Applovin_Unity"),
            (info.adsData.canShowCP, info.adsData.canShowNativeAd, info.adsData.canShowAppOpenAd, info.adsData.canShowUnityBanner,
                info.adsData.bannerAdSequence, info.adsData.interstitialAdSequence, info.adsData.rewardedAdSequence));
        Assert.All(game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<IconAd>()).OfType<IconAd>(), ad => Assert.False(Shown(game, ad)));
        // Exactly one warning: with no entries in the feed there are no icons to ask for, so only
        // the feed request can fail.
        Assert.Contains("Connection refused", Assert.Single(feed.Warnings()));
    }

    /// <summary>Opens a scene holding one icon ad of the game's layout, bound to <paramref name="index"/>.</summary>
    private static IconAd OpenIconAd(GameHarness game, int index)
    {
        // Filled in by the scene's builder, which has run by the time Open returns.
        IconAd? ad = null;
        game.Runtime.Scenes.Register("IconAd", c =>
        {
            var canvas = c.Root("Canvas");
            canvas.Size = Kit.Canvas;
            ad = IconAdLayout.Add(canvas, game.Context.Feed, index, Vector2.Zero, 170);
        });
        game.Open("IconAd");
        return ad!;
    }

    /// <summary>Whether the icon ad is up as a whole: drawn, tappable, and reached by a tap.</summary>
    private static bool Shown(GameHarness game, IconAd ad)
    {
        var parts = (ad.adIcon!.ActiveInHierarchy, ad.iconImage!.Enabled, ad.iconBtn!.Interactable);
        // The three flags must agree; an active ad with a disabled image, for example, fails here
        // with its path instead of passing as hidden.
        Assert.True(parts is (true, true, true) or (false, false, false), $"{ad.GameObject.Path} is half shown: {parts}");
        // An ad that is up but covered by something else counts as not shown, since a tap would
        // not reach its button.
        return parts.ActiveInHierarchy && game.Runtime.Input.WouldReach(ad.iconBtn);
    }
}
