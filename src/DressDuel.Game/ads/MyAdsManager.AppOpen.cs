namespace DressDuel.Game.Ads;

// The app-open ad and the native ad: the start-up asks for them when the feed switches them on.
public sealed partial class MyAdsManager
{
    public void LoadAdmobAppOpenAd()
    {
    }

    public void RequestAdmobNativeAd()
    {
    }
}
