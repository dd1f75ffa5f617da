using DressDuel.Engine.Imaging;
using DressDuel.Platform.Ads.AdMob;
using DressDuel.Platform.Ads.Native;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Platform.Tests.Ads;

/// <summary>The first network's app-open and native formats.</summary>
public class AppOpenAndNativeTests
{
    /// <summary>
    /// Shared by the tests here, as nothing in them depends on what a request contains.
    /// </summary>
    private static readonly AdRequest Request = new AdRequest.Builder().Build();

    [Theory]
    [InlineData(true, 1.0, null)]
    [InlineData(true, 0.0, "No fill.")]
    [InlineData(false, 1.0, "The Mobile Ads SDK has not been initialised.")]
    public void AnAppOpenLoadGivesTheAdOrTheError(bool started, double fill, string? error)
    {
        var world = new SimulatedWorld(SimulatedWorld.Exact with { FillChance = fill });
        if (started)
            world.StartAll();
        (IAdMobAppOpenAd? Ad, AdError? Error)? answer = null;
        world.AdMob.LoadAppOpenAd("unit", ScreenOrientation.Portrait, Request, (ad, e) => answer = (ad, e));
        // A little more than the one second a load takes, so the answer has arrived.
        world.Seconds(1.1);
        // Ad and error exclude each other: the ad must be there exactly when no error is expected.
        Assert.Equal(error is null, answer?.Ad is not null);
        Assert.Equal(error, answer?.Error?.Message);
        // The journal records the request in all three cases, including the one refused for lack
        // of initialisation.
        Assert.Contains(world.Simulation.Journal, c => c.Operation == "load app open" && c.Detail == "Portrait");
    }

    [Fact]
    public void AnAppOpenAdPresentsPaysAndIsDismissedOnceOnAWorkerThread()
    {
        var world = new SimulatedWorld(SimulatedWorld.Exact with { WorkerThreadEvents = true });
        world.StartAll();
        IAdMobAppOpenAd? ad = null;
        world.AdMob.LoadAppOpenAd("unit", ScreenOrientation.Portrait, Request, (a, _) => ad = a);
        world.Seconds(1.1);
        var heard = new List<string>();
        var threads = new HashSet<int>();
        void Hear(string what)
        {
            heard.Add(what);
            // The thread is noted with each event so that the end of the test can show that none
            // ran on the test's own thread.
            threads.Add(Environment.CurrentManagedThreadId);
        }

        ad!.Presented += () => Hear("presented");
        ad.ImpressionRecorded += () => Hear("impression");
        ad.Paid += v => Hear($"paid {v.CurrencyCode} {v.Value}");
        ad.Dismissed += () => Hear("dismissed");
        ad.FailedToPresent += e => Hear("failed " + e.Message);
        ad.Show();
        world.Seconds(0.1);
        var showing = world.Simulation.Showing!;
        Assert.Equal(AdFormat.AppOpen, showing.Format);
        // An app-open ad can be closed after 0.1 seconds, unlike an interstitial, which holds its
        // close control back for a countdown.
        Assert.True(showing.CanClose);
        showing.Close();
        world.Seconds(0.1);
        // An ad is used up by its first showing. This second Show must give a failure, not another
        // round of events, so the list holds four entries from the first showing and one from the
        // second.
        ad.Show();
        world.Seconds(0.1);

        Assert.Equal(["presented", "impression", "paid USD 12500", "dismissed", "failed The ad is not ready to be shown."], heard);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);
    }

    [Fact]
    public void NativeAdsComeInTurnWithTextsAndPicturesAndCloseAfterAClick()
    {
        var world = new SimulatedWorld();
        world.StartAll();
        var loader = world.AdMob.CreateNativeAdLoader("unit");
        var loaded = new List<NativeTestAd>();
        var closed = 0;
        loader.NativeAdLoaded += ad => loaded.Add((NativeTestAd)ad);
        loader.NativeAdClosed += () => closed++;
        loader.Load(Request);
        world.Seconds(1.1);
        loader.Load(Request);
        world.Seconds(1.1);

        // Two loads on one loader give the first two creatives in the order of NativeCreative.All,
        // so successive ads differ in a predictable way.
        Assert.Equal(NativeCreative.All.Take(2), loaded.Select(a => a.Creative));
        var first = loaded[0];
        Assert.StartsWith("Test Ad", first.Headline);
        Assert.All(new[] { first.Body, first.CallToAction, first.Advertiser }, t => Assert.NotEmpty(t));
        Assert.Equal((NativeCreative.IconSize, NativeCreative.AdChoicesSize, NativeCreative.ImageWidth), (first.Icon!.Width, first.AdChoicesLogo!.Width, first.Images.Single().Width));
        // Nothing has closed yet, so the count of 1 below is owed to the click.
        Assert.Equal(0, closed);
        first.Click();
        world.Seconds(0.1);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void ANativeLoadWithoutFillFails()
    {
        var world = new SimulatedWorld(SimulatedWorld.Exact with { FillChance = 0 });
        world.StartAll();
        var loader = world.AdMob.CreateNativeAdLoader("unit");
        string? failed = null;
        // Writing a text here makes a wrongly filled load fail with "loaded" instead of looking
        // like no answer at all.
        loader.NativeAdLoaded += _ => failed = "loaded";
        loader.FailedToLoad += e => failed = e.Message;
        loader.Load(Request);
        world.Seconds(1.1);
        Assert.Equal("No fill.", failed);
    }

    /// <summary>The pictures are drawn shapes: the icon's corners clear and its mark white, the main image opaque throughout.</summary>
    [Fact]
    public void TheTestPicturesAreDrawnShapes()
    {
        foreach (var creative in NativeCreative.All)
        {
            var icon = creative.PaintIcon();
            Assert.Equal(0, Alpha(icon, 0, 0));
            // Red is sampled four pixels below the centre, where the mark is expected, while
            // opacity is taken at the centre itself.
            Assert.Equal((255, 255), (Alpha(icon, icon.Width / 2, icon.Height / 2), Red(icon, icon.Width / 2, (icon.Height / 2) + 4)));
            var image = creative.PaintImage();
            // Pixels take four bytes with alpha last, so i % 4 == 3 picks bytes 3, 7, 11 and so
            // on.
            Assert.True(image.Pixels.Where((_, i) => i % 4 == 3).All(a => a == 255), creative.Headline);
        }

        var logo = NativeCreative.PaintAdChoices();
        Assert.Equal((0, 255), (Alpha(logo, 0, 0), Alpha(logo, logo.Width / 2, logo.Height / 2)));
    }

    /// <summary>
    /// Rows follow one another without padding. In an image 10 wide, the pixel at x 2, y 1 starts
    /// at byte (10 + 2) * 4 = 48, so its red is byte 48 and its alpha byte 51. The coordinates must
    /// lie inside the image.
    /// </summary>
    private static int Alpha(RgbaImage image, int x, int y) => image.Pixels[(((y * image.Width) + x) * 4) + 3];

    private static int Red(RgbaImage image, int x, int y) => image.Pixels[((y * image.Width) + x) * 4];
}
