using DressDuel.Platform.Ads.UnityAds;

namespace DressDuel.Game.Ads;

// Unity Ads: the manager is the SDK's initialisation, load and show listener. Its callbacks come on
// the frame thread. Placement ids are compared exactly, case included.
public sealed partial class MyAdsManager
{
    public void InitializeUnityAds() => UnitySdk.Initialize(UnityGameId, adsType != AdsType.LiveAds, this);

    public void OnInitializationComplete()
    {
        Runtime.Log.Info("Unity Initializd");
        LoadUnityRewarded();
        LoadUnityInterstitial();
    }

    /// <summary>Not retried: Unity Ads stays uninitialised and every call here skips it.</summary>
    public void OnInitializationFailed(UnityAdsInitializationError error, string message)
    {
    }

    public void OnUnityAdsAdLoaded(string placementId)
    {
        if (placementId == UnityRewardedId)
            isUnityRewardedAvailable = true;
        if (placementId == UnityInterstitialId)
            isUnityInterstitialAvailable = true;
    }

    /// <summary>Not retried and not logged; the next waterfall step that finds it not ready asks again.</summary>
    public void OnUnityAdsFailedToLoad(string placementId, UnityAdsLoadError error, string message)
    {
        if (placementId == UnityRewardedId)
            isUnityRewardedAvailable = false;
        if (placementId == UnityInterstitialId)
            isUnityInterstitialAvailable = false;
        Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
    }

    public void OnUnityAdsShowFailure(string placementId, UnityAdsShowError error, string message)
    {
        EndShow(Network.Unity, message);
        isUnityAdShowing = false;
        Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
        AudioBack();
    }

    public void OnUnityAdsShowStart(string placementId)
    {
    }

    public void OnUnityAdsShowClick(string placementId)
    {
    }

    /// <summary>
    /// Pays only a completed show of the rewarded placement; a completion without a show of this
    /// manager's under way (a second one, for instance) changes nothing, the audio included.
    /// </summary>
    public void OnUnityAdsShowComplete(string placementId, UnityAdsShowCompletionState state)
    {
        if (!isUnityAdShowing)
            return;
        isUnityAdShowing = false;
        EndShow(Network.Unity);
        if (state == UnityAdsShowCompletionState.Completed && placementId == UnityRewardedId)
            CountReward(Network.Unity);
        Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
        AudioBack();
    }
}
