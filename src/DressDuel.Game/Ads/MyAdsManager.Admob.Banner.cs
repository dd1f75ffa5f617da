using DressDuel.Platform.Ads.AdMob;

namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    /// <summary>A new full-width adaptive banner view at <see cref="AdmobBannerPosition"/>; it shows itself once loaded.</summary>
    public void RequestAdmobBanner()
    {
        if (!isAdmobInitialized)
            return;
        bannerView?.Destroy();
        var view = AdmobSdk.CreateBanner(AdmobBannerId, AdSize.AnchoredAdaptive(AdSize.FullWidth), AdmobBannerPosition);
        bannerView = view;

        // A report of a view replaced since is dropped: it is about a banner that is gone.
        view.Loaded += () => OnFrame(() =>
        {
            if (bannerView == view)
                OnAdmobBannerAdLoaded();
        });
        view.FailedToLoad += error => OnFrame(() =>
        {
            if (bannerView == view)
                OnAdmobBannerAdFailToLoad(error);
        });
        view.Load(CreateAdRequest());
    }

    public void ShowAdmobBanner()
    {
        if (bannerView is not null && isAdmobBannerLoaded)
            bannerView.Show();
    }

    public void HideAdmobBanner()
    {
        if (bannerView is not null && isAdmobBannerLoaded)
            bannerView.Hide();
    }

    /// <summary>Destroys the view; the field and the loaded flag stay as they were.</summary>
    public void DestroyBannerAd() => bannerView?.Destroy();

    private void OnAdmobBannerAdLoaded() => isAdmobBannerLoaded = true;

    /// <summary>One immediate new request per run; after that an AdMob-first pair falls back to its second network.</summary>
    private void OnAdmobBannerAdFailToLoad(AdError error)
    {
        isAdmobBannerLoaded = false;
        bannerRetryCount++;
        if (bannerRetryCount <= 1)
        {
            RequestAdmobBanner();
            return;
        }

        if (bannerAdSequence == AdSequence.Admob_Unity)
        {
            bannerAdSequence = AdSequence.Unity;
            ShowBanner();
        }
        else if (bannerAdSequence == AdSequence.Admob_Applovin)
        {
            bannerAdSequence = AdSequence.Applovin;
            ShowBanner();
        }
    }
}
