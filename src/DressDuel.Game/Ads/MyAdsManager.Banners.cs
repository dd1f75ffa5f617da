namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    /// <summary>
    /// Puts up the banner of <see cref="bannerAdSequence"/>: only the one-network orders and the
    /// two AdMob-first pairs have a banner. Each network's banner is set up once per run.
    /// </summary>
    public void ShowBanner()
    {
        switch (bannerAdSequence)
        {
            case AdSequence.Admob or AdSequence.Admob_Unity or AdSequence.Admob_Applovin:
                if (isAdmobFirstTime)
                {
                    isAdmobFirstTime = false;
                    RequestAdmobBanner();
                }
                else if (isAdmobBannerLoaded && bannerView is not null)
                {
                    bannerView.Show();
                }

                break;
            case AdSequence.Applovin:
                if (!MaxSdk.IsInitialized())
                    break;
                if (isApplovinFirstTime)
                {
                    isApplovinFirstTime = false;
                    InitializeApplovinBanner();
                }

                ShowApplovinBanner();
                break;
            case AdSequence.Unity:
                if (isUnityFirstTime && canShowUnityBanner && !isAdmobBannerLoaded && !isBannerShowing)
                {
                    isUnityFirstTime = false;
                    LoadUnityBanner();
                }
                else if (IsUnityBannerAvailable() && canShowUnityBanner && !isBannerShowing && !isAdmobBannerLoaded)
                {
                    ShowUnityBanner();
                }

                break;
        }
    }

    /// <summary>Hides whatever banner is up; nothing puts it back in this run but the AdMob failure rule.</summary>
    public void HideBanner()
    {
        if (bannerAdSequence == AdSequence.None)
            return;
        HideApplovinBanner();
        if (IsUnityBannerAvailable())
            UnitySdk.Banner.Hide(destroy: false);
        if (bannerView is not null && isAdmobBannerLoaded)
            bannerView.Hide();
    }
}
