/*
 * Presents one simulated ad network through the MAX-style SDK interface: calls are recorded on the
 * network, and its outcomes come back as the SDK's events. Full-screen formats go through Load and
 * Show to a slot, while banners and MRECs go through Create to a view that SetVisible and the
 * background colour later change. Slots and views are kept by format and ad unit id.
 * Initialisation comes first, since until the network reports itself initialised both Load and
 * Create answer with a load failure. The slot and view callbacks are translated here into event
 * arguments, with Error mapping the simulation's failures to SDK codes.
 */
using System.Numerics;
using DressDuel.Engine.Rendering;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Platform.Ads.AppLovin;

/// <summary>The simulated second network, one per runtime.</summary>
public sealed class MaxStandIn(SimulatedNetwork network) : IMaxSdk
{
    /// <summary>
    /// The format is part of the key, so one id used as both interstitial and rewarded gets two
    /// independent slots.
    /// </summary>
    private readonly Dictionary<(AdFormat, string), FullScreenSlot> _slots = [];
    /// <summary>
    /// Holds at most one view per format and id; Create destroys the previous one before storing
    /// its successor.
    /// </summary>
    private readonly Dictionary<(AdFormat, string), BannerAd> _views = [];

    public event Action<MaxSdkConfiguration>? SdkInitialized;

    public MaxFullScreenEvents Interstitial { get; } = new();

    /// <summary>
    /// Must stay a MaxRewardedEvents, as Show tests for that type to decide whether a reward is
    /// paid.
    /// </summary>
    public MaxRewardedEvents Rewarded { get; } = new();

    public MaxRewardedEvents RewardedInterstitial { get; } = new();

    public MaxAdViewEvents Banner { get; } = new();

    public MaxAdViewEvents MRec { get; } = new();

    public string? SdkKey { get; private set; }

    public string? UserId { get; private set; }

    public void SetSdkKey(string sdkKey)
    {
        network.Record("set sdk key", "", sdkKey);
        SdkKey = sdkKey;
    }

    public void SetUserId(string userId)
    {
        network.Record("set user id", "", userId);
        UserId = userId;
    }

    public void InitializeSdk(string[]? adUnitIds = null)
    {
        // The ids are only recorded, joined as "a,b", or as empty text for null; they don't limit
        // which units can load.
        network.Record("initialize", "", adUnitIds is null ? "" : string.Join(",", adUnitIds));

        // A start-up that fails leaves the SDK uninitialised and says nothing.
        network.Initialize(() => network.Raise(() => SdkInitialized?.Invoke(new MaxSdkConfiguration(true))), () => { });
    }

    public bool IsInitialized() => network.IsInitialized;

    public void LoadInterstitial(string adUnitId) => Load(AdFormat.Interstitial, adUnitId, Interstitial);

    public bool IsInterstitialReady(string adUnitId) => IsReady(AdFormat.Interstitial, adUnitId);

    public void ShowInterstitial(string adUnitId, string? placement = null, string? customData = null) =>
        Show(AdFormat.Interstitial, adUnitId, Interstitial, placement, customData);

    public void LoadRewardedAd(string adUnitId) => Load(AdFormat.Rewarded, adUnitId, Rewarded);

    public bool IsRewardedAdReady(string adUnitId) => IsReady(AdFormat.Rewarded, adUnitId);

    public void ShowRewardedAd(string adUnitId, string? placement = null, string? customData = null) =>
        Show(AdFormat.Rewarded, adUnitId, Rewarded, placement, customData);

    public void LoadRewardedInterstitialAd(string adUnitId) => Load(AdFormat.RewardedInterstitial, adUnitId, RewardedInterstitial);

    public bool IsRewardedInterstitialAdReady(string adUnitId) => IsReady(AdFormat.RewardedInterstitial, adUnitId);

    public void ShowRewardedInterstitialAd(string adUnitId, string? placement = null, string? customData = null) =>
        Show(AdFormat.RewardedInterstitial, adUnitId, RewardedInterstitial, placement, customData);

