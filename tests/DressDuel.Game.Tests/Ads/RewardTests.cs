/*
 * Runs the ad manager against simulated AdMob, AppLovin and Unity Ads and checks when a rewarded
 * video pays, who gets the reward, and that sound and game time come back. A test builds an AdsRig
 * with chosen networks filled, calls StartUp so that the ads are loaded, subscribes to
 * onRewardedVideoAdCompletedEvent, picks a network sequence and then asks for the ad. Host.Step
 * gives the simulated network frames in which to react; Seconds moves the clock through the video
 * and the wait after its close. The subscription has to come before the show, or a reward could go
 * uncounted.
 */
using DressDuel.Game.Ads;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Game.Tests.Ads;

public class RewardTests
{
    /// <summary>
    /// ToTheEnd lets 10.5 seconds pass before the close and ClosedEarly lets 4 pass; the first must
    /// earn the reward, the second must not.
    /// </summary>
    public enum Watch { ToTheEnd, ClosedEarly }

    /// <summary>
    /// One rewarded video from one network, watched to the end or closed early, with its reward
    /// reported before or after the close, once or twice; the first two networks report on a worker thread.
    /// </summary>
    [Theory]
    [InlineData(AdSequence.Admob, Watch.ToTheEnd, 0.0, 0.0, 1)]
    [InlineData(AdSequence.Admob, Watch.ToTheEnd, 1.0, 0.0, 1)]
    [InlineData(AdSequence.Admob, Watch.ToTheEnd, 0.0, 1.0, 1)]
    [InlineData(AdSequence.Admob, Watch.ToTheEnd, 1.0, 1.0, 1)]
    [InlineData(AdSequence.Admob, Watch.ClosedEarly, 0.0, 1.0, 0)]
    [InlineData(AdSequence.Applovin, Watch.ToTheEnd, 0.0, 0.0, 1)]
    [InlineData(AdSequence.Applovin, Watch.ToTheEnd, 1.0, 0.0, 1)]
    [InlineData(AdSequence.Applovin, Watch.ToTheEnd, 0.0, 1.0, 1)]
    [InlineData(AdSequence.Applovin, Watch.ToTheEnd, 1.0, 1.0, 1)]
    [InlineData(AdSequence.Applovin, Watch.ClosedEarly, 0.0, 1.0, 0)]
    [InlineData(AdSequence.Unity, Watch.ToTheEnd, 0.0, 0.0, 1)]
    [InlineData(AdSequence.Unity, Watch.ToTheEnd, 0.0, 1.0, 1)]
    [InlineData(AdSequence.Unity, Watch.ClosedEarly, 0.0, 1.0, 0)]
    public void ARewardIsPaidOnceOneSecondAfterTheAdIsGoneAndOnlyIfWatchedToTheEnd(AdSequence network, Watch watch, double rewardAfterClose, double duplicates, int paid)
    {
        // The three flags fill AdMob, AppLovin and Unity Ads in that order. The chances in the
        // rows are 0 or 1, so chance decides nothing: with duplicates at 1.0 the network reports
        // the reward twice, and the counter must still end at 1.
        using var rig = new AdsRig(AdsRig.Filling(true, true, true, p => p with { RewardAfterCloseChance = rewardAfterClose, DuplicateChance = duplicates }));
        rig.StartUp();
        var ads = rig.Ads;
        var rewards = 0;
        ads.onRewardedVideoAdCompletedEvent += () => rewards++;
        ads.rewardedAdSequence = network;
        Assert.True(ads.IsRewardedAvailable());

        ads.ShowRewardedVideos();
        rig.Host.Step(2);
        var ad = rig.Showing!;
        // The silence and the stopped clock are checked while the ad is up, so that the opposite
        // values at the end show a real return and not a state that was never changed.
        Assert.True(ad.IsRewarded);
        Assert.True(rig.Runtime.Audio.Paused);
        Assert.Equal(0, rig.Runtime.Audio.MasterVolume);
        Assert.True(rig.Runtime.Time.Paused);
        rig.Seconds(watch == Watch.ToTheEnd ? 10.5 : 4);
        ad.Close();

        // Game time stood still under the ad, so the reward comes a second after it has gone.
        rig.Seconds(0.5);
        // Half a second after the close the ad is gone but the reward must still be waiting; a
        // payment made at the close itself would fail here.
        Assert.Null(rig.Showing);
        Assert.Equal(0, rewards);
        // Now 3.5 seconds have passed since the close, well beyond the one-second wait, which
        // leaves room for a late or repeated report to be counted if it were paid.
        rig.Seconds(3);
        Assert.Equal(paid, rewards);
        Assert.False(rig.Runtime.Audio.Paused);
        Assert.Equal(1, rig.Runtime.Audio.MasterVolume);
        Assert.False(rig.Runtime.Time.Paused);
    }

