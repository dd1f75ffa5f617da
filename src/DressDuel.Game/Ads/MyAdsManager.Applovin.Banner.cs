using DressDuel.Engine.Rendering;
using DressDuel.Platform.Ads.AppLovin;

namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    /// <summary>Black at 50 % behind the AppLovin banner.</summary>
    private static readonly Color ApplovinBannerBackground = new(0, 0, 0, 128);

    public void InitializeApplovinBanner()
    {
        var max = MaxSdk;
        max.Banner.AdLoaded += (id, info) => OnFrame(() => OnBannerAdLoadedEvent(id, info));
        max.Banner.AdLoadFailed += (id, error) => OnFrame(() => OnBannerAdFailedEvent(id, error));
        max.Banner.AdClicked += (id, info) => OnFrame(() => OnBannerAdClickedEvent(id, info));
        max.Banner.AdRevenuePaid += (id, info) => OnFrame(() => OnBannerAdRevenuePaidEvent(id, info));
        max.CreateBanner(BannerAdUnitId, applovinBannerPosition);
        max.SetBannerBackgroundColor(BannerAdUnitId, ApplovinBannerBackground);
    }

    /// <summary>Shows the banner once the SDK has started, unless an AdMob banner is loaded or it is up already.</summary>
    public void ShowApplovinBanner()
    {
        if (!MaxSdk.IsInitialized() || isAdmobBannerLoaded || isBannerShowing)
            return;
        isBannerShowing = true;
        MaxSdk.ShowBanner(BannerAdUnitId);
    }

    /// <summary>Hides the banner it showed; while an AdMob banner is loaded it leaves it alone.</summary>
    public void HideApplovinBanner()
    {
        if (isAdmobBannerLoaded || !isBannerShowing)
            return;
        isBannerShowing = false;
        MaxSdk.HideBanner(BannerAdUnitId);
    }

    private void OnBannerAdLoadedEvent(string adUnitId, MaxAdInfo adInfo) => DebugLog("Banner ad loaded");

    private void OnBannerAdFailedEvent(string adUnitId, MaxErrorInfo errorInfo) => DebugLog("Banner ad failed to load with error code: " + errorInfo.Code);

    private void OnBannerAdClickedEvent(string adUnitId, MaxAdInfo adInfo) => DebugLog("Banner ad clicked");

    private void OnBannerAdRevenuePaidEvent(string adUnitId, MaxAdInfo adInfo) => DebugLog("Banner ad revenue paid");
}