    /// <summary>
    /// Only the banner format is created with fullWidth set; an MREC passes the same path with its
    /// 300 by 250 size and fullWidth false.
    /// </summary>
    public void CreateBanner(string adUnitId, MaxBannerPosition position) => Create(AdFormat.Banner, adUnitId, position, new Vector2(320, 50), Banner);

    public void SetBannerBackgroundColor(string adUnitId, Color color)
    {
        network.Record("set banner background", adUnitId, $"{color.R},{color.G},{color.B},{color.A}");
        // The colour reaches only a view that already exists; for an unknown id the call is
        // recorded and nothing else happens.
        if (_views.TryGetValue((AdFormat.Banner, adUnitId), out var view))
            view.Background = color;
    }

    public void ShowBanner(string adUnitId) => SetVisible(AdFormat.Banner, adUnitId, true);

    public void HideBanner(string adUnitId) => SetVisible(AdFormat.Banner, adUnitId, false);

    public void CreateMRec(string adUnitId, MaxBannerPosition position) => Create(AdFormat.MRec, adUnitId, position, new Vector2(300, 250), MRec);

    public void ShowMRec(string adUnitId) => SetVisible(AdFormat.MRec, adUnitId, true);

    public void HideMRec(string adUnitId) => SetVisible(AdFormat.MRec, adUnitId, false);

    /// <summary>
    /// These words complete the recorded action, so a rewarded load reads "load rewarded". Banner
    /// takes the default arm, and so would a format added without its own.
    /// </summary>
    private static string Kind(AdFormat format) => format switch
    {
        AdFormat.Interstitial => "interstitial",
        AdFormat.Rewarded => "rewarded",
        AdFormat.RewardedInterstitial => "rewarded interstitial",
        AdFormat.MRec => "mrec",
        _ => "banner",
    };

    /// <summary>
    /// A failure without its own arm becomes Unspecified, with text about display even when it came
    /// from a load.
    /// </summary>
    private static MaxErrorInfo Error(AdFailure failure) => failure switch
    {
        AdFailure.NoFill => new MaxErrorInfo(MaxErrorCode.NoFill, "No Fill"),
        AdFailure.NotInitialized => new MaxErrorInfo(MaxErrorCode.SdkNotInitialized, "The SDK is not initialized"),
        AdFailure.NotReady => new MaxErrorInfo(MaxErrorCode.FullscreenAdNotReady, "No ad is ready for this ad unit"),
        AdFailure.AlreadyShowing => new MaxErrorInfo(MaxErrorCode.FullscreenAdAlreadyShowing, "Another full-screen ad is showing"),
        _ => new MaxErrorInfo(MaxErrorCode.Unspecified, "The ad failed to display"),
    };

    /// <summary>
    /// Each ad reports the same revenue of 0.0001, with the simulated network's name as its source.
    /// </summary>
    private MaxAdInfo Info(string adUnitId) => new(adUnitId, network.Name, 0.0001);

    /// <summary>
    /// Returns the slot for this pair, making it on first use. Show comes here too, so showing a
    /// unit that was never loaded still reaches a slot, which then decides the outcome.
    /// </summary>
    private FullScreenSlot Slot(AdFormat format, string adUnitId)
    {
        if (!_slots.TryGetValue((format, adUnitId), out var slot))
            _slots[(format, adUnitId)] = slot = new FullScreenSlot(network, format, adUnitId);
        return slot;
    }

    /// <summary>
    /// Looks the slot up without creating one, so asking about a unit never loaded or shown gives
    /// false and leaves no trace.
    /// </summary>
    private bool IsReady(AdFormat format, string adUnitId) => _slots.TryGetValue((format, adUnitId), out var slot) && slot.IsReady;

    private void Load(AdFormat format, string adUnitId, MaxFullScreenEvents events)
    {
        network.Record("load " + Kind(format), adUnitId);
        if (!network.IsInitialized)
        {
            // The failure goes through the timeline with zero delay and then Raise, not straight
            // to the handlers from here. No slot is made on this path.
            network.Timeline.After(0, () => network.Raise(() => events.LoadFailed(adUnitId, Error(AdFailure.NotInitialized))));
            return;
        }

        Slot(format, adUnitId).Load(
            () => events.Loaded(adUnitId, Info(adUnitId)),
            failure => events.LoadFailed(adUnitId, Error(failure)));
    }

