/*
 * Creates AppLovin's MREC at the bottom centre and switches it on and off by a flag kept here; its
 * ad events only write debug lines.
 */
using DressDuel.Platform.Ads.AppLovin;

namespace DressDuel.Game.Ads;

// The AppLovin MREC: offered by the adapter; nothing in the game starts it.
public sealed partial class MyAdsManager
{
    /// <summary>
    /// Has to run before ToggleMRecVisibility, since it creates the ad unit that the toggle shows
    /// and hides. The handlers are attached first so that they are in place for events that follow
    /// the creation.
    /// </summary>
    public void InitializeMRecAds()
    {
        var max = MaxSdk;
        max.MRec.AdLoaded += (id, info) => OnFrame(() => OnMRecAdLoadedEvent(id, info));
        max.MRec.AdLoadFailed += (id, error) => OnFrame(() => OnMRecAdFailedEvent(id, error));
        max.MRec.AdClicked += (id, info) => OnFrame(() => OnMRecAdClickedEvent(id, info));
        max.MRec.AdRevenuePaid += (id, info) => OnFrame(() => OnMRecAdRevenuePaidEvent(id, info));
        max.CreateMRec(MRecAdUnitId, MaxBannerPosition.BottomCenter);
    }

    public void ToggleMRecVisibility()
    {
        if (isMRecShowing)
            MaxSdk.HideMRec(MRecAdUnitId);
        else
            MaxSdk.ShowMRec(MRecAdUnitId);
        // The flag records the last request, not whether an ad has loaded: from false, one call
        // shows and the next hides.
        isMRecShowing = !isMRecShowing;
    }

    private void OnMRecAdLoadedEvent(string adUnitId, MaxAdInfo adInfo) => DebugLog("MRec ad loaded");

    private void OnMRecAdFailedEvent(string adUnitId, MaxErrorInfo errorInfo) => DebugLog("MRec ad failed to load with error code: " + errorInfo.Code);

    private void OnMRecAdClickedEvent(string adUnitId, MaxAdInfo adInfo) => DebugLog("MRec ad clicked");

    private void OnMRecAdRevenuePaidEvent(string adUnitId, MaxAdInfo adInfo) => DebugLog("MRec ad revenue paid");
}
