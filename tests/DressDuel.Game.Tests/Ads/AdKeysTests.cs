/*
 * Drives the ads with key events alone, on the headless rig. Press queues a key and runs frames,
 * because input is consumed by the runtime's step and not at the moment of the Enqueue. One test
 * follows Esc through an interstitial and then a rewarded video; the other builds three buttons
 * and reads the focus order once a banner is up.
 */
using DressDuel.Engine.Input;
using DressDuel.Engine.UI;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Game.Tests.Ads;

/// <summary>The keys over the ads: Esc closes a full-screen ad once it offers its close control; the banner is visited last by Tab.</summary>
public class AdKeysTests
{
    private static void Press(AdsRig rig, Key key)
    {
        rig.Runtime.Input.Enqueue(new KeyEvent(key));
        rig.Host.Step(3);
    }

    [Fact]
    public void EscClosesAFullScreenAdOnlyOnceItsCloseControlShows()
    {
        using var rig = new AdsRig();
        rig.StartUp();
        rig.Ads.ShowInterstitialAds();
        rig.Host.Step(2);
        Assert.Equal(AdFormat.Interstitial, rig.Showing?.Format);
        Press(rig, Key.Escape);
        Assert.NotNull(rig.Showing);

        // Quick gives an interstitial 5 s, so the first Esc, a few frames in, is ignored; 5.5 s
        // more takes the ad past its countdown and the same key closes it.
        rig.Seconds(5.5);
        Press(rig, Key.Escape);
        Assert.Null(rig.Showing);

        // A rewarded video offers its close control from the start.
        rig.Ads.ShowRewardedVideos();
        rig.Host.Step(2);
        Assert.Equal(AdFormat.Rewarded, rig.Showing?.Format);
        Press(rig, Key.Escape);
        Assert.Null(rig.Showing);
    }

    [Fact]
    public void TheBannerComesLastInTheTabOrder()
    {
        using var rig = new AdsRig();
        var screen = rig.Runtime.World.CreateObject("Screen");
        foreach (var (name, y) in new[] { ("Top", 800f), ("Middle", 0f), ("Bottom", -800f) })
        {
            var o = screen.CreateChild(name);
            o.LocalPosition = new System.Numerics.Vector3(0, y, 0);
            o.Size = new System.Numerics.Vector2(200, 100);
            o.AddComponent<Image>();
            o.AddComponent<Button>();
        }

        rig.StartUp();
        rig.Seconds(2);
        Assert.Contains(rig.Simulation.Banners, b => b.OnScreen);
        var order = rig.Runtime.Input.Focus.Order().Select(b => b.GameObject.Name).ToList();
        Assert.Equal(["Top", "Middle", "Bottom"], order.Take(3));
        // Without this check the next line would pass on an empty remainder, with no banner in the
        // order at all.
        Assert.True(order.Count > 3, "the banner takes the focus too");
        Assert.All(order.Skip(3), name => Assert.DoesNotContain(name, new[] { "Top", "Middle", "Bottom" }));
    }
}
