namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    /// <summary>Asks for one interstitial once Unity Ads has started; its load callback sets the flag.</summary>
    public void LoadUnityInterstitial()
    {
        if (!UnitySdk.IsInitialized)
            return;
        isUnityInterstitialAvailable = false;
        UnitySdk.Load(UnityInterstitialId, this);
    }

    public bool IsUnityInterstitialAvailable() => isUnityInterstitialAvailable;

    public void Show_Unity_Interstitial() => ShowUnity(UnityInterstitialId, isUnityInterstitialAvailable, LoadUnityInterstitial, rewarded: false);

    /// <summary>Shows a ready placement; otherwise, once Unity Ads has started, asks for one.</summary>
    private void ShowUnity(string placementId, bool available, Action load, bool rewarded)
    {
        if (!UnitySdk.IsInitialized)
            return;
        if (!available)
        {
            load();
            return;
        }

        OpenFullScreenAd(Network.Unity, rewarded);
        isUnityAdShowing = true;
        UnitySdk.Show(placementId, this);
    }
}
