using DressDuel.Game.State;
using DressDuel.Platform.Ads.AdMob;

namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    /// <summary>Who keeps the banner's slot in the canvas layout.</summary>
    public const string BannerSlotOwner = "banner slot";

    private bool _slotKept;

    private string? _feedOrderName;
    private AdSequence _feedOrder;

    /// <summary>
    /// Whether the banner order is one that puts up a banner (see <see cref="ShowBanner"/>): the
    /// manager's own once the orders are read, before that the one the feed names now.
    /// </summary>
    private bool BannerMayCome => (_ordersRead ? bannerAdSequence : FeedBannerOrder) switch
    {
        AdSequence.Admob or AdSequence.Admob_Unity or AdSequence.Admob_Applovin or AdSequence.Applovin => true,
        AdSequence.Unity => canShowUnityBanner,
        _ => false,
    };

    /// <summary>The banner order the feed names as it stands, read as the start-up will read it.</summary>
    private AdSequence FeedBannerOrder
    {
        get
        {
            var name = Game.Feed.adsData.bannerAdSequence;
            if (!ReferenceEquals(name, _feedOrderName))
            {
                _feedOrderName = name;
                _feedOrder = OrderNamed(name, bannerAdSequence);
            }

            return _feedOrder;
        }
    }

    /// <summary>
    /// Keeps the banner's band from the first frame while a banner may come (ads not removed, an
    /// order that has a banner), so that the screen does not jump when the banner arrives seconds later;
    /// the band is empty until then, and lets go once ads are removed.
    /// </summary>
    protected override void OnUpdate()
    {
        var keep = !Game.Save.RemoveAds && BannerMayCome && AdmobBannerPosition != AdPosition.Center;
        if (keep == _slotKept)
            return;
        _slotKept = keep;
        var height = keep ? AdSize.AnchoredAdaptive(AdSize.FullWidth).CanvasHeight(Runtime.Canvas.Size.X) : 0;
        var top = AdmobBannerPosition is AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight;
        Runtime.Canvas.Reserve(BannerSlotOwner, top ? height : 0, top ? 0 : height);
    }
}
