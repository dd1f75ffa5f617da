/*
 * Runs AdMob interstitials with a new object for each load. A request replaces the held object,
 * its load report sets the availability flag, and Show_Admob_Interstitial needs that flag; a close
 * schedules the next request. Reports pass through OnFrame and change state only while their
 * object is still the held one.
 */
using DressDuel.Platform.Ads.AdMob;

namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    /// <summary>A fresh interstitial object and its load; the previous object is destroyed, even mid-load.</summary>
    public void RequestAdmobInterstitialAd()
    {
        if (!isAdmobInitialized)
            return;
        isAdmobInterstitialAvailable = false;
        interstitialAd?.Destroy();
        var ad = AdmobSdk.CreateInterstitial(AdmobInterstitialID);
        interstitialAd = ad;

        // Reports of an object replaced since are dropped.
        void Handle(Action handler) => OnFrame(() =>
        {
            if (interstitialAd == ad)
                handler();
        });
        ad.Loaded += () => Handle(OnInterstitialLoaded);
        ad.FailedToShow += error => Handle(() => OnInterstitialFailedToShow(error));
        ad.Closed += () => Handle(OnInterstitialClosed);
        ad.Load(CreateAdRequest());
    }

    public bool IsAdmobInterstitialAvailable() => isAdmobInterstitialAvailable;

    public void Show_Admob_Interstitial()
    {
        // Without a loaded ad this call shows nothing and only starts a load, which is also how a
        // failed load gets another try.
        if (interstitialAd is not null && isAdmobInterstitialAvailable)
        {
            OpenFullScreenAd(Network.Admob, rewarded: false);
            interstitialAd.Show();
        }
        else
        {
            RequestAdmobInterstitialAd();
        }
    }

    private void OnInterstitialLoaded() => isAdmobInterstitialAvailable = true;

    private void OnInterstitialFailedToShow(AdError error)
    {
        EndShow(Network.Admob, error.Message);
        Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
        AudioBack();
    }

    private void OnInterstitialClosed()
    {
        EndShow(Network.Admob);
        // Cleared at once, so that a show call in the second before the reload cannot reach the ad
        // just closed.
        isAdmobInterstitialAvailable = false;
        Later(nameof(RequestAdmobInterstitialAd), RequestAdmobInterstitialAd, 1);
        Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
        AudioBack();
    }
}
