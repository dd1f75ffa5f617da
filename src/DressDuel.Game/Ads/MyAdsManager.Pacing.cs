namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    /// <summary>The least real time between two interstitials, whichever screens ask for them.</summary>
    public const double InterstitialSpacingSeconds = 40;

    private double? _interstitialShownAt;

    /// <summary>Whether an interstitial was put up less than <see cref="InterstitialSpacingSeconds"/> of real time ago.</summary>
    public bool InterstitialTooSoon => _interstitialShownAt is { } at && Runtime.Time.RealTime - at < InterstitialSpacingSeconds;

    /// <summary>
    /// An interstitial attempt as the screens ask for one: none while the last one put up is too
    /// recent, so that leaving a screen and coming back never brings a second ad at once.
    /// </summary>
    public void ShowPacedInterstitial()
    {
        if (InterstitialTooSoon)
        {
            Runtime.Log.Info($"Interstitial not shown: the last one was up less than {InterstitialSpacingSeconds} s ago");
            return;
        }

        var before = _show;
        ShowInterstitialAds();
        if (_show != before)
            _interstitialShownAt = Runtime.Time.RealTime;
    }
}
