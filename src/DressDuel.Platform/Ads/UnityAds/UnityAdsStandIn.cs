/*
 * Simulates an ad SDK on top of a shared SimulatedNetwork, which holds the initialized state,
 * records calls and supplies the timeline and show lengths. Initialize has to succeed before Load
 * or Show reaches a placement; until then both report a failure to their listener. Each placement
 * id maps to one FullScreenSlot, and the slot's outcomes are translated into this SDK's listener
 * calls and error codes. The banner is separate: a single nested view with its own position, which
 * reports to no listener.
 */
using System.Numerics;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Platform.Ads.UnityAds;

/// <summary>
/// The simulated third network. Whether a placement plays as a rewarded video or as an
/// interstitial is the placement's own setting, as on the network's dashboard: by default a
/// placement whose id mentions "rewarded" is a rewarded video.
/// </summary>
public sealed class UnityAdsStandIn(SimulatedNetwork network, Func<string, bool>? isRewardedPlacement = null) : IUnityAdsSdk
{
    /// <summary>
    /// Slots by placement id, filled on first use by Load or Show and never removed, so both calls
    /// work on the same slot.
    /// </summary>
    private readonly Dictionary<string, FullScreenSlot> _placements = [];
    private readonly Func<string, bool> _isRewarded = isRewardedPlacement ?? (id => id.Contains("rewarded", StringComparison.OrdinalIgnoreCase));
    private BannerView? _banner;

    public bool IsInitialized => network.IsInitialized;

    /// <summary>Whether the SDK was started in test mode.</summary>
    public bool? TestMode { get; private set; }

    /// <summary>
    /// Null until Initialize is called; set before the outcome is known, so a failed start leaves
    /// it filled too.
    /// </summary>
    public string? GameId { get; private set; }

    public IUnityAdsBanner Banner => _banner ??= new BannerView(network);

    public void Initialize(string gameId, bool testMode, IUnityAdsInitializationListener listener)
    {
        network.Record("initialize", gameId, testMode ? "test mode" : "live");
        GameId = gameId;
        TestMode = testMode;
        network.Initialize(
            () => network.Raise(listener.OnInitializationComplete),
            () => network.Raise(() => listener.OnInitializationFailed(UnityAdsInitializationError.InternalError, "Initialization failed")));
    }

    public void Load(string placementId, IUnityAdsLoadListener listener)
    {
        network.Record("load", placementId);
        if (!network.IsInitialized)
        {
            // The failure goes through the timeline with zero delay and then Raise, the same route
            // the initialization callbacks take to the listener.
            network.Timeline.After(0, () => network.Raise(() => listener.OnUnityAdsFailedToLoad(placementId, UnityAdsLoadError.InitializeFailed, "Unity Ads is not initialized")));
            return;
        }

        // The slot's failure reason is dropped: whatever went wrong, the listener is told NoFill.
        Placement(placementId).Load(
            () => listener.OnUnityAdsAdLoaded(placementId),
            _ => listener.OnUnityAdsFailedToLoad(placementId, UnityAdsLoadError.NoFill, "No fill for placement " + placementId));
    }

    public void Show(string placementId, IUnityAdsShowListener listener)
    {
        network.Record("show", placementId);
        if (!network.IsInitialized)
        {
            network.Timeline.After(0, () => network.Raise(() => listener.OnUnityAdsShowFailure(placementId, UnityAdsShowError.NotInitialized, "Unity Ads is not initialized")));
            return;
        }

        // Readiness is not checked here. A placement that was never loaded gets a new slot, and
        // the slot's ShowFailed carries any refusal to the listener.
        var slot = Placement(placementId);
        var seconds = slot.Format == AdFormat.Rewarded ? network.Profile.RewardedSeconds : network.Profile.InterstitialSeconds;
        slot.Show(seconds, new FullScreenEvents
        {
            ShowFailed = failure => listener.OnUnityAdsShowFailure(placementId, Error(failure), "Placement " + placementId + " could not be shown: " + failure),
            Presented = () => listener.OnUnityAdsShowStart(placementId),
            Clicked = () => listener.OnUnityAdsShowClick(placementId),
            Closed = completed => listener.OnUnityAdsShowComplete(placementId, completed ? UnityAdsShowCompletionState.Completed : UnityAdsShowCompletionState.Skipped),
        });
    }

