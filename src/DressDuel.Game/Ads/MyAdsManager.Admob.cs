using DressDuel.Platform.Ads.AdMob;

namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    /// <summary>A new AdMob request; in test mode it carries the test keyword.</summary>
    public AdRequest CreateAdRequest()
    {
        var builder = new AdRequest.Builder();
        if (adsType == AdsType.TestAds)
            builder.AddKeyword(TestKeyword);
        return builder.Build();
    }
}
