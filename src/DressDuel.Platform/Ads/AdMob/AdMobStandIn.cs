/*
 * Implements the first network's interface on a SimulatedNetwork, which supplies the initialised
 * state, the timeline and the raising of events. Banners wrap a BannerAd, while interstitials and
 * rewarded ads share FullScreen, which drives a FullScreenSlot and turns its callbacks into
 * events. A load before initialisation ends in a failure event, not an exception. Error and
 * Keywords also serve the app-open and native formats.
 */
using System.Numerics;
using DressDuel.Engine.Rendering;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Platform.Ads.AdMob;

/// <summary>The simulated first network; its native ads' pictures are made on <paramref name="graphics"/>.</summary>
public sealed partial class AdMobStandIn(SimulatedNetwork network, Action<Action> nextFrame, IGraphicsDevice? graphics = null) : IAdMobSdk
{
    /// <summary>
    /// The switch is only recorded; it changes no behaviour here.
    /// </summary>
    public void SetPauseAppInBackground(bool pause) => network.Record("pause app in background", "", pause ? "on" : "off");

    /// <summary>
    /// Since a failed start-up stays silent, a caller that must go on regardless needs a time limit
    /// of its own.
    /// </summary>
    public void Initialize(Action<AdMobInitStatus> onComplete)
    {
        network.Record("initialize", "");

        // A start-up that fails never calls back, as the real SDK leaves a hung start-up unreported.
        network.Initialize(
            () => network.Raise(() => onComplete(new AdMobInitStatus(new Dictionary<string, string> { ["GADMobileAds"] = "Ready" }))),
            () => { });
    }

    public void RunNextFrame(Action action) => nextFrame(action);