    /// <summary>
    /// Closed goes with the interstitial rows and ClosedEarly with the rewarded ones. Both end
    /// through CloseAd, and they differ only in the last check of isShowingOtherAds.
    /// </summary>
    public enum Ending { Closed, ClosedEarly, FailedToShow }

    [Theory]
    [InlineData(AdSequence.Admob, false, Ending.Closed)]
    [InlineData(AdSequence.Admob, false, Ending.FailedToShow)]
    [InlineData(AdSequence.Admob, true, Ending.ClosedEarly)]
    [InlineData(AdSequence.Admob, true, Ending.FailedToShow)]
    [InlineData(AdSequence.Applovin, false, Ending.Closed)]
    [InlineData(AdSequence.Applovin, false, Ending.FailedToShow)]
    [InlineData(AdSequence.Applovin, true, Ending.ClosedEarly)]
    [InlineData(AdSequence.Applovin, true, Ending.FailedToShow)]
    [InlineData(AdSequence.Unity, false, Ending.Closed)]
    [InlineData(AdSequence.Unity, false, Ending.FailedToShow)]
    [InlineData(AdSequence.Unity, true, Ending.ClosedEarly)]
    [InlineData(AdSequence.Unity, true, Ending.FailedToShow)]
    public void TheGamesAudioComesBackHoweverAFullScreenAdEnds(AdSequence network, bool rewarded, Ending ending)
    {
        using var rig = new AdsRig(AdsRig.Filling(true, true, true));
        rig.StartUp();
        var ads = rig.Ads;
        // The profiles are replaced after StartUp, when ads are already loaded, so that the
        // failure falls on the show and not on the load.
        if (ending == Ending.FailedToShow)
            rig.Simulation.AdMob.Profile = rig.Simulation.AppLovin.Profile = rig.Simulation.UnityAds.Profile = AdsRig.Quick with { ShowFailChance = 1 };
        ads.interstitialAdSequence = ads.rewardedAdSequence = network;
        var rewards = 0;
        ads.onRewardedVideoAdCompletedEvent += () => rewards++;
        if (rewarded)
            ads.ShowRewardedVideos();
        else
            ads.ShowInterstitialAds();
        // Sound is already paused when the show call returns, before any frame has run. A show
        // that then fails must therefore undo the pause, though no ad was ever on screen.
        Assert.True(rig.Runtime.Audio.Paused);
        rig.Host.Step(2);
        // A failed show leaves no ad to close, so here the failure alone has to bring the sound
        // back.
        if (ending != Ending.FailedToShow)
            rig.CloseAd();
        Assert.Null(rig.Showing);
        Assert.False(rig.Runtime.Audio.Paused);
        Assert.Equal(1, rig.Runtime.Audio.MasterVolume);

        // The app-open path is held for 2 s after the ad, then free again; an AdMob rewarded
        // video closed early does not free it.
        Assert.True(ads.isShowingOtherAds);
        rig.Seconds(2.1);
        // True is expected for one pairing, AdMob with ClosedEarly; Unity with ClosedEarly or
        // AdMob with FailedToShow must give false. No row pays, as the rewarded videos are closed
        // after two frames or never shown.
        Assert.Equal(network == AdSequence.Admob && ending == Ending.ClosedEarly, ads.isShowingOtherAds);
        Assert.Equal(0, rewards);
    }

