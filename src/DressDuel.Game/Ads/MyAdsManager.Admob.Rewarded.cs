/*
 * Runs AdMob rewarded videos on one object that is loaded again in place, so its handlers are
 * attached once, at creation. A load report sets the availability flag, which Show_Admob_Rewarded
 * needs, and a close schedules the next load. The reward comes as a report of its own, apart from
 * the close, and goes through CountReward.
 */
using DressDuel.Platform.Ads.AdMob;

namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    /// <summary>Creates the one rewarded object, attaches its handlers and starts its load.</summary>
    public void InitializeAdmobRewardedAd()
    {
        if (!isAdmobInitialized)
            return;
        isAdmobRewardedAvailable = false;
        var ad = AdmobSdk.CreateRewarded(AdmobRVId);
        // Set before the request below, which then finds the object and loads it; with the field
        // still null the two methods would call each other without end.
        rewardedAd = ad;
        ad.Loaded += () => OnFrame(OnRewardedLoaded);
        ad.FailedToShow += error => OnFrame(() => OnRewardedFailedToShow(error));
        ad.Closed += () => OnFrame(OnRewardClosed);
        ad.UserEarnedReward += reward => OnFrame(() => OnRewardEarned(reward));
        RequestAdmobRewardedAd();
    }

    /// <summary>Loads the rewarded object again in place, creating it first if there is none.</summary>
    public void RequestAdmobRewardedAd()
    {
        if (!isAdmobInitialized)
            return;
        isAdmobRewardedAvailable = false;
        if (rewardedAd is not null)
            rewardedAd.Load(CreateAdRequest());
        else
            InitializeAdmobRewardedAd();
    }

    public bool IsAdmobRewardedAvailable() => isAdmobRewardedAvailable;

    public void Show_Admob_Rewarded()
    {
        // Without a loaded video this call only starts a load; the video is not shown when it
        // arrives, so the caller has to ask again.
        if (rewardedAd is not null && isAdmobRewardedAvailable)
        {
            OpenFullScreenAd(Network.Admob, rewarded: true);
            rewardedAd.Show();
        }
        else
        {
            RequestAdmobRewardedAd();
        }
    }

    private void OnRewardedLoaded() => isAdmobRewardedAvailable = true;

    private void OnRewardedFailedToShow(AdError error)
    {
        EndShow(Network.Admob, error.Message);
        Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
        AudioBack();
    }

    private void OnRewardEarned(Reward reward)
    {
        if (CountReward(Network.Admob))
            Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
    }

    /// <summary>The flag stays set until the reload a second later clears it.</summary>
    private void OnRewardClosed()
    {
        EndShow(Network.Admob);
        Later(nameof(RequestAdmobRewardedAd), RequestAdmobRewardedAd, 1);
        AudioBack();
    }
}
