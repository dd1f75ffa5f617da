/*
 * Keeps an AppLovin rewarded interstitial loaded and shows it on request.
 * InitializeApplovinRewardedInterstitial attaches the handlers and asks for the first ad, and
 * ShowRewardedInterstitialAd shows one when it is ready. After a dismissal or a failed display the
 * handlers request the next ad at once; after a failed load they wait for the back-off delay.
 */
using DressDuel.Platform.Ads.AppLovin;

namespace DressDuel.Game.Ads;

// The AppLovin rewarded interstitial: offered by the adapter; nothing in the game starts or shows
// it. Its reward only logs, and showing it neither pauses the audio nor holds the app-open path.
public sealed partial class MyAdsManager
{
    /// <summary>
    /// Must run before the first show, because it makes the first load request and attaches the
    /// handlers that make the later ones. Calling it again would double every handler.
    /// </summary>
    public void InitializeApplovinRewardedInterstitial()
    {
        var events = MaxSdk.RewardedInterstitial;
        events.AdLoaded += (id, info) => OnFrame(() => OnRewardedInterstitialAdLoadedEvent(id, info));
        events.AdLoadFailed += (id, error) => OnFrame(() => OnRewardedInterstitialAdFailedEvent(id, error));
        events.AdDisplayFailed += (id, error, info) => OnFrame(() => OnRewardedInterstitialAdFailedToDisplayEvent(id, error, info));
        events.AdDisplayed += (id, info) => OnFrame(() => OnRewardedInterstitialAdDisplayedEvent(id, info));
        events.AdClicked += (id, info) => OnFrame(() => OnRewardedInterstitialAdClickedEvent(id, info));
        events.AdHidden += (id, info) => OnFrame(() => OnRewardedInterstitialAdDismissedEvent(id, info));
        events.AdReceivedReward += (id, reward, info) => OnFrame(() => OnRewardedInterstitialAdReceivedRewardEvent(id, reward, info));
        events.AdRevenuePaid += (id, info) => OnFrame(() => OnRewardedInterstitialAdRevenuePaidEvent(id, info));
        LoadApplovinRewardedInterstitial();
    }

    public void LoadApplovinRewardedInterstitial() => MaxSdk.LoadRewardedInterstitialAd(RewardedInterstitialAdUnitId);

    /// <summary>
    /// Goes straight to the SDK without OpenFullScreenAd, so the handlers below have no show to end
    /// and do not call EndShow. With no ad ready the call does nothing.
    /// </summary>
    public void ShowRewardedInterstitialAd()
    {
        if (MaxSdk.IsRewardedInterstitialAdReady(RewardedInterstitialAdUnitId))
            MaxSdk.ShowRewardedInterstitialAd(RewardedInterstitialAdUnitId, null, null);
    }

    private void OnRewardedInterstitialAdLoadedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        DebugLog("Rewarded interstitial ad loaded");
        // Ends the run of failures, so the next failed load starts again from the shortest wait,
        // 2.
        rewardedInterstitialRetryAttempt = 0;
    }

    private void OnRewardedInterstitialAdFailedEvent(string adUnitId, MaxErrorInfo errorInfo)
    {
        // This format has its own counter, so failures here do not lengthen the waits of the
        // interstitial or rewarded formats. A first failure moves it from 0 to 1 and gives 2; from
        // the sixth on the wait stays at 64.
        var delay = RetryDelay(ref rewardedInterstitialRetryAttempt);
        DebugLog("Rewarded interstitial ad failed to load with error code: " + errorInfo.Code);
        Later(nameof(LoadApplovinRewardedInterstitial), LoadApplovinRewardedInterstitial, delay);
    }

    private void OnRewardedInterstitialAdFailedToDisplayEvent(string adUnitId, MaxErrorInfo errorInfo, MaxAdInfo adInfo)
    {
        DebugLog("Rewarded interstitial ad failed to display with error code: " + errorInfo.Code);
        // Loads directly, where the interstitial and rewarded formats wait 1 through Later. If
        // this load fails in turn, its own failure event brings in the back-off, so the retries do
        // not run in a tight loop.
        LoadApplovinRewardedInterstitial();
        AudioBack();
        Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
    }

    private void OnRewardedInterstitialAdDisplayedEvent(string adUnitId, MaxAdInfo adInfo) => DebugLog("Rewarded interstitial ad displayed");

    private void OnRewardedInterstitialAdClickedEvent(string adUnitId, MaxAdInfo adInfo) => DebugLog("Rewarded interstitial ad clicked");

    private void OnRewardedInterstitialAdDismissedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        DebugLog("Rewarded interstitial ad dismissed");
        // The dismissed ad is used up, so the next one is requested right away to be ready for a
        // later show.
        LoadApplovinRewardedInterstitial();
        AudioBack();
        // The app-open reset comes 2 later, as in the other AppLovin full-screen formats, not at
        // the moment the ad closes.
        Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
    }

    private void OnRewardedInterstitialAdReceivedRewardEvent(string adUnitId, MaxReward reward, MaxAdInfo adInfo) => DebugLog("Rewarded interstitial ad received reward");

    private void OnRewardedInterstitialAdRevenuePaidEvent(string adUnitId, MaxAdInfo adInfo) => DebugLog("Rewarded interstitial ad revenue paid");
}
