/*
 * Runs AppLovin's interstitial as a cycle of load, show and reload. InitializeApplovinInterstitial
 * attaches the handlers and asks for the first ad, and Show_Applovin_Interstitial puts one up if
 * it is ready. From then on the handlers keep the cycle going: a failed load retries with a
 * growing delay, while a closed ad or a failed display ends the show and schedules the next load.
 */
using DressDuel.Platform.Ads.AppLovin;

namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    /// <summary>
    /// Runs from OnMaxSdkInitialized. Handlers are added and never removed, so a second call would
    /// make each event run its handler twice.
    /// </summary>
    public void InitializeApplovinInterstitial()
    {
        var events = MaxSdk.Interstitial;
        events.AdLoaded += (id, info) => OnFrame(() => OnInterstitialLoadedEvent(id, info));
        events.AdLoadFailed += (id, error) => OnFrame(() => OnInterstitialFailedEvent(id, error));
        events.AdDisplayFailed += (id, error, info) => OnFrame(() => InterstitialFailedToDisplayEvent(id, error, info));
        events.AdHidden += (id, info) => OnFrame(() => OnInterstitialDismissedEvent(id, info));
        events.AdRevenuePaid += (id, info) => OnFrame(() => OnInterstitialRevenuePaidEvent(id, info));
        LoadApplovinInterstitial();
    }

    public void LoadApplovinInterstitial() => MaxSdk.LoadInterstitial(InterstitialAdUnitId);

    public void Show_Applovin_Interstitial()
    {
        // When no ad is ready this opens no show and requests no load; the next load comes from
        // the handlers below.
        if (!MaxSdk.IsInterstitialReady(InterstitialAdUnitId))
            return;
        OpenFullScreenAd(Network.Applovin, rewarded: false);
        MaxSdk.ShowInterstitial(InterstitialAdUnitId, null, null);
    }

    private void OnInterstitialLoadedEvent(string adUnitId, MaxAdInfo adInfo) => interstitialRetryAttempt = 0;

    /// <summary>
    /// Each failure in a row doubles the wait up to the cap: a third one raises the counter from 2
    /// to 3 and waits 8. A successful load sets it back to 0, so the next failure waits 2 again.
    /// </summary>
    private void OnInterstitialFailedEvent(string adUnitId, MaxErrorInfo errorInfo) =>
        Later(nameof(LoadApplovinInterstitial), LoadApplovinInterstitial, RetryDelay(ref interstitialRetryAttempt));

    private void InterstitialFailedToDisplayEvent(string adUnitId, MaxErrorInfo errorInfo, MaxAdInfo adInfo)
    {
        DebugLog("Interstitial failed to display with error code: " + errorInfo.Code);
        // The error code goes along as text, which sets this ending apart from a normal dismissal,
        // where EndShow gets the network alone.
        EndShow(Network.Applovin, errorInfo.Code.ToString());
        Later(nameof(LoadApplovinInterstitial), LoadApplovinInterstitial, 1);
        Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
        AudioBack();
    }

    private void OnInterstitialDismissedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        DebugLog("Interstitial dismissed");
        EndShow(Network.Applovin);
        Later(nameof(LoadApplovinInterstitial), LoadApplovinInterstitial, 1);
        Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
        AudioBack();
    }

    private void OnInterstitialRevenuePaidEvent(string adUnitId, MaxAdInfo adInfo) => DebugLog("Interstitial revenue paid");
}