    public IAdMobBanner CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        network.Record("create banner", adUnitId, position.ToString());
        // A full-width size carries -1 as its width, which cannot be laid out, so 360 points take
        // its place: AnchoredAdaptive(-1) becomes 360 by 56, while a width of 320 stays 320.
        var points = new Vector2(size.IsFullWidth ? 360 : size.Width, size.Height);
        // Visible from the start, so a loaded banner appears without a call to Show.
        return new Banner(network, new BannerAd(network, AdFormat.Banner, adUnitId, Anchor(position), points, size.IsFullWidth) { IsVisible = true });
    }

    public IAdMobInterstitial CreateInterstitial(string adUnitId) => new Interstitial(network, adUnitId);

    public IAdMobRewarded CreateRewarded(string adUnitId) => new Rewarded(network, adUnitId);

    /// <summary>
    /// Codes are not unique: NotReady and AlreadyShowing share 1, and NotInitialized shares 0 with
    /// the fallback, so only the message tells them apart.
    /// </summary>
    internal static AdError Error(AdFailure failure) => failure switch
    {
        AdFailure.NoFill => new AdError(3, "No fill."),
        AdFailure.NotInitialized => new AdError(0, "The Mobile Ads SDK has not been initialised."),
        AdFailure.NotReady => new AdError(1, "The ad is not ready to be shown."),
        AdFailure.AlreadyShowing => new AdError(1, "Another full-screen ad is on screen."),
        _ => new AdError(0, "Internal error: the ad could not be presented."),
    };

    /// <summary>
    /// Center has no case of its own and reaches the fallback, as would an undefined value.
    /// </summary>
    private static BannerAnchor Anchor(AdPosition position) => position switch
    {
        AdPosition.Top => BannerAnchor.TopCentre,
        AdPosition.Bottom => BannerAnchor.BottomCentre,
        AdPosition.TopLeft => BannerAnchor.TopLeft,
        AdPosition.TopRight => BannerAnchor.TopRight,
        AdPosition.BottomLeft => BannerAnchor.BottomLeft,
        AdPosition.BottomRight => BannerAnchor.BottomRight,
        _ => BannerAnchor.Centre,
    };

    /// <summary>
    /// Keywords "a" and "b" give "keywords=a,b"; a request without keywords gives an empty string,
    /// not a bare "keywords=".
    /// </summary>
    private static string Keywords(AdRequest request) => request.Keywords.Count == 0 ? "" : "keywords=" + string.Join(",", request.Keywords);

    private sealed class Banner(SimulatedNetwork network, BannerAd view) : IAdMobBanner
    {
        public event Action? Loaded;

        public event Action<AdError>? FailedToLoad;

        public void Load(AdRequest request)
        {
            network.Record("load banner", view.UnitId, Keywords(request));
            if (!network.IsInitialized)
            {
                network.Timeline.After(0, () => network.Raise(() => FailedToLoad?.Invoke(Error(AdFailure.NotInitialized))));
                return;
            }

            // The events are read when the result comes, not when the load starts, so a handler
            // added in between is still called.
            view.Load(() => Loaded?.Invoke(), failure => FailedToLoad?.Invoke(Error(failure)));
        }

        public void Show() => view.IsVisible = true;

        public void Hide() => view.IsVisible = false;

        public void Destroy()
        {
            network.Record("destroy banner", view.UnitId);
            view.Destroy();
        }
    }

    /// <summary>What the interstitial and the rewarded object share: loading, showing, and the events of both.</summary>
    private abstract class FullScreen(SimulatedNetwork network, AdFormat format, string adUnitId)
    {
        /// <summary>
        /// One slot lives as long as its object, so a repeated Load goes to the same slot.
        /// </summary>
        private readonly FullScreenSlot _slot = new(network, format, adUnitId);

        public event Action? Loaded;

        public event Action<AdError>? FailedToLoad;

        public event Action<AdError>? FailedToShow;

        public event Action? Closed;

        /// <summary>
        /// Used only in the recorded call names, such as "load rewarded".
        /// </summary>
        protected string Kind => format == AdFormat.Rewarded ? "rewarded" : "interstitial";

        public void Load(AdRequest request)
        {
            network.Record("load " + Kind, adUnitId, Keywords(request));
            if (!network.IsInitialized)
            {
                network.Timeline.After(0, () => network.Raise(() => FailedToLoad?.Invoke(Error(AdFailure.NotInitialized))));
                return;
            }

            _slot.Load(() => Loaded?.Invoke(), failure => FailedToLoad?.Invoke(Error(failure)));
        }

        public void Show()
        {
            network.Record("show " + Kind, adUnitId);
            // The length is read from the profile at each show, so it is not fixed when the ad is
            // created or loaded.
            var seconds = format == AdFormat.Rewarded ? network.Profile.RewardedSeconds : network.Profile.InterstitialSeconds;
            // The argument of Closed is dropped, so the closing event says nothing about a reward;
            // that is reported through Earn alone.
            _slot.Show(seconds, new FullScreenEvents
            {
                ShowFailed = failure => FailedToShow?.Invoke(Error(failure)),
                Closed = _ => Closed?.Invoke(),
                Earned = Earn,
            });
        }

        public void Destroy()
        {
            network.Record("destroy " + Kind, adUnitId);
            _slot.Destroy();
        }

        /// <summary>
        /// Empty here so that both formats can pass the same set of callbacks; only Rewarded
        /// overrides it to raise an event.
        /// </summary>
        protected virtual void Earn()
        {
        }
    }

    private sealed class Interstitial(SimulatedNetwork network, string adUnitId) : FullScreen(network, AdFormat.Interstitial, adUnitId), IAdMobInterstitial;

    private sealed class Rewarded(SimulatedNetwork network, string adUnitId) : FullScreen(network, AdFormat.Rewarded, adUnitId), IAdMobRewarded
    {
        public event Action<Reward>? UserEarnedReward;

        /// <summary>
        /// The reward is the same for every ad unit: type "Reward", amount 10.
        /// </summary>
        protected override void Earn() => UserEarnedReward?.Invoke(new Reward("Reward", 10));
    }
}
