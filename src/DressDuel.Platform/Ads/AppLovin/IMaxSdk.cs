using DressDuel.Engine.Rendering;

namespace DressDuel.Platform.Ads.AppLovin;

/// <summary>
/// The second network: one SDK with global events per format and "is an ad ready for this ad
/// unit" questions. One per runtime. Events arrive on a worker thread; call everything from the
/// frame thread.
/// </summary>
public interface IMaxSdk
{
    event Action<MaxSdkConfiguration>? SdkInitialized;

    MaxFullScreenEvents Interstitial { get; }

    MaxRewardedEvents Rewarded { get; }

    MaxRewardedEvents RewardedInterstitial { get; }

    MaxAdViewEvents Banner { get; }

    MaxAdViewEvents MRec { get; }

    void SetSdkKey(string sdkKey);

    void SetUserId(string userId);

    void InitializeSdk(string[]? adUnitIds = null);

    bool IsInitialized();

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId, string? placement = null, string? customData = null);

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId, string? placement = null, string? customData = null);

    void LoadRewardedInterstitialAd(string adUnitId);

    bool IsRewardedInterstitialAdReady(string adUnitId);

    void ShowRewardedInterstitialAd(string adUnitId, string? placement = null, string? customData = null);

    void CreateBanner(string adUnitId, MaxBannerPosition position);

    void SetBannerBackgroundColor(string adUnitId, Color color);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void CreateMRec(string adUnitId, MaxBannerPosition position);

    void ShowMRec(string adUnitId);

    void HideMRec(string adUnitId);
}
