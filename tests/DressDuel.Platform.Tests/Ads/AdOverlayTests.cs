/*
 * Runs simulated ads inside a headless game and checks what they do to it. Each test installs the
 * simulated networks on a fresh runtime, initialises the AdMob one, loads an ad, then moves the
 * host on by steps or seconds, because load results and layout only appear as frames run. One test
 * follows a full-screen ad from pause to close, the other reads the screen bands a banner
 * reserves.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Input;
using DressDuel.Engine.UI;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Ads.AdMob;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Platform.Tests.Ads;

public class AdOverlayTests
{
    /// <summary>
    /// With a fixed load of 0.1 s, the RunSeconds(0.2) calls below outlast it. The rest comes from
    /// Exact, including the 5 s length of an interstitial.
    /// </summary>
    private static readonly NetworkProfile Quick = SimulatedWorld.Exact with { InitSeconds = 0, LoadSecondsMin = 0.1, LoadSecondsMax = 0.1 };

    [Fact]
    public void AFullScreenAdCoversTheGameStopsItsClockAndGoesWithItsCloseControl()
    {
        var host = new HeadlessHost(new RuntimeOptions { DataFolder = Path.GetTempPath(), ThrowOnErrors = true, Seed = 2 });
        var runtime = host.Runtime;
        var networks = SimulatedAds.Install(runtime, new AdProfile("test", Quick, Quick, Quick));
        Button play = null!;
        runtime.Scenes.Register("Game", c =>
        {
            var o = c.Root("Play");
            o.Size = new Vector2(300, 300);
            o.AddComponent<Image>();
            play = o.AddComponent<Button>();
        });
        runtime.World.LoadScene("Game");
        host.Step();

        var admob = networks.AdMob;
        admob.Initialize(_ => { });
        host.Step(2);
        var ad = admob.CreateInterstitial("unit");
        ad.Load(new AdRequest.Builder().Build());
        host.RunSeconds(0.2);
        ad.Show();
        host.Step(2);

        Assert.True(runtime.Time.Paused);
        Assert.False(runtime.Input.WouldReach(play));
        // The host keeps stepping for 5.1 s, just past the 5 s interstitial, yet game time must
        // read the same because the ad holds it paused.
        var time = runtime.Time.Time;
        host.RunSeconds(5.1);
        Assert.Equal(time, runtime.Time.Time);
        var close = runtime.World.OverlayScene.AllObjects().Single(o => o.Name == "CloseAd");
        Assert.True(close.ActiveInHierarchy);
        // The control's own origin carried through its world matrix gives the point to press, so
        // the test does not depend on the overlay's layout.
        var at = Vector2.Transform(Vector2.Zero, close.WorldMatrix);
        // A press and a release at one point make a click; both wait in the queue until the host
        // steps.
        runtime.Input.Enqueue(new PointerEvent(PointerKind.Down, at));
        runtime.Input.Enqueue(new PointerEvent(PointerKind.Up, at));
        host.Step(3);

        Assert.Null(runtime.Services.Get<AdSimulation>().Showing);
        Assert.False(runtime.Time.Paused);
        Assert.True(runtime.Input.WouldReach(play));
    }

    [Theory]
    [InlineData(AdPosition.Top, 168, 0)]
    [InlineData(AdPosition.BottomLeft, 0, 168)]
    [InlineData(AdPosition.Center, 0, 0)]
    public void ABannerAtAnEdgeKeepsItsBandOfTheScreenWhileItIsUp(AdPosition position, float top, float bottom)
    {
        var host = new HeadlessHost(new RuntimeOptions { DataFolder = Path.GetTempPath(), ThrowOnErrors = true, Seed = 2 });
        var runtime = host.Runtime;
        var networks = SimulatedAds.Install(runtime, new AdProfile("test", Quick, Quick, Quick));
        var admob = networks.AdMob;
        admob.Initialize(_ => { });
        host.Step(2);
        var banner = admob.CreateBanner("unit", AdSize.AnchoredAdaptive(AdSize.FullWidth), position);
        banner.Load(new AdRequest.Builder().Build());
        host.RunSeconds(0.2);
        // An edge banner reserves 168 on its own side only, and BottomLeft counts as the bottom. A
        // centred one reserves nothing, so there the check that its object exists is what proves
        // it is up.
        Assert.Equal((top, bottom), (runtime.Canvas.ReservedTop, runtime.Canvas.ReservedBottom));
        Assert.Single(runtime.World.OverlayScene.AllObjects(), o => o.Name == "TestBanner AdMob");

        banner.Hide();
        host.Step();
        Assert.Equal((0f, 0f), (runtime.Canvas.ReservedTop, runtime.Canvas.ReservedBottom));
    }
}
