/*
 * Simulates the app-open format: a load hands its callback either an ad or an error, and the ad
 * then reports its showing through events. Each load makes its own FullScreenSlot, which the ad
 * keeps and shows from.
 */
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Platform.Ads.AdMob;

public sealed partial class AdMobStandIn
{
    /// <summary>What a test app-open ad pays when it is shown: 0.0125 dollars.</summary>
    public static readonly AdValue AppOpenValue = new("USD", 12_500);

    public void LoadAppOpenAd(string adUnitId, ScreenOrientation orientation, AdRequest request, Action<IAdMobAppOpenAd?, AdError?> onLoaded)
    {
        network.Record("load app open", adUnitId, $"{orientation} {Keywords(request)}".TrimEnd());
        if (!network.IsInitialized)
        {
            // The refusal goes through the timeline and Raise, as a network event does, instead of
            // being called directly from here.
            network.Timeline.After(0, () => network.Raise(() => onLoaded(null, Error(AdFailure.NotInitialized))));
            return;
        }

        var slot = new FullScreenSlot(network, AdFormat.AppOpen, adUnitId);
        // One argument is null and the other set, so the callback can test either to tell success
        // from failure.
        slot.Load(() => onLoaded(new AppOpenAd(network, slot), null), failure => onLoaded(null, Error(failure)));
    }

    /// <summary>A loaded app-open ad: shown once, with the close control offered at once.</summary>
    private sealed class AppOpenAd(SimulatedNetwork network, FullScreenSlot slot) : IAdMobAppOpenAd
    {
        public event Action? Presented;

        public event Action? ImpressionRecorded;

        public event Action<AdError>? FailedToPresent;

        public event Action? Dismissed;

        public event Action<AdValue>? Paid;

        public void Show()
        {
            network.Record("show app open", slot.UnitId);
            slot.Show(0, new FullScreenEvents
            {
                ShowFailed = failure => FailedToPresent?.Invoke(Error(failure)),
                Presented = () =>
                {
                    // The order is fixed: by the time Paid reports the value, Presented and
                    // ImpressionRecorded have already been raised.
                    Presented?.Invoke();
                    ImpressionRecorded?.Invoke();
                    Paid?.Invoke(AppOpenValue);
                },
                Closed = _ => Dismissed?.Invoke(),
            });
        }
    }
}