    /// <summary>
    /// A second full-screen ad asked for while a rewarded video is on its way (a second tap, or an
    /// interstitial, in the moment before the network puts the first one up) fails to show; the
    /// video that does play still pays, once, and the game stays silent under it.
    /// </summary>
    [Theory]
    [InlineData(AdSequence.Admob, true)]
    [InlineData(AdSequence.Admob, false)]
    [InlineData(AdSequence.Applovin, true)]
    [InlineData(AdSequence.Applovin, false)]
    [InlineData(AdSequence.Unity, true)]
    [InlineData(AdSequence.Unity, false)]
    public void AShowAskedForWhileARewardedVideoIsOnItsWayLeavesItsRewardAndItsSilence(AdSequence network, bool secondIsRewarded)
    {
        // The 0.3-second reaction opens a gap between the request and the ad. The second request
        // is made one frame into that gap, and the 0.5 seconds that follow let both requests be
        // answered.
        using var rig = new AdsRig(AdsRig.Filling(true, true, true, p => p with { ReactSeconds = 0.3 }));
        rig.StartUp();
        var ads = rig.Ads;
        var rewards = 0;
        ads.onRewardedVideoAdCompletedEvent += () => rewards++;
        ads.rewardedAdSequence = ads.interstitialAdSequence = network;

        ads.ShowRewardedVideos();
        rig.Host.Step();
        if (secondIsRewarded)
            ads.ShowRewardedVideos();
        else
            ads.ShowInterstitialAds();
        rig.Seconds(0.5);
        var ad = rig.Showing!;
        // Where the second request was an interstitial, this shows that the first request's video
        // is the one playing.
        Assert.True(ad.IsRewarded);
        Assert.True(rig.Runtime.Audio.Paused);
        rig.Seconds(10.5);
        rig.CloseAd();
        // One and a half seconds take in the one-second wait before payment. A count of 0 would
        // mean the failed second show had cancelled the reward, and 2 that both requests were
        // paid.
        rig.Seconds(1.5);
        Assert.Equal(1, rewards);
        Assert.False(rig.Runtime.Audio.Paused);
    }

    [Fact]
    public void AStoredCallbackTakesTheNextRewardInsteadOfTheSubscribersAndIsUsedOnce()
    {
        // AppLovin alone is filled, so an attempt limited to AdMob can show nothing and has to
        // leave its callback behind.
        using var rig = new AdsRig(AdsRig.Filling(false, true, false));
        rig.StartUp();
        var ads = rig.Ads;
        var heard = new List<string>();
        ads.onRewardedVideoAdCompletedEvent += () => heard.Add("subscriber");
        ads.rewardedAdSequence = AdSequence.Admob;

        // Nothing of AdMob is ready: the callback stays stored for the reward of a later attempt.
        ads.ShowRewardedVideos(() => heard.Add("callback"));
        Assert.Null(rig.Showing);
        ads.rewardedAdSequence = AdSequence.Applovin;
        for (var i = 0; i < 2; i++)
        {
            // Neither of these two shows passes a callback: the first video uses up the stored
            // one, and the second finds none and reaches the subscriber.
            ads.ShowRewardedVideos();
            rig.Host.Step(2);
            rig.Seconds(10.5);
            rig.CloseAd();
            rig.Seconds(2);
        }

        // Two videos give two entries. If the subscriber had also heard the first reward, or the
        // callback had been kept, the list would differ.
        Assert.Equal(["callback", "subscriber"], heard);
    }

    [Fact]
    public void EqualUnityIdsMakeOnePlacementThatPaysEvenWhenShownAsAnInterstitial()
    {
        // The ids are made equal through the rig's callback, ahead of StartUp, so that the loading
        // done there already works with the shared id.
        using var rig = new AdsRig(AdsRig.Filling(false, false, true), ads => ads.UnityInterstitialId = ads.UnityRewardedId = "video");
        rig.StartUp();
        var ads = rig.Ads;
        Assert.True(ads.isUnityInterstitialAvailable && ads.isUnityRewardedAvailable);
        var rewards = 0;
        ads.onRewardedVideoAdCompletedEvent += () => rewards++;
        ads.interstitialAdSequence = AdSequence.Unity;

        ads.ShowInterstitialAds();
        rig.Host.Step(2);
        // The ad counts as an interstitial and is closed after two frames, yet the reward is due;
        // unlike the rewarded videos above, it needs no watching to the end.
        Assert.Equal(AdFormat.Interstitial, rig.Showing!.Format);
        rig.CloseAd();
        rig.Seconds(1.5);
        Assert.Equal(1, rewards);
    }
}
