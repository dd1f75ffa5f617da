using DressDuel.Game.State;
using DressDuel.Platform.Ads.AdMob;

namespace DressDuel.Game.Ads;

// The app-open ad: loaded ahead, good for four hours, shown on the player's return to the app
// behind the cover panel, and loaded again once it has been dismissed or has failed to show.
public sealed partial class MyAdsManager
{
    /// <summary>How long a loaded app-open ad stays good.</summary>
    public static readonly TimeSpan AppOpenLifetime = TimeSpan.FromHours(4);

    /// <summary>How long the cover panel stays up before the app-open ad is asked for.</summary>
    public const float AppOpenCoverSeconds = 1.5f;

    // The five handlers as they are attached to each ad shown, made once so that showing the same
    // ad again replaces them rather than adding a second set.
    private Action? _appOpenDismissed;
    private Action<AdError>? _appOpenFailed;
    private Action? _appOpenPresented;
    private Action? _appOpenImpression;
    private Action<AdValue>? _appOpenPaid;

    /// <summary>An app-open ad is loaded and less than four hours old, on the host's clock.</summary>
    internal bool IsAdAvailable => appOpenAd is not null && Runtime.UtcNow.UtcDateTime - loadTime < AppOpenLifetime;

    /// <summary>Loads an app-open ad unless a good one is held; a failed load is logged and not tried again.</summary>
    public void LoadAdmobAppOpenAd()
    {
        if (IsAdAvailable)
            return;
        AdmobSdk.LoadAppOpenAd(AdmobAppOpenId, ScreenOrientation.Portrait, CreateAdRequest(), (ad, error) => OnFrame(() =>
        {
            if (ad is null)
            {
                Runtime.Log.Info($"Failed to load the ad. (reason: {error?.Message})");
                return;
            }

            appOpenAd = ad;
            loadTime = Runtime.UtcNow.UtcDateTime;
        }));
    }

    public void ShowAdmobAppOpenAd()
    {
        if (!IsAdAvailable || isShowingAppOpenAd)
            return;
        var ad = appOpenAd!;
        _appOpenDismissed ??= () => OnFrame(HandleAdDidDismissFullScreenContent);
        _appOpenFailed ??= error => OnFrame(() => HandleAdFailedToPresentFullScreenContent(error));
        _appOpenPresented ??= () => OnFrame(HandleAdDidPresentFullScreenContent);
        _appOpenImpression ??= () => OnFrame(HandleAdDidRecordImpression);
        _appOpenPaid ??= value => OnFrame(() => HandlePaidEvent(value));
        ad.Dismissed -= _appOpenDismissed;
        ad.Dismissed += _appOpenDismissed;
        ad.FailedToPresent -= _appOpenFailed;
        ad.FailedToPresent += _appOpenFailed;
        ad.Presented -= _appOpenPresented;
        ad.Presented += _appOpenPresented;
        ad.ImpressionRecorded -= _appOpenImpression;
        ad.ImpressionRecorded += _appOpenImpression;
        ad.Paid -= _appOpenPaid;
        ad.Paid += _appOpenPaid;

        // As under every other full-screen ad, the game is silent while the app-open ad is up.
        Silence();
        ad.Show();
    }

    /// <summary>Run as a delayed call after the cover has been up: the ad, then the cover goes.</summary>
    public void ShowAppOpenAd()
    {
        ShowAdmobAppOpenAd();
        AD_Panel?.SetActive(false);
    }

    /// <summary>On the return to the app, the app-open ad, unless a gate holds it back.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (paused || isShowingOtherAds || !Game.Feed.adsData.canShowAppOpenAd || Game.Save.RemoveAds || !IsAdAvailable)
            return;
        if (AD_Panel is not null)
        {
            AD_Panel.SetActive(true);
            Later(nameof(ShowAppOpenAd), ShowAppOpenAd, AppOpenCoverSeconds);
        }
        else
        {
            ShowAdmobAppOpenAd();
        }
    }

    private void HandleAdDidDismissFullScreenContent()
    {
        Runtime.Log.Info("Closed app open ad");
        AudioBack();
        appOpenAd = null;
        isShowingAppOpenAd = false;
        AD_Panel?.SetActive(false);
        LoadAdmobAppOpenAd();
    }

    private void HandleAdFailedToPresentFullScreenContent(AdError error)
    {
        Runtime.Log.Info($"Failed to present the ad (reason: {error.Message})");
        AudioBack();
        appOpenAd = null;
        AD_Panel?.SetActive(false);
        LoadAdmobAppOpenAd();
    }

    private void HandleAdDidPresentFullScreenContent()
    {
        Runtime.Log.Info("Displayed app open ad");
        isShowingAppOpenAd = true;
        AD_Panel?.SetActive(false);
    }

    private void HandleAdDidRecordImpression() => Runtime.Log.Info("Recorded ad impression");

    private void HandlePaidEvent(AdValue value) => Runtime.Log.Info($"Received paid event. (currency: {value.CurrencyCode}, value: {value.Value}");
}