    private void Show(AdFormat format, string adUnitId, MaxFullScreenEvents events, string? placement, string? customData)
    {
        network.Record("show " + Kind(format), adUnitId, $"placement={placement ?? "none"} custom={customData ?? "none"}");
        var info = Info(adUnitId);
        // Only plain interstitials use the interstitial length; a rewarded interstitial runs for
        // the rewarded one.
        var seconds = format == AdFormat.Interstitial ? network.Profile.InterstitialSeconds : network.Profile.RewardedSeconds;
        // One info object, built before the show, serves all the callbacks. Earned is null for a
        // plain interstitial, whose events have no reward to raise, and what Closed passes is
        // ignored because Hidden carries no outcome.
        Slot(format, adUnitId).Show(seconds, new FullScreenEvents
        {
            ShowFailed = failure => events.DisplayFailed(adUnitId, Error(failure), info),
            Presented = () =>
            {
                // Handlers hear of the display before its revenue.
                events.Displayed(adUnitId, info);
                events.RevenuePaid(adUnitId, info);
            },
            Clicked = () => events.Clicked(adUnitId, info),
            Closed = _ => events.Hidden(adUnitId, info),
            Earned = events is MaxRewardedEvents rewarded ? () => rewarded.ReceivedReward(adUnitId, new MaxReward("coins", 10), info) : null,
        });
    }

    private void Create(AdFormat format, string adUnitId, MaxBannerPosition position, Vector2 points, MaxAdViewEvents events)
    {
        network.Record("create " + Kind(format), adUnitId, position.ToString());
        // The old view leaves the dictionary and is destroyed before its replacement is built, so
        // creating the same unit twice doesn't leave two views tracked.
        if (_views.Remove((format, adUnitId), out var old))
            old.Destroy();
        var view = new BannerAd(network, format, adUnitId, Anchor(position), points, fullWidth: format == AdFormat.Banner);
        // Stored before the initialisation check, so a view whose load is refused can still be
        // found by the show, hide and colour calls, and is destroyed by the next Create for its
        // unit.
        _views[(format, adUnitId)] = view;
        view.Clicked = () => events.Clicked(adUnitId, Info(adUnitId));
        if (!network.IsInitialized)
        {
            network.Timeline.After(0, () => network.Raise(() => events.LoadFailed(adUnitId, Error(AdFailure.NotInitialized))));
            return;
        }

        view.Load(
            () =>
            {
                // A banner's revenue is reported on load, whereas a full-screen ad's waits until
                // it is presented.
                events.Loaded(adUnitId, Info(adUnitId));
                events.RevenuePaid(adUnitId, Info(adUnitId));
            },
            failure => events.LoadFailed(adUnitId, Error(failure)));
    }

    private void SetVisible(AdFormat format, string adUnitId, bool visible)
    {
        network.Record((visible ? "show " : "hide ") + Kind(format), adUnitId);
        // Visibility isn't remembered for a view that doesn't exist yet: showing a banner before
        // creating it is only recorded.
        if (_views.TryGetValue((format, adUnitId), out var view))
            view.IsVisible = visible;
    }

    /// <summary>
    /// Centered has no arm of its own and reaches Centre through the default, as would a value
    /// outside the enum.
    /// </summary>
    private static BannerAnchor Anchor(MaxBannerPosition position) => position switch
    {
        MaxBannerPosition.TopLeft => BannerAnchor.TopLeft,
        MaxBannerPosition.TopCenter => BannerAnchor.TopCentre,
        MaxBannerPosition.TopRight => BannerAnchor.TopRight,
        MaxBannerPosition.CenterLeft => BannerAnchor.CentreLeft,
        MaxBannerPosition.CenterRight => BannerAnchor.CentreRight,
        MaxBannerPosition.BottomLeft => BannerAnchor.BottomLeft,
        MaxBannerPosition.BottomCenter => BannerAnchor.BottomCentre,
        MaxBannerPosition.BottomRight => BannerAnchor.BottomRight,
        _ => BannerAnchor.Centre,
    };
}
