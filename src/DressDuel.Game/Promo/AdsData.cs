namespace DressDuel.Game.Promo;

/// <summary>
/// The ad switches and network orders of the feed, with the values in force while the feed is
/// missing or silent. The field names are the feed's member names; the orders name values of
/// the ad layer's network orders exactly, case included.
/// </summary>
public sealed class AdsData
{
    /// <summary>Promotion on: icons are downloaded and icon ads may show.</summary>
    public bool canShowCP = true;

    public bool canShowNativeAd = false;

    public bool canShowAppOpenAd = false;

    public bool canShowUnityBanner = false;

    public string? bannerAdSequence = "Admob";

    public string? interstitialAdSequence = "Admob_Applovin_Unity";

    public string? rewardedAdSequence = "Admob_Applovin_Unity";
}
