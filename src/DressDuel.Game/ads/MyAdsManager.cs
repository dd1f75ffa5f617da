using DressDuel.Engine.Core;

namespace DressDuel.Game.Ads;

/// <summary>
/// The one ad manager, kept across scenes. Game code tests <see cref="Instance"/> before every
/// call; while no scene carries an ad manager it is null and every caller takes its no-ad path.
/// The networks plug in behind these operations.
/// </summary>
public sealed class MyAdsManager : PersistentSingleton<MyAdsManager>
{
    /// <summary>The no-argument notification of an earned rewarded video.</summary>
    public delegate void actionRewardedCompleted();

    public event actionRewardedCompleted? onRewardedVideoAdCompletedEvent;

    public bool IsInterstitialAvailable() => false;

    public bool IsRewardedAvailable() => false;

    public void ShowInterstitialAds() => Runtime.Log.Info("No ad network is ready for an interstitial");

    public void ShowRewardedVideos() => Runtime.Log.Info("No ad network is ready for a rewarded video");

    public void HideBanner()
    {
    }

    /// <summary>Pays an earned reward to every subscriber, in the order they subscribed.</summary>
    internal void GiveReward() => onRewardedVideoAdCompletedEvent?.Invoke();
}
