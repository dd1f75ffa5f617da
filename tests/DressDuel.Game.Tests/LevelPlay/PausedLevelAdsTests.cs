using DressDuel.Game.Ads;
using DressDuel.Game.Tests.Ads;
using DressDuel.Platform.Ads.Simulation;
using static DressDuel.Game.Tests.LevelPlay.LevelFixture;

namespace DressDuel.Game.Tests.LevelPlay;

/// <summary>
/// The pause panel holds the level's sound off. A full-screen ad over it pauses and mutes the
/// sound for itself, and its close ends only that: the panel's pause stays until Resume.
/// </summary>
public class PausedLevelAdsTests
{
    public enum Ad { Interstitial, Rewarded, AppOpen }

    [Theory]
    [InlineData(Ad.Interstitial)]
    [InlineData(Ad.Rewarded)]
    [InlineData(Ad.AppOpen)]
    public void APausedLevelKeepsItsSoundOffThroughAnAdClosing(Ad kind)
    {
        // Interstitials come from a network that never fills where the app-open ad is to show:
        // the app-open path waits 2 s of game time after any other ad, which a paused level never gives.
        using var level = Open([Props(90)], ads: AdsRig.Filling(true, kind != Ad.AppOpen, true));
        var runtime = level.Game.Runtime;
        var ads = MyAdsManager.In(runtime)!;
        var simulation = runtime.Services.Get<AdSimulation>();
        ads.interstitialAdSequence = AdSequence.Applovin;
        ads.rewardedAdSequence = AdSequence.Admob;

        level.Controller.PauseGame();
        var pause = level.UI.pausePanel!;
        level.Game.Host.Step(2);
        Assert.Equal(kind != Ad.AppOpen, simulation.Showing?.Format == AdFormat.Interstitial);
        if (kind != Ad.AppOpen)
            Close(level, simulation);
        switch (kind)
        {
            case Ad.Rewarded:
                ads.ShowRewardedVideos();
                level.Game.Host.Step(2);
                Assert.Equal(AdFormat.Rewarded, simulation.Showing?.Format);
                Close(level, simulation);
                break;
            case Ad.AppOpen:
                runtime.NotifyAppPause(true);
                runtime.NotifyAppPause(false);
                level.Game.Host.Step(2);
                Assert.Equal(AdFormat.AppOpen, simulation.Showing?.Format);
                Close(level, simulation);
                break;
        }

        level.Game.Seconds(3);
        Assert.Null(simulation.Showing);
        Assert.True(pause.ActiveSelf);
        Assert.Equal((true, 1f, 0f), (runtime.Audio.Paused, runtime.Audio.MasterVolume, runtime.Time.TimeScale));
        Assert.Equal(["pause panel"], runtime.Audio.Pause.Holders);

        level.Controller.ResumeGame();
        Assert.Equal((false, 1f, 1f), (runtime.Audio.Paused, runtime.Audio.MasterVolume, runtime.Time.TimeScale));
    }

    /// <summary>Waits out the ad's countdown (a rewarded video's too, so that it is earned) and closes it.</summary>
    private static void Close(LevelFixture level, AdSimulation simulation)
    {
        var ad = simulation.Showing!;
        level.Game.Seconds(ad.SecondsLeft + 0.05);
        ad.Close();
        level.Game.Host.Step(3);
        Assert.Null(simulation.Showing);
    }
}
