using DressDuel.Game.State;

namespace DressDuel.Game.Ads;

/// <summary>What scenes ask of the ad layer without needing an answer; each call finds the ad manager first.</summary>
public static class ZEP_AdsManager
{
    public const string NotFound = "MyAdsManager Instance Not Found !";

    /// <summary>One interstitial attempt, unless ads are removed; the manager is looked up (and its absence logged) first.</summary>
    public static void ShowInterstitial(int sequenceID, string? SceneName)
    {
        if (Find() is { } ads && !SaveData.Instance.RemoveAds)
            ads.ShowPacedInterstitial();
    }

    public static void ShowRewardedVideo(int sequenceID, string? SceneName) => Find()?.ShowRewardedVideos();

    /// <summary>Banners are put up by the ad manager itself once it has started.</summary>
    public static void ShowBanner(int sequenceID, string? SceneName)
    {
    }

    public static void HideBanner() => Find()?.HideBanner();

    public static void RemoveAdvertisements() => Find()?.HideBanner();

    private static MyAdsManager? Find()
    {
        var ads = MyAdsManager.Instance;
        if (ads is null)
            Engine.Core.Runtime.CurrentOrNull?.Log.Warning(NotFound);
        return ads;
    }
}
