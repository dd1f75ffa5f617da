/*
 * Follows the native ad from the manager's request to the panels that display it. Ready gives a
 * rig with the first ad loaded, and Panel adds the game's real native layout to the running scene,
 * where its NativeAdHandler fills itself from the manager's admobNativeAd. The tests then click,
 * hide, swap or fail that ad and compare the panel's texts and textures, the journal and the log.
 * All panels in a rig share the manager's one current ad, so a click on one panel ends it for the
 * others too. The main menu test runs the whole game, to check the panel's place among the real
 * buttons.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Game.Ads;
using DressDuel.Game.Promo;
using DressDuel.Game.Widgets;
using DressDuel.Platform.Ads.AdMob;
using DressDuel.Platform.Ads.Native;
using DressDuel.Platform.Ads.Simulation;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Ads;

public class NativeAdTests
{
    [Fact]
    public void EachCloseOfTheNativeAdStartsTheNextRequest()
    {
        using var rig = Ready();
        var ads = rig.Ads;
        var heard = new List<string>();
        for (var close = 0; close < 2; close++)
        {
            Assert.True(ads.IsNativeAvailable());
            var ad = (NativeTestAd)ads.admobNativeAd!;
            heard.Add(ad.Headline);
            // Kept to show that a close brings a new loader object and not another load on the old
            // one.
            var loader = ads.adLoader;
            ad.Click();
            rig.Host.Step(2);
            Assert.False(ads.isNativeLoaded);
            Assert.NotSame(loader, ads.adLoader);
            // A load answers after 0.2 s, so 0.5 s is enough for the next ad to be there when the
            // loop comes round.
            rig.Seconds(0.5);
        }

        Assert.True(ads.isNativeLoaded);
        // One loader from the start-up and one for each of the two closes.
        Assert.Equal(3, rig.Simulation.Journal.Count(c => c.Operation == "create native loader"));
        Assert.Equal(3, rig.Simulation.Journal.Count(c => c.Operation == "load native" && c.Detail == "keywords=" + MyAdsManager.TestKeyword));
        // Each headline is read before its ad is clicked, so two are heard: the creatives come in
        // their listed order, and the third ad is loaded but not read.
        Assert.Equal([NativeCreative.All[0].Headline, NativeCreative.All[1].Headline], heard);
        Assert.Equal(["Native ad loaded", "Native ad closed", "Native ad loaded", "Native ad closed", "Native ad loaded"], NativeLines(rig));
    }

    [Fact]
    public void AFailedNativeLoadLeavesThePanelHiddenForTheRun()
    {
        using var rig = Ready(AdsRig.Filling(false, true, true));
        var panel = Panel(rig);
        // Long enough for a retry to show up in the journal, which must still hold a single load.
        // Calling ShowNativeAd by hand does not open the panel either.
        rig.Seconds(30);
        panel.ShowNativeAd();
        Assert.False(rig.Ads.isNativeLoaded);
        Assert.False(panel.adNativePanel!.ActiveSelf);
        Assert.Single(rig.Simulation.Journal, c => c.Operation == "load native");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelIsFilledWhenEnabledUnlessItWaitsForItsButton(bool onButton)
    {
        using var rig = Ready();
        var handler = Panel(rig, onButton);
        Assert.Equal(!onButton, handler.adNativePanel!.ActiveSelf);
        Assert.Equal(onButton ? "" : NativeCreative.All[0].Headline, handler.adHeadline!.Content);

        // An explicit call opens the panel in both cases; onButton only decides whether being
        // enabled is enough.
        handler.ShowNativeAd();
        Assert.True(handler.adNativePanel.ActiveSelf);
        handler.HideNativeAd();
        Assert.False(handler.adNativePanel.ActiveSelf);

        // Shown again when the screen comes back, if it does not wait for its button.
        handler.GameObject.SetActive(false);
        // Enabling the handler again repeats the choice made the first time: the panel hidden just
        // above comes back only when onButton is false.
        handler.GameObject.SetActive(true);
        rig.Host.Step();
        Assert.Equal(!onButton, handler.adNativePanel.ActiveSelf);
    }

    [Fact]
    public void TwoPanelsShowTheSameAdAndEachRegistersItsOwnParts()
    {
        using var rig = Ready();
        var first = Panel(rig);
        var second = Panel(rig);
        var ad = (NativeTestAd)rig.Ads.admobNativeAd!;
        foreach (var panel in new[] { first, second })
        {
            Assert.True(panel.adNativePanel!.ActiveSelf);
            Assert.Equal((ad.Headline, ad.Body, ad.CallToAction, ad.Advertiser), (panel.headline, panel.bodyText, panel.cta, panel.advertiser));
            Assert.Equal((ad.Headline, ad.Body, ad.CallToAction, ad.Advertiser), (panel.adHeadline!.Content, panel.adBodyText!.Content, panel.adCallToAction!.Content, panel.adAdvertiser!.Content));
            Assert.Same(ad.Icon, panel.adIcon!.Texture);
            Assert.Same(ad.AdChoicesLogo, panel.adChoices!.Texture);
            Assert.Same(ad.Images[0], panel.adBodyImage!.Texture);
            // The journal's unit id holds the path of the registered view. The trailing "/" keeps
            // a panel whose path merely begins with the same text from being counted in.
            var registered = rig.Simulation.Journal.Where(c => c.Operation.StartsWith("register native", StringComparison.Ordinal) && c.UnitId.StartsWith(panel.GameObject.Path + "/", StringComparison.Ordinal));
            // Compares the order as well as the names, after cutting the "register native " prefix
            // from each operation.
            Assert.Equal(["Icon", "AdChoicesLogo", "Headline", "Body", "Advertiser", "CallToAction"], registered.Select(c => c.Operation["register native ".Length..]));
        }

        // A tap on a part of either panel is the ad's click.
        rig.Tap(second.adCallToAction!.GameObject);
        rig.Host.Step(2);
        Assert.Contains(rig.Simulation.Journal, c => c.Operation == "native clicked");
        // The tap was on the second panel, yet the manager's shared ad is the one that is used up.
        Assert.False(rig.Ads.isNativeLoaded);

        // The tap is answered on screen: where the advertiser's page would open, for a moment.
        var card = rig.Runtime.World.OverlayScene.AllObjects().Single(o => o.Name == "AdVisit");
        Assert.True(card.ActiveInHierarchy);
        Assert.Equal($"{ad.Advertiser}'s page would open here", card.Find("Line")!.GetComponent<Engine.UI.Text>()!.Content);
        // The card stays up for VisitSeconds; the extra 0.1 s carries the clock past the moment it
        // is hidden.
        rig.Seconds(AdSimulation.VisitSeconds + 0.1);
        Assert.False(card.ActiveInHierarchy);
    }

    [Fact]
    public void AnAdWithoutPicturesLeavesThePanelsMainImageAsItWas()
    {
        using var rig = Ready();
        var handler = Panel(rig);
        var image = handler.bodyImage;
        Assert.NotNull(image);
        // Swaps the ad under a panel that is already filled, so whatever the handler does not
        // overwrite is left from the first ad.
        rig.Ads.admobNativeAd = new PlainAd();
        handler.ShowNativeAd();
        Assert.Same(image, handler.adBodyImage!.Texture);
        Assert.Equal("Plain", handler.adHeadline!.Content);
        // The icon is treated differently from the main image: a null icon clears the one shown
        // before, while an empty image list leaves the old picture.
        Assert.Null(handler.adIcon!.Texture);
    }

    [Fact]
    public void TheMainMenusPanelShowsTheAdOnceLoadedAndCoversNoButton()
    {
        using var game = new GameHarness(ads: AdsRig.Filling(true, true, true));
        GamesInfo.Instance.adsData.canShowNativeAd = true;
        game.Open(nameof(SceneNames.MySplashScreen));
        Assert.NotNull(game.SecondsUntilScene(nameof(SceneNames.MyMainMenu)));
        var first = game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<NativeAdHandler>()).OfType<NativeAdHandler>().Single();
        Assert.False(first.adNativePanel!.ActiveInHierarchy, "the ad comes after the menu first shows");

        // Lets the first native load finish, then opens the menu afresh so that its new handler
        // finds an ad ready.
        game.Seconds(10);
        game.Open(nameof(SceneNames.MyMainMenu));
        game.Seconds(4.5);
        var handler = game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<NativeAdHandler>()).OfType<NativeAdHandler>().Single();
        Assert.True(handler.adNativePanel!.ActiveInHierarchy);
        Assert.Equal(NativeCreative.All[0].Headline, handler.adHeadline!.Content);
        var panel = Bounds(handler.adNativePanel);
        // The panel's own buttons are left out by path, since they lie inside its bounds by
        // design.
        var buttons = game.Runtime.World.ActiveScene.AllObjects().Where(o => o.ActiveInHierarchy && o.GetComponent<Engine.UI.Button>() is not null && !o.Path.StartsWith(handler.GameObject.Path, StringComparison.Ordinal)).ToList();
        // Guards the loop below, which would pass without checking anything if the list were
        // empty.
        Assert.Contains(buttons, b => b.Name == "Exit");
        foreach (var button in buttons)
        {
            var (min, max) = Bounds(button);
            // Two boxes are apart if one ends before the other begins on either axis; with <= and
            // >=, edges that only touch do not count as an overlap.
            Assert.True(max.X <= panel.Min.X || min.X >= panel.Max.X || max.Y <= panel.Min.Y || min.Y >= panel.Max.Y, $"{button.Path} overlaps the native panel");
            Assert.True(game.Runtime.Input.WouldReach(button.GetComponent<Engine.UI.Button>()!), button.Path);
        }
    }

    /// <summary>
    /// Transforms two opposite corners and sorts them per axis, so a mirrored object still gives
    /// Min below Max. Two corners are enough only while the object is not rotated.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Bounds(GameObject o)
    {
        var a = Vector2.Transform(-o.Size / 2, o.WorldMatrix);
        var b = Vector2.Transform(o.Size / 2, o.WorldMatrix);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Past the start-up with native ads switched on in the feed, and the first one loaded.</summary>
    private static AdsRig Ready(AdProfile? profile = null)
    {
        // isDebugLog is switched on for NativeLines, which reads the manager's "Native ad"
        // messages from the log.
        var rig = new AdsRig(profile, ads => ads.isDebugLog = true, _ => GamesInfo.Instance.adsData.canShowNativeAd = true);
        rig.StartUp();
        rig.Seconds(0.5);
        return rig;
    }

    /// <summary>The game's native panel, put into the running scene; its handler is enabled at the next commit.</summary>
    private static NativeAdHandler Panel(AdsRig rig, bool onButton = false)
    {
        // The root count gives each panel's screen a name of its own, which keeps paths apart when
        // two panels are in one scene.
        var screen = rig.Runtime.World.CreateObject("Screen" + rig.Runtime.World.ActiveScene.Roots.Count);
        screen.Size = Kit.Canvas;
        var handler = NativeAdLayout.Add(screen, Vector2.Zero);
        // Has to be set before the step below, because the handler looks at it when that step
        // enables it.
        handler.onButton = onButton;
        rig.Host.Step();
        return handler;
    }

    private static string[] NativeLines(AdsRig rig) => rig.Host.Log.Recent.Select(l => l.Message).Where(m => m.StartsWith("Native ad", StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// An ad with a headline and nothing else: empty texts, null textures and no images. Register
    /// does nothing, so its parts leave no trace in the journal and cannot be clicked.
    /// </summary>
    private sealed class PlainAd : IAdMobNativeAd
    {
        public string Headline => "Plain";

        public string Body => "";

        public string CallToAction => "";

        public string Advertiser => "";

        public Texture? Icon => null;

        public Texture? AdChoicesLogo => null;

        public IReadOnlyList<Texture> Images => [];

        public void Register(NativeAdPart part, GameObject view)
        {
        }
    }
}
