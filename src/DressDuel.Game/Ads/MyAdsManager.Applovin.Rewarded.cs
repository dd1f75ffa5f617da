/*
 * Runs AppLovin's rewarded video from load to payout. InitializeApplovinRewarded attaches the
 * handlers and requests the first ad; Show_Applovin_Rewarded opens a show and hands over to the
 * SDK. The outcome then arrives by events: the reward is counted in its own handler, apart from
 * the dismissal, and both a dismissal and a failed display end the show and schedule a reload.
 * Failed loads back off on a counter of their own.
 */
using DressDuel.Platform.Ads.AppLovin;

namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    /// <summary>
    /// Meant to run once, from OnMaxSdkInitialized: a second call would attach every handler again,
    /// and each event would then be handled twice.
    /// </summary>
    public void InitializeApplovinRewarded()
    {
        var events = MaxSdk.Rewarded;
        events.AdLoaded += (id, info) => OnFrame(() => OnRewardedAdLoadedEvent(id, info));
        events.AdLoadFailed += (id, error) => OnFrame(() => OnRewardedAdFailedEvent(id, error));
        events.AdDisplayFailed += (id, error, info) => OnFrame(() => OnRewardedAdFailedToDisplayEvent(id, error, info));
        events.AdDisplayed += (id, info) => OnFrame(() => OnRewardedAdDisplayedEvent(id, info));
        events.AdClicked += (id, info) => OnFrame(() => OnRewardedAdClickedEvent(id, info));
        events.AdHidden += (id, info) => OnFrame(() => OnRewardedAdDismissedEvent(id, info));
        events.AdReceivedReward += (id, reward, info) => OnFrame(() => OnRewardedAdReceivedRewardEvent(id, reward, info));
        events.AdRevenuePaid += (id, info) => OnFrame(() => OnRewardedAdRevenuePaidEvent(id, info));
        LoadApplovinRewarded();
    }

    public void LoadApplovinRewarded() => MaxSdk.LoadRewardedAd(RewardedAdUnitId);

    /// <summary>
    /// The same check that Ready makes for this network and format, and that Show_Applovin_Rewarded
    /// repeats before showing.
    /// </summary>
    public bool IsApplovinRewardedReady() => MaxSdk.IsRewardedAdReady(RewardedAdUnitId);

    public void Show_Applovin_Rewarded()
    {
        if (!MaxSdk.IsRewardedAdReady(RewardedAdUnitId))
            return;
        // The show is opened before the SDK is called, so that it is already on record when the
        // SDK's events come back to EndShow and CountReward.
        OpenFullScreenAd(Network.Applovin, rewarded: true);
        MaxSdk.ShowRewardedAd(RewardedAdUnitId, null, null);
    }

    private void OnRewardedAdLoadedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        DebugLog("Rewarded ad loaded");
        rewardedRetryAttempt = 0;
    }

    private void OnRewardedAdFailedEvent(string adUnitId, MaxErrorInfo errorInfo)
    {
        // RetryDelay also advances the counter, so it must be called exactly once per failure; a
        // second call would skip a step, for example from 2 to 8.
        var delay = RetryDelay(ref rewardedRetryAttempt);
        DebugLog("Rewarded ad failed to load with error code: " + errorInfo.Code);
        Later(nameof(LoadApplovinRewarded), LoadApplovinRewarded, delay);
    }

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, MaxErrorInfo errorInfo, MaxAdInfo adInfo)
    {
        DebugLog("Rewarded ad failed to display with error code: " + errorInfo.Code);
        EndShow(Network.Applovin, errorInfo.Code.ToString());
        // The reload is set for 1 and the app-open reset for 2, the same pair as after a
        // dismissal. A failed display leaves rewardedRetryAttempt as it is, because only failed
        // loads count.
        Later(nameof(LoadApplovinRewarded), LoadApplovinRewarded, 1);
        Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
        AudioBack();
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId, MaxAdInfo adInfo) => DebugLog("Rewarded ad displayed");

    private void OnRewardedAdClickedEvent(string adUnitId, MaxAdInfo adInfo) => DebugLog("Rewarded ad clicked");

    /// <summary>
    /// Pays nothing: closing the ad only ends the show, and the payout depends on the separate
    /// reward event.
    /// </summary>
    private void OnRewardedAdDismissedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        DebugLog("Rewarded ad dismissed");
        EndShow(Network.Applovin);
        Later(nameof(LoadApplovinRewarded), LoadApplovinRewarded, 1);
        Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
        AudioBack();
    }

    /// <summary>The reward's label and amount are not read; a reward reported twice pays once.</summary>
    private void OnRewardedAdReceivedRewardEvent(string adUnitId, MaxReward reward, MaxAdInfo adInfo)
    {
        DebugLog("Rewarded ad received reward");
        // A reward that CountReward turns down stops here, so it neither schedules the app-open
        // reset nor touches the audio.
        if (!CountReward(Network.Applovin))
            return;
        Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
        AudioBack();
    }

    private void OnRewardedAdRevenuePaidEvent(string adUnitId, MaxAdInfo adInfo) => DebugLog("Rewarded ad revenue paid");
}
