namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    /// <summary>Asks for one rewarded video once Unity Ads has started; its load callback sets the flag.</summary>
    public void LoadUnityRewarded()
    {
        if (!UnitySdk.IsInitialized)
            return;
        isUnityRewardedAvailable = false;
        UnitySdk.Load(UnityRewardedId, this);
    }

    public bool IsUnityRewardedAvailable() => isUnityRewardedAvailable;

    public void Show_Unity_Rewarded() => ShowUnity(UnityRewardedId, isUnityRewardedAvailable, LoadUnityRewarded, rewarded: true);
}
