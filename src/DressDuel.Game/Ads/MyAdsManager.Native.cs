using DressDuel.Platform.Ads.AdMob;

namespace DressDuel.Game.Ads;

// The native ad: requested at start-up and again after each close; panels read it from here.
// No failed-load handler is attached, so a load that fails leaves no native ad for the run.
public sealed partial class MyAdsManager
{
    private Action<IAdMobNativeAd>? _nativeLoaded;
    private Action? _nativeClosed;

    public void RequestAdmobNativeAd()
    {
        isNativeLoaded = false;
        _nativeLoaded ??= ad => OnFrame(() => HandleOnNativeAdLoaded(ad));
        _nativeClosed ??= () => OnFrame(HandleOnNativeAdClosed);
        if (adLoader is not null)
        {
            adLoader.NativeAdLoaded -= _nativeLoaded;
            adLoader.NativeAdClosed -= _nativeClosed;
            adLoader = null;
        }

        adLoader = AdmobSdk.CreateNativeAdLoader(AdmobNativeId);
        adLoader.NativeAdLoaded += _nativeLoaded;
        adLoader.NativeAdClosed += _nativeClosed;
        adLoader.Load(CreateAdRequest());
    }

    public bool IsNativeAvailable() => isNativeLoaded;

    private void HandleOnNativeAdLoaded(IAdMobNativeAd ad)
    {
        admobNativeAd = ad;
        isNativeLoaded = true;
        DebugLog("Native ad loaded");
    }

    private void HandleOnNativeAdClosed()
    {
        isNativeLoaded = false;
        RequestAdmobNativeAd();
        DebugLog("Native ad closed");
    }
}
