namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    /// <summary>Places and loads the banner once Unity Ads has started; loading does not show it.</summary>
    public void LoadUnityBanner()
    {
        if (!UnitySdk.IsInitialized)
            return;
        UnitySdk.Banner.SetPosition(UnityBannerPosition);
        UnitySdk.Banner.Load(UnityBannerId);
    }

    public bool IsUnityBannerAvailable() => UnitySdk.IsInitialized && UnitySdk.Banner.IsLoaded;

    public void ShowUnityBanner()
    {
        if (IsUnityBannerAvailable())
            UnitySdk.Banner.Show(UnityBannerId);
    }

    public void HideUnityBanner()
    {
        if (IsUnityBannerAvailable())
            UnitySdk.Banner.Hide(destroy: false);
    }
}