    /// <summary>
    /// Failures with no counterpart in this SDK's codes become InternalError; the original reason
    /// survives only in the message text.
    /// </summary>
    private static UnityAdsShowError Error(AdFailure failure) => failure switch
    {
        AdFailure.NotReady => UnityAdsShowError.NotReady,
        AdFailure.AlreadyShowing => UnityAdsShowError.AlreadyShowing,
        AdFailure.NotInitialized => UnityAdsShowError.NotInitialized,
        _ => UnityAdsShowError.InternalError,
    };

    /// <summary>
    /// The rewarded test runs only when the slot is created, so a placement's format is fixed from
    /// its first Load or Show.
    /// </summary>
    private FullScreenSlot Placement(string placementId)
    {
        if (!_placements.TryGetValue(placementId, out var slot))
            _placements[placementId] = slot = new FullScreenSlot(network, _isRewarded(placementId) ? AdFormat.Rewarded : AdFormat.Interstitial, placementId);
        return slot;
    }

    private sealed class BannerView(SimulatedNetwork network) : IUnityAdsBanner
    {
        /// <summary>
        /// Kept apart from the view so that a position set before the first load, or between two
        /// views, applies to the next one built.
        /// </summary>
        private BannerPosition _position = BannerPosition.BottomCenter;
        private BannerAd? _view;

        public bool IsLoaded => _view is { IsLoaded: true, IsDestroyed: false };

        public void SetPosition(BannerPosition position)
        {
            network.Record("set banner position", "", position.ToString());
            _position = position;
            if (_view is not null)
                _view.Anchor = Anchor(position);
        }

        public void Load(string placementId)
        {
            network.Record("load banner", placementId);
            // The banner interface has no load listener, so an early call leaves only its record.
            if (!network.IsInitialized)
                return;
            // Loading the same id again reuses the live view. Loading "b" after "a" destroys the
            // view of "a" first, so at most one banner is live.
            if (_view is null || _view.IsDestroyed || _view.UnitId != placementId)
            {
                _view?.Destroy();
                _view = new BannerAd(network, AdFormat.Banner, placementId, Anchor(_position), new Vector2(320, 50), fullWidth: false);
            }

            _view.Load(null, null);
        }

        public void Show(string placementId)
        {
            network.Record("show banner", placementId);
            // Ignored unless this id is the one last loaded; a Show made before Load is not
            // remembered.
            if (_view is not null && _view.UnitId == placementId)
                _view.IsVisible = true;
        }

        public void Hide(bool destroy = false)
        {
            network.Record("hide banner", "", destroy ? "destroy" : "keep");
            if (_view is null)
                return;
            _view.IsVisible = false;
            // The destroyed view stays referenced; IsLoaded then gives false and the next Load
            // builds a new one.
            if (destroy)
                _view.Destroy();
        }

        /// <summary>
        /// Center, and any undefined value, takes the default arm.
        /// </summary>
        private static BannerAnchor Anchor(BannerPosition position) => position switch
        {
            BannerPosition.TopLeft => BannerAnchor.TopLeft,
            BannerPosition.TopCenter => BannerAnchor.TopCentre,
            BannerPosition.TopRight => BannerAnchor.TopRight,
            BannerPosition.BottomLeft => BannerAnchor.BottomLeft,
            BannerPosition.BottomCenter => BannerAnchor.BottomCentre,
            BannerPosition.BottomRight => BannerAnchor.BottomRight,
            _ => BannerAnchor.Centre,
        };
    }
}
