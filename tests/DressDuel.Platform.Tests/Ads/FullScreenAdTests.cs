/*
 * Checks the life of interstitial and rewarded ads: loading, showing, earning, closing and the
 * ways a show can fail. Time moves when a test calls world.Seconds, and the durations from
 * SimulatedWorld.Exact decide the outcomes: one second to load, five for an interstitial, ten for
 * a rewarded video. The tests act as the viewer by calling Close on Simulation.Showing, and
 * compare the callbacks heard with the order expected.
 */
using DressDuel.Platform.Ads.AdMob;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Platform.Tests.Ads;

public class FullScreenAdTests
{
    public enum Watch { ToTheEnd, ClosedEarly }

    /// <summary>
    /// A reward-after-close chance of 1 moves "earned" behind "closed", and a duplicate chance of 1
    /// doubles both of them but not "loaded". Closing early gives no reward in either order.
    /// Chances of 0 and 1 keep the rows independent of the random seed.
    /// </summary>
    [Theory]
    [InlineData(Watch.ToTheEnd, 0.0, 0.0, "loaded earned closed")]
    [InlineData(Watch.ToTheEnd, 1.0, 0.0, "loaded closed earned")]
    [InlineData(Watch.ClosedEarly, 0.0, 0.0, "loaded closed")]
    [InlineData(Watch.ClosedEarly, 1.0, 0.0, "loaded closed")]
    [InlineData(Watch.ToTheEnd, 0.0, 1.0, "loaded earned earned closed closed")]
    [InlineData(Watch.ToTheEnd, 1.0, 1.0, "loaded closed closed earned earned")]
    public void ARewardedVideoEarnsOnlyWhenWatchedToTheEndInEitherOrder(Watch watch, double rewardAfterClose, double duplicates, string expected)
    {
        var world = new SimulatedWorld(SimulatedWorld.Exact with { RewardAfterCloseChance = rewardAfterClose, DuplicateChance = duplicates, WorkerThreadEvents = true });
        world.StartAll();
        var heard = new List<string>();
        var threads = new HashSet<int>();
        var ad = world.AdMob.CreateRewarded("unit");
        void Hear(string what)
        {
            // Events arrive on worker threads, and List is not made for concurrent writes.
            lock (heard)
                heard.Add(what);
            threads.Add(Environment.CurrentManagedThreadId);
        }

        ad.Loaded += () => Hear("loaded");
        ad.UserEarnedReward += _ => Hear("earned");
        ad.Closed += () => Hear("closed");
        ad.Load(new AdRequest.Builder().Build());
        world.Seconds(1);
        ad.Show();
        world.Seconds(0.1);
        var showing = world.Simulation.Showing!;
        // A rewarded video may be closed from the start, which is what makes the early-closing
        // rows possible.
        Assert.True(showing.CanClose);
        // With the 0.1 seconds already run, 10 more passes the ten-second length, while 4 more
        // stops at 4.1 and leaves the reward unearned.
        world.Seconds(watch == Watch.ToTheEnd ? 10 : 4);
        Assert.Equal(watch == Watch.ToTheEnd, showing.Earned);
        showing.Close();
        world.Seconds(0.1);

        Assert.Equal(expected, string.Join(" ", heard));
        Assert.Null(world.Simulation.Showing);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);
    }

    [Fact]
    public void AnInterstitialOffersItsCloseControlWhenItsCountdownHasRunOut()
    {
        var world = new SimulatedWorld();
        world.StartAll();
        var ad = world.AdMob.CreateInterstitial("unit");
        var closed = 0;
        ad.Closed += () => closed++;
        ad.Load(new AdRequest.Builder().Build());
        world.Seconds(1);
        ad.Show();
        world.Seconds(0.1);
        var showing = world.Simulation.Showing!;
        Assert.Equal(AdFormat.Interstitial, showing.Format);
        Assert.Equal(NetworkNames.AdMob, showing.Network);

        // Brings the ad to about 4.1 of its 5 seconds, so roughly 0.9 is left, within the range
        // checked below.
        world.Seconds(4);
        Assert.False(showing.CanClose);
        // A close during the countdown is ignored: the same ad must still be showing afterwards.
        showing.Close();
        world.Seconds(0.1);
        Assert.Same(showing, world.Simulation.Showing);
        Assert.InRange(showing.SecondsLeft, 0.8, 1.0);

        // Now about 5.1 seconds have passed, so the countdown is over and the same call to Close
        // works.
        world.Seconds(1);
        Assert.True(showing.CanClose);
        showing.Close();
        world.Seconds(0.1);
        Assert.Equal(1, closed);
        Assert.Null(world.Simulation.Showing);
    }

    /// <summary>
    /// Each value picks the preparation that AShowThatCannotPresentReportsWhy runs before its final
    /// Show.
    /// </summary>
    public enum Case { NeverLoaded, AlreadyShown, AnotherOnScreen, PresentFails }

    [Theory]
    [InlineData(Case.NeverLoaded, 1, "not ready")]
    [InlineData(Case.AlreadyShown, 1, "not ready")]
    [InlineData(Case.AnotherOnScreen, 1, "another full-screen ad")]
    [InlineData(Case.PresentFails, 0, "could not be presented")]
    public void AShowThatCannotPresentReportsWhy(Case which, int code, string message)
    {
        // The chance is raised for the one case that needs it; elsewhere a random presentation
        // failure would hide the reason under test.
        var world = new SimulatedWorld(SimulatedWorld.Exact with { ShowFailChance = which == Case.PresentFails ? 1 : 0 });
        world.StartAll();
        var ad = world.AdMob.CreateInterstitial("unit");
        var failures = new List<AdError>();
        ad.FailedToShow += failures.Add;
        if (which != Case.NeverLoaded)
            ad.Load(new AdRequest.Builder().Build());
        world.Seconds(1);
        // Uses the ad up first. Six seconds outlast the five-second countdown, without which Close
        // would be ignored and the ad would still be on screen.
        if (which == Case.AlreadyShown)
        {
            ad.Show();
            world.Seconds(6);
            world.Simulation.Showing!.Close();
            world.Seconds(0.1);
        }

        // The ad under test is loaded by now, so the other ad on screen is the one thing that
        // stops it.
        if (which == Case.AnotherOnScreen)
        {
            var other = world.AdMob.CreateRewarded("other");
            other.Load(new AdRequest.Builder().Build());
            world.Seconds(1);
            other.Show();
            world.Seconds(0.1);
        }

        ad.Show();
        world.Seconds(0.1);

        // Exactly one report is expected, which in the AlreadyShown case also shows that the first
        // showing did not fail.
        var failure = Assert.Single(failures);
        Assert.Equal(code, failure.Code);
        Assert.Contains(message, failure.Message, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void ALaterLoadOrADestroyDropsWhatAnEarlierLoadWouldReport()
    {
        var world = new SimulatedWorld();
        world.StartAll();
        var heard = new List<string>();
        var first = world.AdMob.CreateInterstitial("first");
        first.Loaded += () => heard.Add("first");
        first.Load(new AdRequest.Builder().Build());
        world.Seconds(0.5);
        // Half way through the one-second load, so its report is still pending when the ad is
        // destroyed.
        first.Destroy();
        var second = world.AdMob.CreateInterstitial("second");
        second.Loaded += () => heard.Add("second");
        second.Load(new AdRequest.Builder().Build());
        world.Seconds(0.5);
        // Replaces a load that has half a second to go. If the first one still reported, "second"
        // would be heard twice.
        second.Load(new AdRequest.Builder().Build());
        // Long enough for the dropped loads to have reported too, had they survived.
        world.Seconds(3);
        Assert.Equal(["second"], heard);
    }
}
